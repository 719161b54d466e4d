/*
 * Runs short scripts in a TestGame and works the selection screens by click and key, checking
 * which page of text comes next. A test typically waits with Await until the wanted screen takes
 * input, acts on it, and then reads. ReadPage returns the text and reads on, while UntilPage stops
 * with the page still open, so that the state behind it can be checked. Scripts that need
 * belongings, people or records append Entries.
 */
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Platform.Input;
using Morvane.Tests.Support;
using static Morvane.Game.Story.Engine.Format.SelectKind;

namespace Morvane.Tests.Content.Story;

/// <summary>Plays what the compiler makes of the screens, against the real ones.</summary>
public sealed class ScreenTests
{
    /// <summary>
    /// The empty first line separates these definitions from the script they are appended to, whose
    /// last line has no line break. The text of the mints depends on whether tides has been noted,
    /// so it shows which branch the notebook took.
    /// </summary>
    const string Entries = """

        item badge "記章"
            真鍮の記章。
        item mints "飴"
            if has tides
                溶けた飴。
            else
                薄荷の飴。
        person pirra "ピラ"
            新入り。
        record tides "潮" tides
            五メートル。
        """;

    /// <summary>
    /// Here 仕事 sets its flag and disappears from the menu, which reopens with 天気 alone. Choosing
    /// that leaves the menu without topics and also fulfils the condition of the commands, so both
    /// end and the next page is 終わり。 with no list in between.
    /// </summary>
    [Fact]
    public void Commands_reopen_until_their_condition_holds_and_a_menu_ends_when_its_topics_run_out()
    {
        using var game = TestGame.Story("""
            flag weather work
            commands until weather and work
                - 手帳
                - think
                - 話す
                    menu "何を聞く？"
                        - 天気 if not weather
                            set weather
                            晴れ。
                        - 仕事 if not work
                            set work
                            暇。
            終わり。
            think moustache
                ふむ。
            """);

        // The notebook is listed as a command but not shown, in a story that has given the player
        // nothing to put in it.
        Assert.False(Await(game, ROOT).Shows("手帳"));
        Assert.Equal("ふむ。", game.Click("髭を触る").ReadPage());
        Assert.Equal("暇。", game.Click("話す").Click("仕事").ReadPage());
        Assert.False(Await(game, NORMAL).Shows("仕事"));
        Assert.Equal(["晴れ。", "終わり。"], [game.Click("天気").ReadPage(), game.UntilPage().Message]);
        Assert.Empty(game.Active<SelectCtrl>());
    }

    [Fact]
    public void Again_break_back_and_goto_leave_no_list_behind()
    {
        using var game = TestGame.Story("""
            deduce "誰？"
                - 猫
                    違う。
                    again
                - 船頭
                    menu
                        - 抜ける
                            break
                    menu
                        - 残る
                        - back
                    menu
                        - 跳ぶ
                            goto done
                    届かない。
            label done
            終わり。
            """);

        // UntilPage keeps the page open, so the check below sees that the list is gone while its
        // answer is being read. The ReadPage after it lets "again" reopen the list.
        Assert.Equal("違う。", game.Click("猫").UntilPage().Message);
        Assert.Empty(game.Active<SelectCtrl>());
        game.ReadPage();

        // Each of the three menus is left in another way: by "break", by "back", which is shown as
        // もどる, and by a "goto" that also leaves the deduction around it and skips 届かない。
        game.Click("船頭").Click("抜ける").Click("もどる").Click("跳ぶ");
        Assert.Equal("終わり。", game.UntilPage().Message);
        Assert.Empty(game.Active<SelectCtrl>());
    }

    [Fact]
    public void A_look_brings_its_background_back_after_a_close_up_and_touch_tells_a_hit_from_a_miss()
    {
        using var game = TestGame.Story("""
            look office_day
                - chart 海図
                    touch chart_close
                        - 100 200 300 100
                            当たり。
                        - else
                            外れ。
                            again
                        - back
                            やめた。
                - back
            終わり。
            """);
        // Kept to compare later: the close-up puts up another background, and the look must
        // restore this one.
        int office = Await(game, LOOK).Engine.SavedStage.Background;

        // The two clicks differ only in x, by 40, and lie on either side of an edge of the area.
        // The miss reopens the screen through "again"; the hit ends it. Escape takes the "back"
        // option.
        Assert.Equal("外れ。", Await(game.Press(Key.Space), TOUCH).ClickAt(-540, 290).ReadPage());
        Assert.Equal("当たり。", Await(game, TOUCH).ClickAt(-580, 290).ReadPage());
        Assert.Equal(office, Await(game, LOOK).Engine.SavedStage.Background);
        Assert.Equal("やめた。", Await(game.Press(Key.Space), TOUCH).Press(Key.Escape).ReadPage());
        Assert.Equal("終わり。", Await(game, LOOK).Press(Key.Escape).ReadPage());
    }

    [Fact]
    public void A_map_starts_at_the_players_pin_which_leads_nowhere_without_an_option()
    {
        using var game = TestGame.Story("""
            map town at quay
                - office
                    港務所。
                - quay
                    波止場。
            map town at quay
                - office
                    港務所。
            """);

        // Space without any movement picks quay, though office is listed first.
        Assert.Equal("波止場。", Await(game, MAP).Press(Key.Space).ReadPage());
        // The second map has no option for quay, so the press must do nothing; finding the map
        // still open is the check.
        Await(Await(game, MAP).Press(Key.Space), MAP);
    }

    [Fact]
    public void The_notebook_shows_what_the_player_holds_and_returns_to_the_screen_it_was_opened_from()
    {
        using var game = TestGame.Story("""
            give badge mints
            take badge
            meet pirra
            note tides
            deduce "誰？"
                - 船頭
            終わり。
            """ + Entries);

        // The badge was taken away again, so the mints come first and their text shows without
        // moving. It is the melted version, as tides was noted.
        Await(game, SUIRI).Press(Key.LeftControl).Click("持ち物").UntilShown("溶けた飴。");
        Await(game, INVENTORY).Press(Key.R).UntilShown("新入り。");
        Await(game, PERSON).Press(Key.Escape);
        Await(game, SUIRI).Press(Key.LeftControl).Click("調査記録").UntilShown("五メートル。");
        Await(game, RESEARCH).Press(Key.Escape);

        Assert.Equal("終わり。", game.Click("船頭").ReadPage());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_belonging_leads_to_its_own_answer_or_to_the_one_for_anything_else()
    {
        using var game = TestGame.Story("""
            give badge mints
            present "証拠は？"
                - else
                    違う。
                    again
                - mints
                    それだ。
            """ + Entries);

        // The badge is selected first and has no answer of its own, so "else" applies. The mints
        // get their own answer although "else" is written above it.
        Assert.Equal("違う。", Await(game, USEITEM).Press(Key.Space).ReadPage());

        Await(game, USEITEM).Press(Key.Right).UntilShown("薄荷の飴。");
        Assert.Equal("それだ。", Await(game, USEITEM).Press(Key.Space).ReadPage());
    }

    /// <summary>
    /// A screen can be active before it is enabled, so both are awaited; input sent earlier could
    /// be lost.
    /// </summary>
    static TestGame Await(TestGame game, SelectKind kind) =>
        game.Until(() => game.Active<SelectCtrl>().Any(screen => screen.Kind == kind && screen.IsEnabled), what: $"{kind}");
}
