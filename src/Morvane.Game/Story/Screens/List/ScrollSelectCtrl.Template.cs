using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.List;

public sealed partial class ScrollSelectCtrl
{
    const float StepY = 144, WindowHeight = 5 * StepY, ArrowX = ChoiceRow.RowWidth / 2 + 50;

    /// <summary>On the plane, wherever the list itself stands.</summary>
    static readonly Vector2 NotebookButtonPosition = new(830, -100);

    static readonly Shape Pointer = new((pen, size) =>
    {
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, size with { Y = size.Y / 2 }, size with { X = 0 }];
        pen.Polygon(Ink.Stroke(Theme.Night, 5), corners);
        pen.Polygon(Theme.Amber, corners);
    }, new Vector2(30, 40));

    readonly ScrollStrip strip;
    readonly Image imageCursor;
    readonly Node caption;
    readonly NotebookButton buttonM;

    internal ScrollSelectCtrl()
    {
        // Wide enough that the rows are not cut off on their way in and out.
        var window = new Vector2(2 * (SlideDistance + ChoiceRow.RowWidth), WindowHeight);
        strip = Add(new ScrollStrip(this, StripAxis.Vertical, window, StepY) { StartSlack = StepY / 4, EndSlack = StepY / 4 });
        strip.View.CatchesPointer = false;
        (strip.Content.Width, strip.Content.CatchesPointer) = (ChoiceRow.RowWidth, true);
        strip.ButtonU.At(ArrowX, WindowHeight / 2 - StepY / 2);
        strip.ButtonD.At(ArrowX, -WindowHeight / 2 + StepY / 2);
        strip.ButtonU.Sprite = strip.ButtonD.Sprite = Theme.Plate(Theme.Night, Theme.Brass);

        imageCursor = strip.Content.Add(new Image(Pointer) { Name = "Cursor", Anchor = Anchor.Top });
        caption = Add(new Image(Theme.Plate(Theme.Night.WithAlpha(0.92f), Theme.Amber))
        {
            Name = "Caption",
            Size = new Vector2(300, 140),
            Position = new Vector2(-ChoiceRow.RowWidth / 2 - 250, WindowHeight / 2 - 1.5f * StepY),
            Children = [Theme.Text("推理", 64).At(4, 18), Theme.Caption("DEDUCTION", 20).At(-8, -42)],
        });
        buttonM = Add(new NotebookButton(SelectM));
    }
}
