using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.List;

public sealed partial class ScrollSelectCtrl
{
    const float StepY = 144, WindowHeight = 5 * StepY, ArrowX = ChoiceRow.RowWidth / 2 + 56;
    const float CaptionHeight = 72;

    /// <summary>Further right, a list at a deep level would hang off the screen.</summary>
    const float RightmostX = 610;

    /// <summary>In the row of the story screen's buttons, wherever the list itself stands.</summary>
    static readonly Vector2 NotebookButtonPosition = new(480, -225);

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
        caption = strip.Add(new Image(Theme.Plate(Theme.Night.WithAlpha(0.92f), Theme.Amber))
        {
            Name = "Caption",
            Size = new Vector2(320, 60),
            Position = new Vector2(-64, (WindowHeight + CaptionHeight) / 2 - 8),
            Children = [Theme.Text("推理", 38).At(-84, 0), Theme.Caption("DEDUCTION", 20).At(52, -4)],
        });
        buttonM = Add(new NotebookButton(SelectM) { Scale = new Vector2(0.72f) });
    }

    /// <summary>Moves the rows into the middle of the room that the gauges and faces leave, shrinking them if it must.</summary>
    void PlaceWindow()
    {
        float captionHeight = special ? CaptionHeight : 0;
        float room = WindowHeight - FreeRoom.TakenAtTop(engine);
        float needed = captionHeight + Math.Clamp(itemList.Count * StepY, StepY, WindowHeight);
        float scale = Math.Min(1, room / needed);
        float top = room / 2 - WindowHeight / 2 + needed * scale / 2;
        // A nested list keeps its column, since the others are taken by the lists that it was opened from.
        float x = isNested ? Math.Min(X, RightmostX) : FreeRoom.Column(engine, X, ChoiceRow.RowWidth);
        strip.Position = new Vector2(x - X, top - (captionHeight + WindowHeight / 2) * scale);
        strip.Scale = new Vector2(scale);
    }
}
