/*
 * Builds the fixed parts of the music room round a scrolling grid of two columns, while the rows
 * themselves are added later by Fill. The cursor frame and the mark are put into the view's
 * content, so they share the rows' coordinates and scroll with them. Both headings are made here,
 * and the one for voices stays inactive until Fill swaps them.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Music;

public sealed partial class MusicListCtrl
{
    const float ListX = 328, ListY = -4, PlayerX = -535;

    const string Quavers = "M12 5L36 0V27A7 5.5 -20 1 1 32 22.5V9L16 12.5V33A7 5.5 -20 1 1 12 28.5Z";

    static readonly Shape Notes = new((pen, _) => pen.Path(Quavers, Theme.Amber), new Vector2(38, 40));

    readonly Node caption = PageLayout.Heading("ミュージック", "MUSIC ROOM");
    readonly Node caption2 = PageLayout.Heading("ボイス", "VOICES");
    readonly Label title = Theme.Caption("--Music List--", 22, Alignment.MiddleRight)
        .At(PageLayout.Margin, PageLayout.HeadingY - 12);
    readonly Label message = Theme.Text("", 34);
    readonly Image imageCursor = ExtrasLook.CursorFrame(MusicListItem.PlateSize);
    readonly Image mark = new(Notes) { Name = "Mark", Anchor = Anchor.Top, Alpha = 0 };

    /// <summary>
    /// With plates of 496 by 80, this pitch leaves a gap of 16 between neighbours both ways. The
    /// fifteen tracks of MusicItems.Data take eight rows, the last with one entry.
    /// </summary>
    internal MusicListCtrl() : base(columns: 2, pitch: new Vector2(512, 96), visibleRows: 8)
    {
        Add(Theme.Veil(0.62f));
        Add(caption);
        Add(caption2).Active = false;
        Add(title);
        Add(ExtrasLook.Picture("Extras/gramophone").At(PlayerX, 50));
        Add(new Image(Theme.Plate(Theme.Slate, Theme.Brass)) { Size = new Vector2(610, 80), Children = [message] })
            .At(PlayerX, -340);
        Add(View.At(ListX, ListY));
        View.Content.Add(imageCursor).Anchor = Anchor.Top;
        View.Content.Add(mark);
        Add(Theme.ScrollBar(View, View.Height).At(PageLayout.Margin + 24, ListY));
        Add(PageLayout.Hints(("↑↓←→", "選ぶ"), ("Enter", "再生"), ("Esc", "戻る")));
        Add(PageLayout.Back(OnCancelClick));
    }
}
