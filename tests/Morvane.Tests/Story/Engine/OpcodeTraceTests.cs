/*
 * Plays one-line scripts in a test game and compares the log they leave. The large theory takes
 * groups of opcodes with their operands and expects their trace lines in order, closed by the line
 * for END. The two smaller tests look at the phase lines between frames and at BROWSE, which hands
 * an address to the host or logs an error. They share no state, as each case assembles and
 * disposes its own game.
 */
using Morvane.Tests.Support;
using static Morvane.Tests.Support.Assembler;

namespace Morvane.Tests.Story.Engine;

/// <summary>Each opcode must read exactly its own operands, which the END after it proves, and write its trace line.</summary>
public class OpcodeTraceTests
{
    /// <summary>
    /// Jump targets count from the start of the file: 8 header bytes, 1 for GOTO and 4 for its
    /// address put sub at $0D, and the single byte of RET puts a at $0E. SAVETAG reads its operand
    /// as unsigned, so -1 is traced as 65535. ADD traces the amount added, not the sum. A _SET
    /// entry whose pushed condition is 0 writes no line. Rows with no expected lines hold opcodes
    /// that leave no trace, so there only END proves that their operands were read.
    /// </summary>
    [Theory]
    [InlineData("NOP 3 254", "# 不明なコード: $03", "# 不明なコード: $FE")]
    [InlineData("F7=-5 SF3=2 PUSH1 ADD 0 7s PUSH1 ADD 1 3s", "# SET F7 -5", "# SET SF3 2", "# ADD F7 1", "# ADD SF3 1")]
    [InlineData("F512=1 SF-1=1 PUSH1 SET 2 5s", "out of flag range : F512", "out of flag range : SF-1")]
    [InlineData("TEXT \"%C1霧\" TEXT2 \"b\" PF2", "# \"霧\"", "# @ \"b\"", @"# \\")]
    [InlineData("NP \"%C1名\" NP \"\" BP \"港\" BP \"\"", "# NP \"名\"", "# NP OFF", "# BP \"港\"", "# BP OFF")]
    [InlineData("MSGWIN 255 MSGWIN 254 MSGWIN 7 KAOWIN 0s", "# MSGWIN ON", "# MSGWIN OFF", "# MSGWIN 7", "# KAOWIN 0")]
    [InlineData("DRB 300s 0 ERB 0 GWAIT", "# DRB 300 0", "# ERB 0", "# GWAIT")]
    [InlineData("DRC 3s 2 0 EXP 4s 1 ANIM 1 2 0 ERC 255 0", "# DRC 3 2 0", "# EXP 4 1", "# ANIM 1 2 0", "# ERC 255 0")]
    [InlineData("BGMON 2 9 BGMOFF SEON 5 1 SEOFF", "# BGM ON 2 9", "# BGM OFF", "# SE ON 5 1", "# SE OFF")]
    [InlineData("GOTO @a sub: RET a: CALL @sub", "# GOTO $0000000E", "# CALL $0000000D", "# RET")]
    [InlineData("SAVETAG 7s SAVETAG -1s", "# #00007", "# #65535")]
    [InlineData("SHAKE 103 200 FLASH 1 2 3 4 5", "# SHAKE -3 200", "# FLASH 1 2 (3,4,5)")]
    [InlineData("VIB 0 3 VIB 1 3", "# VIB ON 3", "# VIB OFF")]
    [InlineData("BOBI 0 5 BOBI 1 6 BOBI 2 7", "# BO 5", "# BI 6")]
    [InlineData("MOVIE 0 \"op\" MOVIE 1 4 OPDEMO SAVE", "# MOVIEop", "# MOVIE 4", "# OPDEMO", "# SAVE")]
    [InlineData("EVENT 0 9 EVENT 1 1 2i 3i 4i -5i EVENT 2 6 7", "# EVENT ON F9", "# EVENT 1 2 3 4 -5", "# EVENT F6 F7")]
    [InlineData("EVENT 3 EVENT 8 TABAKO 2 TABAKO 0", "# EVENT OFF", "# EVENT 8 (unknown)", "# TABAKO ON", "# TABAKO OFF")]
    [InlineData("HPMP 1 -1s 3s HPMP 1 2s 3s", "# HPMP 1 OFF", "# HPMP 1 F2 F3")]
    [InlineData("COLOR 3 GLOAD 3 MCMD_04 3 MCMD_08 3 MCMD_09 3 MCMD_0a 3 MCMD_0b 3 MCMD_0c 3 3 MCMD_0e 3 MCMD_0f 0s")]
    [InlineData("MCMD_02 20 3 3 3 3 MCMD_02 12 3 3 MCMD_07 0 3 771s 771s 771s MCMD_07 2 3 MCMD_07 3 MCMD_0d 0 3 3 MCMD_0d 1")]
    [InlineData("MCMD_00 0 MCMD_00 24 MCMD_00 200 MCMD_01 40 MCMD_01 0 MCMD_03 3s 3s 3s 3s MCMD_06 3i")]
    [InlineData("SELECT 1 \"a\" \"b\" \"\" \"\" SELECT2 " + NoCaption, "# SELECT", "# \"a\"", "# SELECT2")]
    [InlineData("SELECT 5 \"1\" \"2\" \"3\" \"4\" \"5\"", "# SELECT", "# \"1\"", "# \"2\"", "# \"3\"", "# \"4\"", "# \"5\"")]
    [InlineData("PUSH1 SELECT_SET @a 8i 4 \"x\" a: PUSH0 SELECT2_SET @b 3 3 b:", "# SELECT_SET \"x\" 4")]
    [InlineData("MAPSEL 2 \"m\" PUSH1 MAPSEL_SET @a 8i 4 5 \"x\" a:", "# MAPSEL 2 m", "# MAPSEL_SET \"x\" 4 5")]
    [InlineData("FREESEL PUSH1 FREESEL_SET @a 8i -1s 2s 3 4 5 " + NoCaption + " a:", "# FREESEL", "# FREESEL_SET -1 2 3 4 5")]
    [InlineData("SELECTX 0 1 1 \"q\" \"\" \"\" \"\" PUSH1 SELECTX_SET @a 8i 4 1 \"x\" a: PUSH0 SELECTX_SET @b 3 b:",
        "# SELECTX 0 1", "# \"q\"", "# SELECTX_SET \"x\" 4 1")]
    [InlineData("TOUCHSEL 5s 6s 1 0 " + NoCaption + " PUSH1 TOUCHSEL_SET @a 8i 0s 9999s 1s 1s \"x\" a:",
        "# TOUCHSEL 5 6 1 0", "# TOUCHSEL_SET \"x\" HAZURE")]
    public void Opcodes_read_their_operands_and_leave_their_trace(string code, params string[] expected)
    {
        using var game = TestGame.Assembled(code + " END");

        // Reaching END takes the reader through every operand before it. One byte too many or too
        // few would make it take operand bytes for opcodes, or opcodes for operands.
        game.Until(() => game.Log.Contains("# END"));

        // The filter keeps the order and number of trace lines but drops the other log lines.
        // Phase lines begin with "## " and so fail the test for "# ".
        Assert.Equal([.. expected, "# END"], game.Log.Where(line => line.StartsWith("# ") || line.StartsWith("out of")));
    }

    [Fact]
    public void Phase_changes_are_traced_once_a_frame()
    {
        using var game = TestGame.Assembled("MCMD_01 0 PF END");

        // The list must match everything from the TitleNo line on, so a second phase line for the
        // same wait would fail. END is missing from it because the game still stands at PF.
        Assert.Equal(
            ["TitleNo=1 ChapterNo=1(init)", @"# \", "## phase: PHASE_SCRIPT ⇒ PHASE_PFWAIT"],
            game.Log.SkipWhile(line => !line.StartsWith("TitleNo")));
    }

    /// <summary>
    /// Only http and https reach the host. The trace line is written in either case, but a refused
    /// address also logs a line that starts with "error:".
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("mailto:a@example.org", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        using var game = TestGame.Assembled($"BROWSE \"{address}\" PF END");

        Assert.Equal(opens ? [address] : [], game.Host.OpenedLinks);
        Assert.Equal(!opens, game.Log.Any(line => line.StartsWith("error:")));
        Assert.Contains($"# BROWSE {address}", game.Log);
    }
}
