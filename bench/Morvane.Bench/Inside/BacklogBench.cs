/*
 * Plays section 1-1 on a headless host until the backlog is full, lets the page come to rest, and
 * then times plain steps and openings of the backlog. There is no real-time loop: the game moves
 * on only when Step or Press calls App.Step. Results go out through Probe.Report under the names
 * that Figures.Engine reads.
 */
using System.Diagnostics;
using Morvane.Game;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform;
using Morvane.Platform.Hosting;
using Morvane.Platform.Input;
using Morvane.Platform.Storage;

namespace Morvane.Bench.Inside;

/// <summary>The cost of the story screen's steps, without drawing, once scripts/backlog.story has filled the backlog.</summary>
static class BacklogBench
{
    const int Steps = 20_000;
    const int Openings = 9;
    const int SettleFrames = 60;

    public static int Run()
    {
        var settings = BuildSettings.Load(AppContext.BaseDirectory);
        using var host = new HeadlessHost(settings);
        using var app = MorvaneGame.Create(host, settings);
        var engine = AdvGame.Create(app.Scenes.Root, _ => { }, title: 1, chapter: 1);
        // The script must have enough text to bring LogPtr to the full size, or this loop does not
        // end.
        while (engine.Backlog.LogPtr < BacklogPages.TEXTLOG_SIZE)
            Press(app, Key.Space);
        // Runs at least 60 steps, and more while the message is busy, so that the steps measured
        // next belong to a waiting page.
        do
            Step(app, SettleFrames);
        while (engine.Graphics.Message.IsMessageBusy);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        Step(app, Steps);
        // Worked out before anything is printed. This is the mean of one step, while the
        // allocation below is the total of all 20,000.
        double microseconds = Stopwatch.GetElapsedTime(started).TotalMicroseconds / Steps;
        Probe.Report("allocated", GC.GetAllocatedBytesForCurrentThread() - allocated);
        Probe.Report("step", microseconds);

        // Run in order, so index 0 is the first opening in this process, with its one-off costs.
        double[] times = [.. Enumerable.Range(0, Openings).Select(_ => TimeOpening(app, engine))];
        Probe.Report("opening.first", times[0]);
        Probe.Report("opening.median", times.Median());
        return 0;
    }

    static double TimeOpening(App app, AdvGame engine)
    {
        long started = Stopwatch.GetTimestamp();
        Press(app, Key.L);
        // Covers the two steps of the key press, one with the key down and one with it up.
        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        // Without this check, a key press that opened nothing would pass for a very fast opening.
        if (engine.State.Phase != GamePhase.PHASE_TEXTLOG)
            throw new InvalidOperationException("The backlog did not open.");
        // Settling before and after Escape lets every opening start from the page at rest.
        Step(app, SettleFrames);
        Press(app, Key.Escape);
        Step(app, SettleFrames);
        return milliseconds;
    }

    static void Press(App app, Key key)
    {
        app.Input.ReportKey(key, down: true);
        app.Step();
        app.Input.ReportKey(key, down: false);
        app.Step();
    }

    static void Step(App app, int frames)
    {
        for (int i = 0; i < frames; i++)
            app.Step();
    }
}
