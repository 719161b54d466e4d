/*
 * Lays out the gallery screen as two siblings, the grid with its heading and hints, and the viewer
 * that covers it.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Gallery;

public sealed partial class GalleryListCtrl
{
    const float GridY = -10;

    /// <summary>
    /// Empty until MakeCells has made the last cell, then unlocked over total, such as "5 / 18".
    /// </summary>
    readonly Label notice = Theme.Caption("", 32, Alignment.MiddleRight).At(PageLayout.Margin, PageLayout.HeadingY - 8);
    readonly Node grid;
    readonly GalleryImageViewerCtrl imageViewerCtrl;

    internal GalleryListCtrl() : base(columns: 4, pitch: new Vector2(416, 264), visibleRows: 3)
    {
        // LateUpdate hides this whole node once the viewer is opaque, so the list's own controls
        // belong inside it and the viewer outside.
        grid = Add(new Node
        {
            Children =
            [
                Theme.Backdrop(),
                PageLayout.Heading("ギャラリー", "GALLERY"),
                notice,
                View.At(0, GridY),
                Theme.ScrollBar(View, View.Height - 16).At(PageLayout.Margin + 10, GridY),
                PageLayout.Hints(("↑↓←→", "選ぶ"), ("Enter", "見る"), ("Esc", "戻る")),
                PageLayout.Back(OnCancelClick),
            ],
        });
        imageViewerCtrl = Add(new GalleryImageViewerCtrl());
    }
}
