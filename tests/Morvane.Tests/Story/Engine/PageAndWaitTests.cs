/*
 * Checks how a story stops and goes on: page turns, timed waits, automatic play, breaks in the
 * script and the think break at tag 30000, together with what the backlog keeps of the pages. The
 * tests assemble a short script, drive it by frames or key presses, and then read the phase, the
 * flags and the backlog. Page turns pages of the backlog into plain text for them. Flags set by
 * the scripts serve as marks that show which code has run, and when.
 */
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Machine;
using Morvane.Platform.Input;
using Morvane.Tests.Support;
using static Morvane.Game.Story.Engine.Flow.GamePhase;

namespace Morvane.Tests.Story.Engine;

public class PageAndWaitTests
{
    [Fact]
    public void A_page_waits_with_its_prompt_until_the_player_turns_it()
    {
        // The indented line joins the page of the line above it, so this source makes two pages
        // and not three.
        using var game = TestGame.Story("""
            一
                二
            三
            """);

        game.Wait(5);

        Assert.True(game.Engine.Graphics.Message.IsPromptVisible);
        Assert.Equal("一\n二", game.ReadPage());
        Assert.Equal("三", game.Message);
    }

    [Fact]
    public void The_backlog_keeps_logged_pages_with_their_speakers()
    {
        using var game = TestGame.Assembled("""
            NP "ピラ" TEXT "a" TEXT "b" PF
            TEXT2 "unlogged" PF
            NP "" TEXT "c" PF2 PF2
            PF
            TEXT "last" PF END
            """);

        game.ReadUntil("last");

        var pages = Enumerable.Range(0, game.Engine.Backlog.LogPtr).Select(page => Page(game, page));
        // A page written with TEXT2 is turned but not logged. After c, the second PF2 and the PF
        // have no text to log and together add just one empty page.
        Assert.Equal(["ピラ:a|b|", " :c|", ":"], pages);
    }

    [Fact]
    public void The_backlog_overwrites_its_oldest_pages()
    {
        string pages = string.Concat(Enumerable.Range(0, 70).Select(page => $"TEXT \"{page}\" PF2 "));
        using var game = TestGame.Assembled(pages + "PF END");

        Assert.Equal(70, game.Engine.Backlog.LogPtr);
        // The buffer has 64 places while LogPtr counts on past them. Page 69 lies at 69 - 64 = 5,
        // place 6 is already cleared for the page to come, and place 7 still holds page 7.
        Assert.Equal([":69|", ":", ":7|"], [Page(game, 5), Page(game, 6), Page(game, 7)]);
    }

    /// <summary>
    /// A wait of 10 lasts 60 frames. Type 0 ignores the tap, type 1 ends at the tap or at the time,
    /// whichever is first, and type 2 needs a tap after the time has run out, so a tap in frame 3
    /// is lost. With a time of 0, type 0 waits for the tap. A null end means still waiting after
    /// 100 frames.
    /// </summary>
    [Theory]
    [InlineData("WAIT 10 0", 3, 60)]
    [InlineData("WAIT 10 1", 3, 3)]
    [InlineData("WAIT 10 1", 99, 60)]
    [InlineData("WAIT 10 2", 70, 70)]
    [InlineData("WAIT 10 2", 3, null)]
    [InlineData("WAIT 0 0", 5, 5)]
    public void A_wait_ends_by_time_or_tap_as_its_type_says(string wait, int tapFrame, int? endFrame)
    {
        using var game = TestGame.Assembled($"{wait} PF END");

        int? ended = null;
        for (int frame = 1; frame <= 100 && ended == null; frame++)
        {
            // The key is down in one frame alone and reported up in the others, which makes a
            // single tap.
            game.App.Input.ReportKey(Key.Space, down: frame == tapFrame);
            ended = game.Step().Phase == PHASE_WAIT ? null : frame;
        }

        Assert.Equal(endFrame, ended);
    }

    [Fact]
    public void Automatic_play_turns_a_page_after_a_pause_set_by_the_text_speed()
    {
        using var game = TestGame.Assembled("WAIT 1 0 PF END");
        game.App.Input.ReportKey(Key.X, down: true);
        game.Until(() => game.Phase == PHASE_PFWAIT);

        // The page must stand for these 34 frames and turn in the 35th, so both an early and a
        // late turn fail.
        Assert.Equal(PHASE_PFWAIT, game.Step(34).Phase);
        Assert.Equal(PHASE_SCRIPT, game.Step().Phase);
    }

    [Theory]
    [InlineData(OpCode.ADD_COM_BREAK)]
    [InlineData(OpCode.ADD_COM_START_MEMOWIN)]
    [InlineData(OpCode.ADD_COM_STOP_SUIRI_SYS)]
    public void After_a_break_the_script_goes_on_in_the_next_frame(int command)
    {
        // F1 stands behind the write to F114, so it shows whether the script ran on: it must still
        // be 0 in the frame of the break and 1 one step later.
        using var game = TestGame.Assembled($"F114={command} F1=1 PF END");

        Assert.Equal(0, game.Flags[1]);
        Assert.Equal(1, game.Step().Flags[1]);
    }

    [Fact]
    public void A_think_break_returns_to_the_page_it_interrupted_and_logs_it_once()
    {
        // The break stores F292 + 1 in F1. A result of 1 therefore proves both that the break ran
        // to its end and that F292 was 0 when the key had called it. The inner call with its WAIT
        // makes the break last over several frames and return through two levels.
        using var game = TestGame.Assembled("""
            TEXT "page" PF TEXT "next" PF END
            30000: CALL @inner PUSHF 292s PUSH1 OP_ADD SET 0 1s RET
            inner: WAIT 1 0 RET
            """);

        game.UntilPage().Press(Key.LeftControl);
        Assert.True(game.Engine.ToRecoverWindowAfterTabako);

        Assert.Equal("page", game.ReadPage());
        Assert.Equal(("next", 1, 1), (game.Message, game.Flags[1], game.Engine.Backlog.LogPtr));
    }

    [Fact]
    public void A_think_break_called_by_the_script_is_marked_while_it_runs()
    {
        // Here F292 is copied as it is, so F1 = 1 shows the mark during the break, and the flag
        // itself must be 0 again afterwards. The save tag inside the break must not write the
        // automatic slot.
        using var game = TestGame.Assembled("CALL @30000 PF END 30000: SAVETAG 30000s PUSHF 292s SET 0 1s RET");

        Assert.Equal((1, 0), (game.Flags[1], game.Flags[OpCode.F_ADD_MEMO_SELECT_FLAG]));
        Assert.False(game.App.Preferences.HasKey("save01"));
    }

    [Fact]
    public void The_smoke_key_does_nothing_in_a_section_without_a_think_break()
    {
        using var game = TestGame.Assembled("""TEXT "page" PF END""");

        game.UntilPage().Press(Key.LeftControl);

        Assert.Equal((PHASE_PFWAIT, 0), (game.Phase, game.Engine.Backlog.LogPtr));
    }

    /// <summary>
    /// Empty line places are null and drop out through OfType, but a line that decodes to nothing
    /// stays. That is why a logged page can end in "|".
    /// </summary>
    static string Page(TestGame game, int page)
    {
        var backlog = game.Engine.Backlog;
        var lines = Enumerable.Range(0, 14).Select(line => backlog.GetLogBuf(page, line)).OfType<byte[]>();
        return $"{backlog.GetLogNPBuf(page)}:{string.Join('|', lines.Select(line => TextDecoder.ParseString(line, "")))}";
    }
}
