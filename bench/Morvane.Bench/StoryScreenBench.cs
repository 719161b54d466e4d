/*
 * Measures the story screen in its heaviest state: first the time and memory of a step while a
 * finished page waits, then the opening of a full backlog. FullPages writes the script, and
 * FullBacklog pages through it with the space key until the backlog is full. Everything goes
 * through key reports and app steps, as in play, so the order of presses and settling frames
 * decides what is measured.
 */
using System.Diagnostics;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform;
using Morvane.Platform.Input;

namespace Morvane.Bench;

/// <summary>The cost of the story screen, with a backlog in which every line of every page is in use.</summary>
static class StoryScreenBench
{
    const int Steps = 20_000;
    /// <summary>
    /// Odd, so that the median is one of the times: index 4 of the nine in order.
    /// </summary>
    const int Openings = 9;
    const int SettleFrames = 60;

    public static IEnumerable<Figure> FullBacklog()
    {
        using var game = new BenchGame(firstSection: FullPages());
        var app = game.App;
        var engine = AdvGame.Create(app.Scenes.Root, _ => { }, title: 1, chapter: 1);
        // The script has one page more than the backlog holds, so a page is still there to wait on
        // when the loop ends.
        while (engine.Backlog.LogPtr < BacklogPages.TEXTLOG_SIZE)
            Press(app, Key.Space);
        // Runs 60 frames before the first check, then goes on until the message is at rest, or its
        // work would count as waiting.
        do
            Run(app, SettleFrames);
        while (engine.Graphics.Message.IsMessageBusy);

        // Counts this thread's allocations only; what other threads allocate doesn't show.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        Run(app, Steps);
        double microseconds = Stopwatch.GetElapsedTime(started).TotalMicroseconds / Steps;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        yield return new("story step while a page waits", microseconds, "< 100", "µs");
        yield return new("allocated meanwhile", allocated, "0", "bytes");

        // All nine openings run here, before the first is reported. Sorting later leaves this
        // array as it is, so its first element stays the first opening.
        double[] times = [.. Enumerable.Range(0, Openings).Select(_ => TimeOpening(app, engine))];
        yield return new("opening a full backlog, first time", times[0], "< 10", "ms");
        yield return new("opening a full backlog, median", times.Order().ElementAt(Openings / 2), "< 10", "ms");
    }

    /// <summary>
    /// Times the two steps of the key press, one with the key down and one with it up. Closing the
    /// backlog and settling come after the clock is read, and leave the story ready for the next
    /// opening.
    /// </summary>
    static double TimeOpening(App app, AdvGame engine)
    {
        long started = Stopwatch.GetTimestamp();
        Press(app, Key.L);
        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        // Without this check, a key press that did nothing would pass for a very fast opening.
        if (engine.State.Phase != GamePhase.PHASE_TEXTLOG)
            throw new InvalidOperationException("The backlog did not open.");
        Run(app, SettleFrames);
        Press(app, Key.Escape);
        Run(app, SettleFrames);
        return milliseconds;
    }

    static byte[] FullPages()
    {
        const int Columns = 32;
        const byte Lead = ScriptTextEncoding.FIRST_LEAD_BYTE;
        byte[] text = [.. Enumerable.Range(0, Columns).SelectMany(code => new[] { Lead, (byte)code })];
        byte[] line = [OpCode.TEXT, (byte)text.Length, .. text];
        // One less than MSG_LINES text lines, each with its own opcode and length byte, closed by
        // PF.
        byte[] page = [.. Enumerable.Repeat(line, BacklogPages.MSG_LINES - 1).SelectMany(bytes => bytes), OpCode.PF];
        return ChapterScript.Build([.. Enumerable.Repeat(page, BacklogPages.TEXTLOG_SIZE + 1).SelectMany(bytes => bytes)], []);
    }

    /// <summary>
    /// Each report gets a step of its own, so that the game sees the key go down in one frame and
    /// up in the next.
    /// </summary>
    static void Press(App app, Key key)
    {
        app.Input.ReportKey(key, down: true);
        app.Step();
        app.Input.ReportKey(key, down: false);
        app.Step();
    }

    static void Run(App app, int frames)
    {
        for (int i = 0; i < frames; i++)
            app.Step();
    }
}
