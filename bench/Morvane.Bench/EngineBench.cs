/*
 * Measures the engine in the bench's own process: how long each packed section takes to start, and
 * how fast the expression machine runs a small endless loop. Both public methods are iterators, so
 * nothing runs until their rows are asked for.
 */
using System.Diagnostics;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Machine;
using Morvane.Game.Story.Engine.Records;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Bench;

/// <summary>The speed of the story engine.</summary>
static class EngineBench
{
    /// <summary>Making the engine and its first frame: the files, the first opcodes and the automatic save.</summary>
    public static IEnumerable<Figure> SectionStart()
    {
        using var game = new BenchGame();
        // The boot scene has opened the preferences long before any section starts.
        game.App.Preferences.SetInt("bench", 1);
        game.App.Preferences.Save();

        // Keeps the title and chapter pairs that have a packed script, by rising title and then
        // chapter.
        var sections =
            from title in Enumerable.Range(1, Utility.GetPasswordTitleNo(1))
            from chapter in Enumerable.Range(1, TitleProgress.ChapterCount(title))
            where game.App.Packed.Exists(Utility.GetScriptFileName(title, chapter))
            select (title, chapter);
        // The list is filled here, one section after another in the same game, so the first time
        // also carries the one-off costs of the process.
        double[] times = [.. sections.Select(section => TimeStart(game, section.title, section.chapter))];

        yield return new("section start, first of the process", times[0], "< 50", "ms");
        yield return new($"section start, slowest of the other {times.Length - 1}", times.Skip(1).Max(), "< 50", "ms");
    }

    public static IEnumerable<Figure> Expressions()
    {
        const int Opcodes = 300_000_000;
        // An endless loop on "(F1 + 7) * 3 % 1000 < SF2 and not F3", which is never true.
        byte[] loop =
        [
            PUSHF, 1, 0, PUSHT, 7, OP_ADD, PUSHT, 3, OP_MUL, PUSH, 0xE8, 3, 0, 0, OP_MOD, PUSHS, 2, 0, OP_LT,
            PUSHF, 3, 0, OP_NOT, OP_LAND, IF, ChapterScript.CODE_START, 0, 0, 0,
        ];
        var reader = new ScriptReader();
        // The four bytes after PUSH are little-endian: 0xE8 + 3 * 256 = 1000. Those after IF lead
        // back to the start of the code when the condition is false.
        reader.Open(ChapterScript.Parse(ChapterScript.Build(loop, [])));
        var machine = new ExpressionMachine(reader, new FlagStore(), new Random(1));

        int budget = Opcodes;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        // The loop has no end of its own, so the budget stops it; what is left of the budget is
        // subtracted below to get the opcodes that ran.
        machine.Run(ref budget);
        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        // Read before the rows are made, so that their own allocations are not counted.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        yield return new("expression and IF opcodes", (Opcodes - budget) / seconds / 1e6, "> 100", "million a second");
        yield return new("allocated meanwhile", allocated, "0", "bytes");
    }

    static double TimeStart(BenchGame game, int title, int chapter)
    {
        long started = Stopwatch.GetTimestamp();
        var engine = AdvGame.Create(game.App.Scenes.Root, _ => { }, title, chapter);
        // Making the engine is only half of a start: its files are read and its first opcodes run
        // in this step.
        game.App.Step();
        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        // Comes after the clock is read, so that teardown is not part of the time.
        engine.DestroyNow();
        return milliseconds;
    }
}
