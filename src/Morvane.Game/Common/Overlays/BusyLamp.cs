/*
 * Draws the lamp once as a shape and animates it by rotating the whole image. The shape and the
 * clip are shared by all lamps, while each has its own animator.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Overlays;

/// <summary>The sign that the game is busy: a lighthouse's lamp, seen from above as it turns.</summary>
public sealed class BusyLamp : Image
{
    static readonly Shape Lamp = new((pen, size) =>
    {
        var center = size / 2;
        float radius = center.X;
        // Two opposite beams: a diameter of 150 gives a radius of 75, so each reaches 66 and ends
        // 50 wide.
        foreach (float reach in (float[])[0.88f * radius, -0.88f * radius])
        {
            var beam = Ink.Linear(center, center + new Vector2(reach, 0), Theme.Amber, Theme.Amber.WithAlpha(0.1f));
            pen.Polygon(beam, center, center + new Vector2(reach, -radius / 3), center + new Vector2(reach, radius / 3));
        }
        pen.Circle(center, radius, Ink.Stroke(Theme.Brass, Theme.RuleWidth));
        pen.Circle(center, radius / 5, Theme.Paper);
    });

    /// <summary>
    /// A loop ends on a whole turn, so its restart shows no jump.
    /// </summary>
    static readonly Clip Turn = new("Turn", 2, Loops: true, (lamp, t) => lamp.Rotation = -360 * t) { AutoPlay = true };

    public BusyLamp(float diameter) : base(Lamp)
    {
        Size = new Vector2(diameter);
        Animator = new Animator(Turn);
    }
}
