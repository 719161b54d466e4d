/*
 * Feeds faulty scripts and files to the engine and checks that it names the fault and stops,
 * without an exception or a hang. Most scripts are written in the small language of Assembler and
 * installed as section 01-01, then run by a TestGame. The fixed cases pin down the message and
 * place of each fault. The last test lets CsCheck make up scripts and asks only that they end,
 * wait, or bring up the error window.
 */
using CsCheck;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Input;
using Morvane.Tests.Abuse;
using Morvane.Tests.Support;
using static Morvane.Tests.Support.Assembler;

namespace Morvane.Tests.Story.Engine;

public class BrokenScriptTests
{
    /// <summary>
    /// Code starts at offset 8, and the offset expected is that of the instruction at fault. In
    /// "PUSH1 OP_ADD" the push takes one byte, so the addition stands at 9. An assignment such as
    /// F275=1062 first pushes its value in five bytes, so the store that fails stands at 13.
    /// </summary>
    [Theory]
    [InlineData("NOP GOTO 4000i", 9, "outside the code")]
    [InlineData("PUSH0 IF 0i", 9, "outside the code")]
    [InlineData("NOP NOP", 9, "outside the code")]
    [InlineData("PUSH 1s", 8, "operand")]
    [InlineData("TEXT 9 65", 8, "operand")]
    [InlineData("TEXT 2 255 255", 8, "moji.tbl")]
    [InlineData("again: PUSH1 GOTO @again", 8, "expression stack overflow")]
    [InlineData("PUSH1 OP_ADD", 9, "expression stack underflow")]
    [InlineData("again: CALL @again", 8, "call stack overflow")]
    [InlineData("RET", 8, "call stack underflow")]
    [InlineData("PUSHF 512s", 8, "F512")]
    [InlineData("PUSHS -1s", 8, "SF-1")]
    [InlineData("DRC 1s 3 0", 8, "portrait slot 3")]
    [InlineData("MCMD_11 -1s 1s 0s 0s 100s 1s", 8, "portrait slot -1")]
    [InlineData("ANIM 0 250 0", 8, "animation 250")]
    [InlineData("F275=1062", 13, "history group 1062")]
    [InlineData("F271=-1", 13, "out of range")]
    [InlineData("SELECTX 0 5 " + NoCaption, 8, "selection level 5")]
    [InlineData("again: TEXT \"a\" GOTO @again", 8, "13 lines")]
    [InlineData("WAIT 1 4", 8, "type 4")]
    [InlineData("SELECT_EXEC", 8, "SELECT_EXEC")]
    [InlineData("SELECT2_EXEC", 8, "SELECT2_EXEC")]
    [InlineData("MAPSEL_EXEC", 8, "MAPSEL_EXEC")]
    [InlineData("FREESEL_EXEC", 8, "FREESEL_EXEC")]
    [InlineData("again: GOTO @again", 8, "loops")]
    [InlineData("again: SAVETAG 1s GOTO @again", 8, "loops")]
    [InlineData("again: F273=1 GOTO @again", 13, "loops")]
    public void A_fault_is_named_with_its_place_and_stops_the_section(string code, int offset, string reason)
    {
        using var game = TestGame.Assembled(code);

        // Exactly one error, so the section must not go on and fail again.
        string error = Assert.Single(game.Errors);
        Assert.Contains($"Adv/Bin/01-01.bin, offset {offset} ", error);
        Assert.Contains(reason, error);
        // The reason must reach the player's screen as well as the log.
        Assert.Equal(GamePhase.PHASE_END, game.UntilShown(reason).Phase);
    }

    [Theory]
    [InlineData("Adv/Bin/01-01.bin", null, "missing")]
    [InlineData("Adv/Bin/01-01.bin", "short", "truncated")]
    [InlineData("Adv/Bin/moji.tbl", null, "missing")]
    [InlineData("Adv/Bin/moji.tbl", "odd", "truncated")]
    [InlineData("Adv/Tbl/anim_info_brelk.json", "{\"data\":[", "")]
    public void A_broken_file_is_named(string file, string? content, string reason)
    {
        using var game = new TestGame().Install("PF END");
        game.Folder.Write($"packed/{file}", content ?? "");
        // Null stands for a file that is absent, as against one with bad content. Either way the
        // harm is done before Start, which is when the files are read.
        if (content == null)
            File.Delete(game.Folder[$"packed/{file}"]);

        game.Start().UntilShown(file);

        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    [Fact]
    public void Closing_the_window_leads_to_the_title_with_nothing_recorded()
    {
        // RET with no call before it is the fault. F131=1 runs first, so the section had already
        // begun its work when it failed.
        using var game = new TestGame().Install("F131=1 RET", 51, 1).Start(51, 1);

        game.Wait(1).Click("OK");

        Assert.Equal("Top", NextScene.Of(game));
        Assert.DoesNotContain(["title051", "title_history", "section_history000"], game.App.Preferences.HasKey);
    }

    [Fact]
    public void An_effect_that_ends_after_a_fault_does_not_start_the_script_again()
    {
        // F1=1 comes right after the effect, so flag 1 would show it if the end of the effect set
        // the script going again.
        using var game = TestGame.Assembled("MCMD_10 0s 0s 0s 10s F1=1 PF END");

        // The fault comes from outside the script, while the effect is still running.
        game.Engine.Fail(new ScriptException("a screen failed"));
        game.Wait(1).Click("OK").Wait(0.65f);

        Assert.Equal((GamePhase.PHASE_END, 0), (game.Phase, game.Flags[1]));
    }

    [Fact]
    public void A_long_calculation_is_not_taken_for_an_endless_loop()
    {
        // Each round adds 1 to flag 1 through a call. IF jumps when the comparison gives 0, so at
        // 49999 the GOTO goes round once more, and at 50000 the script leaves for done and waits
        // at PF.
        using var game = TestGame.Assembled("""
            again: CALL @count PUSHF 1s PUSH 50000i OP_LT IF @done GOTO @again
            count: F2=1 PUSH1 ADD 0 1s RET
            done: PF END
            """);

        Assert.Equal((GamePhase.PHASE_PFWAIT, 50000), (game.Phase, game.Flags[1]));
    }

    [Fact]
    public void Mutated_and_random_scripts_end_wait_or_get_the_window()
    {
        // A valid script that touches many kinds of instruction, so that a few changed bytes reach
        // deep into the engine instead of failing at the first step.
        var (script, mojiTable) = Assembler.Assemble($"""
            1: SAVETAG 1s F131=1 BP "港" DRB 1s 1 DRC 1s 0 1 EXP 2s 0 BGMON 1 0 SEON 4 1 NP "名" KAOWIN 1s CALL @30000
            SHAKE 3 2 FLASH 1 1 9 9 9 BOBI 0 1 MCMD_00 5 MCMD_00 69 MCMD_01 11 MCMD_10 9s 9s 9s 2s MCMD_11 0s 1s 1s 1s 90s 2s
            PUSHF 3s PUSHR 4i OP_LT IF @on TEXT "%C1霧%F3%W2" PF on: WAIT 1 1 SELECTX 0 0 {NoCaption}
            PUSH1 SELECTX_SET @next @end 1 0 "はい" next: SELECTX_EXEC end: ERC 255 1 END
            30000: TEXT2 "考" PF2 RET
            """);
        // One to six bytes anywhere in the file are replaced, so what stands before the code is
        // hit as well.
        var mutated = Gen.Select(Gen.Int[0, script.Length - 1], Gen.Byte).Array[1, 6].Select(changes =>
        {
            // A copy for each case, or the changes would pile up in the shared script.
            byte[] bytes = [.. script];
            foreach (var (at, value) in changes)
                bytes[at] = value;
            return bytes;
        });
        // About one byte in three is drawn from 0 to 3, so small numbers come up far more often
        // than an even draw would give.
        var random = Gen.Frequency((2, Gen.Byte), (1, Gen.Byte[0, 3])).Array[0, 80].Select(code => ChapterScript.Build(code, []));

        // Three cases in four are mutations, the rest random code.
        Gen.Frequency((3, mutated), (1, random)).Sample(bytes =>
        {
            using var game = new TestGame().Install((bytes, mojiTable)).Start();
            var engine = game.Engine;
            // At most 25 taps: a script that is still running or waiting after them has passed.
            for (int tap = 0; tap < 25 && engine.State.Phase != GamePhase.PHASE_END; tap++)
                game.Press(Key.Space).Step(2);

            // An ending that the script reached by itself is logged and needs no window. Any other
            // stop must show one that names the file.
            bool endedItself = game.Log.Exists(line => line.StartsWith("# END") || line == "# BADEND");
            if (engine.State.Phase == GamePhase.PHASE_END && !endedItself)
                game.UntilShown("01-01.bin");
        }, iter: Dose.Scripts, threads: 1, print: Convert.ToHexString);
    }
}
