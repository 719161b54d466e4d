/*
 * Runs short scripts in a TestGame and checks the text, the stage and the flags that they leave
 * behind. Many tests compile a script inline and compare the pages that ReadPage returns one after
 * the other. Others write whole sections or replace a table of the game first, because they depend
 * on the title and chapter, on a restart or on known rows. Such files must be in place before
 * Start is called.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Records;
using Morvane.Game.Story.Presentation.Portraits;
using Morvane.Platform.Input;
using Morvane.Tests.Support;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Tests.Content.Story;

/// <summary>Plays what the compiler makes of the statements that open no screen.</summary>
public sealed class StatementTests
{
    /// <summary>
    /// Most cases would give another value under a wrong order. 20 - 5 - 3 is 18 if grouped from
    /// the right, and "1 or 1 and 0" is 0 if read from left to right. "not" applies to the whole
    /// comparison, so 7 == 6 is denied and gives 1. 70000 / 7 is 10000, which leaves 100 after 33
    /// times 300. In the last case tides was taken back and lights never noted, so only fogbell
    /// counts: 4.
    /// </summary>
    [Theory]
    [InlineData("2 + 3 * 4", 14)]
    [InlineData("(2 + 3) * -4", -20)]
    [InlineData("20 - 5 - 3", 12)]
    [InlineData("70000 / seven % 300", 100)]
    [InlineData("not seven == 6", 1)]
    [InlineData("1 or 1 and 0", 1)]
    [InlineData("(seven <= 7) + (seven < 7) + (seven >= 8) + (seven > 6) + (seven != 6)", 3)]
    [InlineData("has tides + 2 * has lights + 4 * has fogbell", 4)]
    public void An_expression_has_the_value_a_writer_expects(string expression, int value)
    {
        // The raw string takes double braces for C# and leaves single ones to the script, which
        // prints the flag's value. The line ends in characters that must come out as they stand.
        using var game = TestGame.Story($$"""
            flag seven result
            record tides "潮"
            record lights "灯"
            record fogbell "鐘"
            set seven = 7
            note tides fogbell
            take tides
            set result = {{expression}}
            *{result}*5%\
            """);

        Assert.Equal($"{value}5%\\", game.ReadPage());
    }

    /// <summary>
    /// The second round calls the shared "greet", which in turn calls "name" and must reach the
    /// section's version, 二。 and not 共通。 "return" skips the line after it. In the third round the
    /// deeper line joins the page above, and "goto" is no longer taken.
    /// </summary>
    [Fact]
    public void Branches_calls_and_jumps_run_in_order_and_a_section_replaces_a_shared_sub()
    {
        using var game = new TestGame().Compile(
            ("_all", """
                sub greet
                    call name
                    return
                    届かない。
                sub name
                    共通。
                """),
            ("01-01", """
                flag round
                label top
                add round 1
                if round == 1
                    一。
                elif round == 2
                    call greet
                else
                    三。
                        続き。
                if round < 3
                    goto top
                終わり。
                sub name
                    二。
                """)).Start();

        Assert.Equal(["一。", "二。", "三。\n続き。", "終わり。"], [game.ReadPage(), game.ReadPage(), game.ReadPage(), game.ReadPage()]);
    }

    [Fact]
    public void A_speaker_changes_face_where_they_stand_even_after_a_load_and_otherwise_speaks_from_the_face_window()
    {
        using var game = TestGame.Story("""
            person pirra "ピラ"
            show pirra left cut
            show pirra right cut
            save 1
            pirra.smile: 一。
            hide pirra cut
            pirra.smile "？？？": 二。
            三。
            """);
        game.UntilPage();

        // Continuing from "save 1" must bring back where she stood. The second "show" moved her
        // from left to right, so slots 0 and 1 are empty and slot 2 takes the new face.
        var stage = game.Restart().Continue().UntilPage().Engine.SavedStage;
        Assert.Equal([0, 0], stage.Portraits.Take(2).Select(slot => slot.Body));
        Assert.Equal("Ch/pirra_smile", ChInfoList.Instance.Data[stage.Portraits[2].Expression].File1);
        Assert.Equal(("ピラ", 0), (stage.NamePlate, stage.FaceWindow));

        // The same stage object is read again after each step, so it must be the live one and not
        // a snapshot. With nobody standing, the speaker appears in the face window under the name
        // given in the script.
        game.ReadUntil("二。");
        Assert.All(stage.Portraits, slot => Assert.Equal(0, slot.Body));
        Assert.Equal("？？？", stage.NamePlate);
        Assert.NotEqual(0, stage.FaceWindow);

        game.ReadUntil("三。");
        Assert.Equal(("", 0), (stage.NamePlate, stage.FaceWindow));
    }

    /// <summary>
    /// The key opens the block during 本文。 and the script opens it again right after, so its two
    /// pages are read twice. 本文。 does not come back as a page of its own in between, which would
    /// cost an extra press.
    /// </summary>
    [Fact]
    public void A_think_break_costs_one_press_a_page_whether_the_key_or_the_script_begins_it()
    {
        using var game = TestGame.Story("""
            本文。
            think
            続き。
            think hair
                考え。
                if 1
                    答え。
                else
                    迷い。
            """);

        game.UntilPage().Press(Key.LeftControl);

        Assert.Equal(["考え。", "答え。", "考え。", "答え。", "続き。"], Enumerable.Range(0, 5).Select(_ => game.ReadPage()));
    }

    /// <summary>
    /// Life starts full at 5, so +1 changes nothing, and -9 stops at 0. Progress starts at 0 and
    /// goes to 2, then stops at 3 instead of 4.
    /// </summary>
    [Fact]
    public void A_gauge_stays_between_empty_and_full()
    {
        using var game = TestGame.Story("""
            questioning 5 3
            gauge life +1
            gauge progress +2
            残り{life}、{progress}
            gauge life -9
            gauge progress +2
            残り{life}、{progress}
            questioning end
            """);

        Assert.Equal(["残り5、2", "残り0、3"], [game.ReadPage(), game.ReadPage()]);
    }

    [Theory, InlineData("", true), InlineData("quiet", false)]
    public void A_questioning_opens_with_a_banner_unless_it_is_quiet(string manner, bool hasBanner)
    {
        const int BannerSound = 33;
        using var game = TestGame.Story($"questioning 3 1 {manner}\n問い。");

        // Stops at whichever comes first, so a quiet questioning has to reach its text without the
        // sound having played.
        game.Until(() => game.PlaysEffect(BannerSound) || game.Message != "");

        Assert.Equal(hasBanner, game.PlaysEffect(BannerSound));
        Assert.True(game.UntilPage().Shows("TRUST"));
    }

    [Fact]
    public void A_section_unlocks_its_own_chart_nodes_and_leaves_the_diagram_empty()
    {
        // The 28 empty rows put the last four at 32 to 35. Rows 33 and 34 belong to chapter 3, by
        // Type and Param or by Section, and are expected as 2033 and 2034. Row 32 names another
        // chapter, and row 35 has a Param but no Type.
        using var game = new TestGame().Pack("Adv/Tbl/diagram_info_ch2.json", System.Text.Encoding.UTF8.GetBytes($$"""
            {"data": [{}, {"Id": "fenn"}, {"Id": "cat"}, {"Id": "fenn"}, {{string.Concat(Enumerable.Repeat("{},", 28))}}
                {"Type": 2, "Param": 2}, {"Type": 2, "Param": 3}, {"Section": 3}, {"Param": 3}]}
            """));
        InlineStory.Write(game.Settings.PackedDir, asFragments: false, ("02-03", """
            save 1
            一。
            link fenn cat
            unlink cat
            二。
            """));

        game.Start(title: 2, chapter: 3).UntilPage();
        Assert.Equal(0, game.Flags[F_ADD_DIAGRAM1_FLAG]);
        Assert.NotEqual(0, game.Flags[F_ADD_BEGIN_SECTION]);

        game.ReadUntil("二。");
        // The name fenn has rows 1 and 3 and cat has row 2. Linking both sets bits 1 to 3, and
        // unlinking cat clears bit 2, which leaves 1010.
        Assert.Equal(0b1010, game.Flags[F_ADD_DIAGRAM1_FLAG]);
        Assert.Equal([2033, 2034], Enumerable.Range(1000, 2000).Where(Unlocks.TestDiagramFlag));
    }

    [Fact]
    public void Showing_a_gallery_picture_unlocks_it()
    {
        using var game = new TestGame()
            .Pack("Adv/Tbl/bg_info_brelk.json", """{"data": [{}, {"Id": "scene", "File1": "Bg/bg059"}]}"""u8.ToArray())
            .Compile(("01-01", "bg scene cut\n絵。")).Start().UntilPage();

        Assert.Equal([2], Enumerable.Range(0, 18).Where(Unlocks.TestGalleryFlag));
    }

    /// <summary>
    /// The restart shows that the mark was stored and does not live only in the running game.
    /// Leaving by "ending 2" must not set it, even though the same page was read.
    /// </summary>
    [Theory]
    [InlineData("end", true)]
    [InlineData("ending 2", false)]
    public void A_section_counts_as_read_only_when_it_was_played_to_its_end(string ending, bool isRead)
    {
        using var game = new TestGame().Compile();
        InlineStory.Write(game.Settings.PackedDir, asFragments: false, ("01-01", $"save 1\n一。\n{ending}"));
        game.Start().ReadPage();

        Assert.Equal(isRead, game.Restart().Start().Engine.Sections.IsSectionDone);
    }

    [Fact]
    public void A_jump_goes_on_in_another_title()
    {
        // The ending has to take effect, with its phase and route flag, before the jump starts
        // section 2 of title 51.
        using var game = new TestGame().Compile(("01-01", "ending true\njump 51 2"), ("51-02", "後日。")).Start();
        Assert.Equal((GamePhase.PHASE_END, 1), (game.Phase, game.Flags[F_ADD_ROUTE_MARK_FLAG]));

        Assert.Equal("後日。", game.UntilSectionStarts().ReadPage());
    }

    /// <summary>
    /// Left alone, the title may take two more seconds to go; after a key press it must be gone
    /// within 0.1. The text window must not stay in full-screen mode afterwards.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0.1f)]
    public void A_section_names_itself_for_a_moment_or_until_the_player_reads_on(bool readsOn, float seconds)
    {
        using var game = new TestGame().Start(2, 3).Wait(0.5f);
        Assert.Equal("2章　その3やせた女将", game.Message.ReplaceLineEndings(""));

        if (readsOn)
            game.Press(Key.Space);
        game.Wait(seconds);

        Assert.DoesNotContain("やせた女将", game.Message);
        Assert.False(game.Engine.Graphics.Window.IsTextFullScreen);
    }

    [Fact]
    public void A_speaker_leaves_with_their_page()
    {
        using var game = TestGame.Story("""
            "船員": 誰か来るぞ。
            show tavrin
            男が来た。
            """);
        Assert.True(game.UntilPage().Shows("船員"));

        // Without "cut" the portrait takes time to appear, so 0.1 seconds later the next page is
        // not up yet. In that gap both the old text and the name plate must already be gone.
        game.Press(Key.Space).Wait(0.1f);

        Assert.Equal("", game.Message);
        Assert.False(game.Shows("船員"));
    }
}
