/*
 * Builds the records page: a vertical strip of titles on ruled paper to the left, and a picture
 * with the text and prompt under it to the right. The constructor creates the fixed nodes once,
 * while Row makes the button for a single title.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Screens.Notebook.Look;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook.Pages;

public sealed partial class MemoResearchCtrl
{
    const float PictureY = 220;
    const int RowsInView = 9;

    static readonly Vector2 RowSize = new(740, 85), MarkerSize = new(740, 68), TitleSize = new(640, 85);

    static readonly Shape Bullet = new((pen, size) => pen.Circle(new Vector2(46, size.Y / 2), 6, Stationery.Sepia));

    static readonly Shape RuledLines = new((pen, size) =>
    {
        // The first line lies at 84, the last unit of the first row, and the next at 169, so each
        // row of 85 ends on a line however long the content grows.
        for (float y = RowSize.Y - 1; y < size.Y; y += RowSize.Y)
            pen.Line(new Vector2(0, y), size with { Y = y }, Stationery.Sepia.WithAlpha(0.35f), Theme.RuleWidth);
    });

    readonly Image imageCursor;
    readonly Sprite? itemDefaultSprite;
    readonly Node messageArea;

    public MemoResearchCtrl() : base(NotebookSection.Records)
    {
        // Nine rows of 85 make a view 765 high, and the scroll step is one row.
        Strip = Add(new ScrollStrip(this, StripAxis.Vertical, RowSize * new Vector2(1, RowsInView), RowSize.Y))
            .At(Stationery.LeftPage, -25);
        // The lines and the marker are children of the content, so they scroll with the rows;
        // being added before any row, they lie beneath the titles.
        Strip.Content.Add(new Image(RuledLines) { Anchor = Anchor.Fill });
        imageCursor = Strip.Content.Add(new Image(Theme.Plate(Theme.Amber)) { Anchor = Anchor.Top, Size = MarkerSize });
        // Amber would be lost on the paper.
        Strip.ButtonU.Find<Image>()!.Color = Strip.ButtonD.Find<Image>()!.Color = Stationery.RedInk;

        ItemCurrent = Add(Stationery.Picture("no_sketch")).At(Stationery.RightPage, PictureY);
        // Keeps the starting picture at hand, since the sprite of ItemCurrent can be replaced
        // later.
        itemDefaultSprite = ItemCurrent.Sprite;
        Add(Stationery.Picture("corners")).At(Stationery.RightPage, PictureY);
        messageArea = Add(Stationery.TextArea(height: 460)).At(Stationery.RightPage + 8, -212);
        Add(Prompt).At(846, -436);
    }

    protected override ScrollStrip Strip { get; }

    static Button Row(string title)
    {
        var text = new Label(title) { Size = TitleSize, X = 28 };
        // Has to come before the alignment and colour are set, so that those two override what
        // this call chooses.
        SetTextProperty(text, fontSize: 42, color: 0, centered: false);
        (text.Alignment, text.Color) = (Alignment.MiddleLeft, Color.Black);
        return new Button { Size = RowSize, Sprite = Bullet, Children = [text] };
    }
}
