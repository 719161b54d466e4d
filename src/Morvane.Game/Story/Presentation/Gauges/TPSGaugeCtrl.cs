/*
 * Draws one points gauge, a row of markers over a background strip, and animates it when the
 * points change. Create must come first, because it supplies the step and root position from which
 * SetBGSize lays out the strip. Show then reveals a state and Change animates towards a new one;
 * both store it in Points, which Resume and the change sequence read back.
 */
using System.Numerics;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Gauges;

/// <summary>One gauge: its markers on a strip that fits them. Its motions return an activity to wait for.</summary>
public sealed class TPSGaugeCtrl : Node
{
    public const string LEFTWARD_PREFAB_PATH = "Prefabs/Adv/TPSGauge";
    public const string RIGHTWARD_PREFAB_PATH = "Prefabs/Adv/TPSGaugeR";

    const float MarkerWidth = 90;

    // The sound falls on the moment at which the marker's animation breaks it.
    static readonly (int Number, float Delay) RightwardLoss = (38, 1.15f), LeftwardLoss = (37, 0.9f);

    readonly Image bg;
    readonly TPSGauge gauge;
    Vector2 rootPosition;
    bool isCentering;

    public TPSGaugeCtrl(bool runsRight)
    {
        (Name, Alpha) = (nameof(TPSGaugeCtrl), 0);
        bg = Add(new Image(Theme.Plate(Theme.Slate.WithAlpha(0.9f), Theme.Brass.WithAlpha(0.6f))) { Height = 70 });
        gauge = Add(new TPSGauge(isLeft: runsRight) { Alpha = 0 });
    }

    public GaugePoints Points { get; private set; } = new(1, 1);

    /// <param name="rootPosition">Where the first marker stands, or the middle of the row if it is centred.</param>
    public static TPSGaugeCtrl Create(Node parent, Vector2 rootPosition, float step, bool centering)
    {
        string template = step < 0 ? LEFTWARD_PREFAB_PATH : RIGHTWARD_PREFAB_PATH;
        var created = parent.App.Templates.Create<TPSGaugeCtrl>(template, parent);
        created.Position = created.rootPosition = rootPosition;
        (created.isCentering, created.gauge.Step) = (centering, step);
        return created;
    }

    public Activity Show(GaugePoints points)
    {
        Points = points;
        SetBGSize(points.Max);
        gauge.SetStatus(points);
        gauge.Alpha = 1;
        return this.FadeIn();
    }

    /// <returns>Null when nothing changes.</returns>
    public Activity? Change(GaugePoints points)
    {
        if (points == Points)
            return null;
        bool loses = points.Lit < Points.Lit;
        // Must run before Points is overwritten, since only the markers between the old and new
        // lit counts animate: going from 5 to 3 plays the loss on indexes 3 and 4.
        gauge.Change(Points.Lit, points.Lit);
        Points = points;
        SetBGSize(points.Max);
        return this.Run(ChangeTPSGaugeSeq(loses));
    }

    /// <summary>Fades the gauge out and destroys it.</summary>
    public Activity End() => this.FadeOut(Destroy);

    public void Suspend() => this.FadeOut();

    public void Resume() => Show(Points);

    IEnumerable<Wait> ChangeTPSGaugeSeq(bool loses)
    {
        if (loses)
        {
            var sound = gauge.Step < 0 ? LeftwardLoss : RightwardLoss;
            yield return Wait.Seconds(sound.Delay);
            SoundSystemManager.instance.PlaySE(sound.Number);
        }
        yield return Wait.Until(() => gauge.IsComplete);
        yield return Wait.NextFrame;
        // Reads Points now, not a value captured at the start, so the row settles on the latest
        // state. This also puts a new maximum into effect, as gauge.Change neither activates nor
        // hides markers.
        gauge.SetStatus(Points);
    }

    void SetBGSize(int markers)
    {
        // Five markers at step -60 have 4 gaps, so the strip is 4 * 60 + 90 = 330 wide with its
        // middle at X = -120; a centred row then shifts its root 120 to the right.
        float gaps = markers - 1f;
        (bg.Width, bg.X) = (Math.Abs(gauge.Step) * gaps + MarkerWidth, gauge.Step * gaps / 2);
        if (isCentering)
            X = rootPosition.X - bg.X;
    }
}
