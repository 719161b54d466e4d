/*
 * Draws one choice as a plate held at its left end, with a label and a small caption that may be
 * empty. The button state picks the colours of plate and texts, while the animator's AnimIdx
 * separately picks one of two clips that set the width.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Columns;

/// <summary>A plate that grows out of the screen's left edge. Under the cursor it turns amber and reaches further.</summary>
sealed class EdgePlate : Button
{
    /// <summary>The width that stops short of the face of someone who stands on the left.</summary>
    public const float NarrowWidth = 296;

    const float PlateHeight = 100, Indent = 44, EndMargin = 32, Reach = 28, ReachSeconds = 0.15f;

    static readonly ButtonSprites Plates = new(
        Normal: Plate(Theme.Glass, Theme.Brass), Pressed: Plate(Theme.Amber, Theme.Amber));

    readonly ChoiceLabel label;
    readonly Label caption;

    /// <summary>
    /// With the pivot on the left edge, a change of width moves only the right end. The label gets
    /// what indent and margin leave: 296 - 44 - 32 = 220 on a narrow plate.
    /// </summary>
    public EdgePlate(string text, string english, float width, Alignment alignment)
    {
        (Pivot, Size) = (new Vector2(0, 0.5f), new Vector2(width, PlateHeight));
        label = Add(new ChoiceLabel(text, width - Indent - EndMargin, alignment) { Pin = Anchor.Left })
            .At(Indent, english == "" ? 0 : 12);
        caption = Add(Theme.Caption(english, 18, Alignment.MiddleLeft)).At(Indent + 2, -28);
        caption.Anchor = Anchor.Left;
        Animator = new Animator(Stretch(animIdx: 0, width), Stretch(animIdx: 1, width + Reach));
        Sprites = Plates;
    }

    protected override void ShowState()
    {
        base.ShowState();
        label.Light(State == ButtonState.Pressed);
        caption.Color = State == ButtonState.Pressed ? Theme.Night : Theme.Brass;
    }

    /// <summary>
    /// Each step starts from the present width, so a clip that takes over midway goes on without a
    /// jump.
    /// </summary>
    static Clip Stretch(int animIdx, float width) =>
        new($"Stretch{animIdx}", ReachSeconds, Loops: false, (plate, t) => plate.Width = float.Lerp(plate.Width, width, t))
        {
            When = (SelectCtrl.AnimIdx, animIdx),
        };

    static Shape Plate(Color fill, Color edge) => new((pen, size) =>
    {
        // The lower right corner is drawn in by height times lean, and only that slanted end gets
        // an edge line.
        var (top, bottom) = (size with { Y = 0 }, size with { X = size.X - size.Y * Theme.Lean });
        pen.Polygon(fill, Vector2.Zero, top, bottom, size with { X = 0 });
        pen.Line(top, bottom, edge, Theme.RuleWidth + 1);
    });
}
