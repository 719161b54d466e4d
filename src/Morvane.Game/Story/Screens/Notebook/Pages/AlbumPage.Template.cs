/*
 * Lays out the album page: the photograph on the left, a card with name, text and prompt on the
 * right, and the strip of icons on a band below. The constructor creates the nodes that the other
 * half of the class fills, and messageArea must exist before Bind puts the message control into
 * it.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Screens.Notebook.Look;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook.Pages;

public abstract partial class AlbumPage
{
    const float StepX = 200, BandY = -334;

    static readonly Vector2 IconSize = new(180);

    readonly Photograph photograph;
    readonly Label itemNameCurrent;
    readonly Node messageArea;

    protected AlbumPage(NotebookSection section) : base(section)
    {
        photograph = Add(new Photograph()).At(Stationery.LeftPage, 96);

        var card = Add(Stationery.Picture("card")).At(Stationery.RightPage, 156);
        itemNameCurrent = card.Add(new Label("", 52) { Size = new(720, 80), Alignment = Alignment.MiddleCenter, BestFit = true })
            .At(0, 132);
        messageArea = card.Add(Stationery.TextArea(height: 210)).At(0, -62);
        card.Add(Prompt).At(372, -182);

        Add(Stationery.Picture("band")).At(0, BandY);
        // The view is 1600 by 200, which is room for eight steps of 200; an icon of 180 leaves 20
        // of each step free.
        Strip = Add(new ScrollStrip(this, StripAxis.Horizontal, new Vector2(8 * StepX, StepX), StepX)
        {
            EndSlack = 25,
            InputRestored = InputRestored,
        }).At(0, BandY);

        // The question that the page is opened with, between the tabs and the back button.
        CaptionText = Add(new Label("", 44) { Size = new(720, 80), Alignment = Alignment.MiddleLeft }).At(66, 490);
        (CaptionText.BestFit, CaptionText.Wraps, CaptionText.LineSpacing) = (true, true, 0.66f);
    }

    protected sealed override ScrollStrip Strip { get; }
}
