/*
 * Creates, changes and removes the point gauges along with the frame behind them. Gauges are made
 * on first use and forgotten when they end, so the next Show starts with new ones. The activity of
 * the left or centred gauge is kept in motion, from which IsGaugeBusy, and through it
 * AdvGraphics.IsBusy, is answered. Suspending and resuming do not touch motion, so they never make
 * the host busy.
 */
using System.Numerics;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Gauges;

/// <summary>The point gauges: a pair during a questioning, or a centred one during a negotiation, on a shared frame.</summary>
public sealed class GaugeHost(Node ui)
{
    const float Top = 480;
    const float PairX = 608;
    const float Step = 90;

    /// <summary>
    /// Null while no frame is up. The fields are read directly where a missing gauge should be
    /// skipped; the properties below create it instead.
    /// </summary>
    GaugeFrameCtrl? frame;
    TPSGaugeCtrl? tpsGauge, questionGauge, turnGauge;
    Activity? motion;

    /// <summary>The left or the centred gauge is coming, changing or going. Nothing waits for the right one.</summary>
    public bool IsGaugeBusy => motion is { IsRunning: true };

    TPSGaugeCtrl TPSGauge => tpsGauge ??= TPSGaugeCtrl.Create(ui, new Vector2(-PairX, Top), Step, centering: false);

    /// <summary>
    /// Mirrors the left gauge: the opposite x and a negative step.
    /// </summary>
    TPSGaugeCtrl QuestionGauge => questionGauge ??= TPSGaugeCtrl.Create(ui, new Vector2(PairX, Top), -Step, centering: false);

    TPSGaugeCtrl TurnGauge => turnGauge ??= TPSGaugeCtrl.Create(ui, new Vector2(0, Top), Step, centering: true);

    public void ShowTPSGauge(GaugePoints tps, GaugePoints question)
    {
        ShowFrame(isTurnGauge: false);
        motion = TPSGauge.Show(tps);
        // The returned activity is dropped on purpose, so a script waits for the left gauge alone.
        QuestionGauge.Show(question);
    }

    public void ChangeTPSGauge(GaugePoints tps, GaugePoints question)
    {
        motion = TPSGauge.Change(tps);
        QuestionGauge.Change(question);
    }

    public void EndTPSGauge()
    {
        EndFrame();
        // With no gauge to end, the previous activity is kept, so one that is still running goes
        // on being waited for.
        motion = tpsGauge?.End() ?? motion;
        questionGauge?.End();
        // Forgotten at once, although they may still be on their way out; a Show during that time
        // gets fresh gauges rather than departing ones.
        tpsGauge = questionGauge = null;
    }

    public void ShowTurnGauge(GaugePoints turns)
    {
        ShowFrame(isTurnGauge: true);
        motion = TurnGauge.Show(turns);
    }

    public void ChangeTurnGauge(GaugePoints turns) => motion = TurnGauge.Change(turns);

    public void EndTurnGauge()
    {
        EndFrame();
        // As with the pair, ending without a gauge leaves the current activity in place.
        motion = turnGauge?.End() ?? motion;
        turnGauge = null;
    }

    /// <summary>
    /// Passes the fields, not the properties, so that suspending never creates a gauge.
    /// </summary>
    public void SuspendTPSGauge() => Suspend(tpsGauge, questionGauge);

    public void SuspendTurnGauge() => Suspend(turnGauge);

    public void ResumeTPSGauge() => Resume(tpsGauge, questionGauge);

    public void ResumeTurnGauge() => Resume(turnGauge);

    /// <summary>Fades the frame and the gauges away; they keep their points.</summary>
    void Suspend(params ReadOnlySpan<TPSGaugeCtrl?> gauges)
    {
        frame?.Suspend();
        foreach (var gauge in gauges)
            gauge?.Suspend();
    }

    void Resume(params ReadOnlySpan<TPSGaugeCtrl?> gauges)
    {
        frame?.Resume();
        foreach (var gauge in gauges)
            gauge?.Resume();
    }

    void ShowFrame(bool isTurnGauge)
    {
        // A frame that has not been ended is used again, with its tags switched if the kind
        // differs.
        frame ??= GaugeFrameCtrl.Create(ui);
        frame.Y = Top;
        frame.Show(isTurnGauge);
    }

    void EndFrame()
    {
        frame?.End();
        // End destroys the frame only after its fade, so the reference is dropped now to keep
        // ShowFrame from reviving it.
        frame = null;
    }
}
