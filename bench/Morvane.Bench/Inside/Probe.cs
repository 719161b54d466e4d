using System.Diagnostics;
using Morvane.Game.Common;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Scene;
using Morvane.Platform.Frames;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;

namespace Morvane.Bench.Inside;

/// <summary>A node that plays the game in its real window and loop, and watches the steps and frames go by.</summary>
abstract class Probe : Node
{
    long stepStarted = Stopwatch.GetTimestamp();
    TimeSpan longestPause;

    /// <summary>The engine of the section that is being played.</summary>
    protected AdvGame? Engine => (App.Scenes.Root.Children is [AdvScene scene, ..] ? scene : null)?.Player;

    protected bool IsPageWaiting => Engine is { State.Phase: GamePhase.PHASE_PFWAIT, Graphics.Message.IsMessageBusy: false };

    /// <summary>How long the step has taken so far.</summary>
    protected TimeSpan StepTime => Stopwatch.GetElapsedTime(stepStarted);

    public static int Play<T>() where T : Probe, new() => Desktop.Program.Play(app => app.Kept.Add(new T()));

    public static void Report(string name, double value) => Console.WriteLine($"{name}\t{value}");

    protected abstract IEnumerable<Wait> Scenario();

    protected override void OnStart()
    {
        App.InputRead += () =>
        {
            longestPause = StepTime > longestPause ? StepTime : longestPause;
            stepStarted = Stopwatch.GetTimestamp();
        };
        this.Run(Scenario()).Then(() => Environment.Exit(0));
    }

    /// <summary>Reports the pace and the cost of a stretch of play, as "name.steps" and so on.</summary>
    protected Wait Measure(string name, IEnumerable<Wait> stretch)
    {
        var time = Stopwatch.StartNew();
        var (frame, drawings, cpu) = (App.Clock.Frame, App.Renderer.DrawCount, Environment.CpuUsage.TotalTime);
        longestPause = TimeSpan.Zero;
        return this.Run(stretch).Then(() =>
        {
            var (elapsed, spent) = (time.Elapsed, Environment.CpuUsage.TotalTime - cpu);
            Report($"{name}.steps", (App.Clock.Frame - frame) / elapsed.TotalSeconds);
            Report($"{name}.pictures", (App.Renderer.DrawCount - drawings) / elapsed.TotalSeconds);
            Report($"{name}.pause", longestPause.TotalMilliseconds);
            Report($"{name}.cpu", 100 * spent / elapsed);
        });
    }

    protected void StartSection(int title, int chapter)
    {
        GlobalData.Instance.SetCurrent(title, chapter, slot: 0);
        App.Scenes.Load(SceneName.ADV);
    }

    /// <summary>Presses a key and lets go of it, and gives the game time to take both in.</summary>
    protected Wait Press(Key key)
    {
        App.Input.ReportKey(key, down: true);
        App.Input.ReportKey(key, down: false);
        return Wait.Frames(3);
    }
}
