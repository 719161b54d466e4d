using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Screens;

/// <summary>The parts that the templates of the extras share.</summary>
static class ExtrasLook
{
    static readonly Shape Frame = new((pen, size) =>
    {
        float lean = size.Y * Theme.Lean;
        pen.Polygon(Ink.Stroke(Theme.Amber, 5), new(lean, 0), new(size.X, 0), new(size.X - lean, size.Y), new(0, size.Y));
    });

    public static Image Picture(string path) => new(App.Current.Resources.Load<Sprite>(path));

    /// <summary>The pulsing outline round the plate under the cursor.</summary>
    public static Image CursorFrame(Vector2 size) =>
        new(Frame) { Name = "Cursor", Size = size, Animator = new Animator(Theme.FadeOutIn) };
}
