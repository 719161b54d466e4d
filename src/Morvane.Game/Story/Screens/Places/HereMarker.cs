/*
 * Draws a captioned balloon above a shadow, each moved by an animator of its own that starts by
 * itself. Light only swaps the balloon's sprite, so the movement and the caption carry on
 * unchanged.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Places;

/// <summary>The flag that hovers over the map pin of the place where the player is, and its shadow.</summary>
sealed class HereMarker : Node
{
    static readonly Shape Unlit = Balloon(Theme.Paper);
    static readonly Shape Lit = Balloon(Theme.Amber);
    static readonly Shape Shadow = new(
        (pen, _) => pen.Path("M0 7a22 7 0 1 0 44 0a22 7 0 1 0-44 0", Theme.Night.WithAlpha(0.35f)), new Vector2(44, 14));

    readonly Image balloon;

    public HereMarker()
    {
        Add(new Image(Shadow) { Name = "Shadow", Animator = new Animator(Bobbing.UpDownShadow with { AutoPlay = true }) });
        var words = Theme.Text("現在地", 24).At(0, 20);
        words.Color = Theme.Night;
        // The pivot is the middle of the lower edge, so the balloon stands above the marker's
        // position.
        balloon = Add(new Image(Unlit)
        {
            Pivot = new Vector2(0.5f, 0),
            Animator = new Animator(Bobbing.UpDown with { AutoPlay = true }),
            Children = [words],
        });
    }

    public void Light(bool lit) => balloon.Sprite = lit ? Lit : Unlit;

    static Shape Balloon(Color fill) => new((pen, _) =>
    {
        // The tip is at (52, 64) in a shape of 104 by 82: centred, and 18 above the lower edge,
        // which leaves a gap over the place.
        const string Outline = "M8 0h88q8 0 8 8v26q0 8-8 8H66L52 64 38 42H8q-8 0-8-8V8q0-8 8-8z";
        pen.Path(Outline, fill);
        pen.Path(Outline, Ink.Stroke(Theme.Night, 3));
    }, new Vector2(104, 82));
}
