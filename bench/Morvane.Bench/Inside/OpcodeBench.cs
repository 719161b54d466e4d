/*
 * Builds a tiny script in memory, runs it on the expression machine until a budget of opcodes is
 * spent, and prints the bytes allocated and the millions of opcodes a second. It needs neither a
 * window nor the rest of the game.
 */
using System.Diagnostics;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Machine;
using Morvane.Game.Story.Engine.Records;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Bench.Inside;

/// <summary>The speed of expressions and conditions.</summary>
static class OpcodeBench
{
    const int Opcodes = 200_000_000;

    public static int Run()
    {
        // An endless loop on "(F1 + 7) * 3 % 1000 < SF2 and not F3", which is never true.
        byte[] loop =
        [
            PUSHF, 1, 0, PUSHT, 7, OP_ADD, PUSHT, 3, OP_MUL, PUSH, 0xE8, 3, 0, 0, OP_MOD, PUSHS, 2, 0, OP_LT,
            PUSHF, 3, 0, OP_NOT, OP_LAND, IF, ChapterScript.CODE_START, 0, 0, 0,
        ];
        var reader = new ScriptReader();
        reader.Open(ChapterScript.Parse(ChapterScript.Build(loop, [])));
        var machine = new ExpressionMachine(reader, new FlagStore(), new Random(1));

        int budget = Opcodes;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        // One pass of the loop is 13 opcodes, so the budget allows some 15 million passes. With F1
        // and SF2 at 0, a pass compares 21 < 0, gets false, and IF jumps back to the start.
        machine.Run(ref budget);
        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        Probe.Report("allocated", GC.GetAllocatedBytesForCurrentThread() - allocated);
        Probe.Report("rate", (Opcodes - budget) / seconds / 1e6);
        return 0;
    }
}
