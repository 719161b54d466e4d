using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Extras.Screens;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Gallery;

public sealed partial class GalleryListCtrl
{
    const float GridY = -10;

    readonly Label notice = Theme.Caption("", 32, Alignment.MiddleRight).At(ExtrasLook.Margin, ExtrasLook.HeadingY - 8);
    readonly Node grid;
    readonly GalleryImageViewerCtrl imageViewerCtrl;

    internal GalleryListCtrl() : base(columns: 4, pitch: new Vector2(416, 264), visibleRows: 3)
    {
        grid = Add(new Node
        {
            Children =
            [
                Theme.Backdrop(),
                ExtrasLook.Heading("ギャラリー", "GALLERY"),
                notice,
                View.At(0, GridY),
                Theme.ScrollBar(View, View.Height - 16).At(ExtrasLook.Margin + 10, GridY),
                ExtrasLook.Hints(("↑↓←→", "選ぶ"), ("Enter", "見る"), ("Esc", "戻る")),
                ExtrasLook.Back(OnCancelClick),
            ],
        });
        imageViewerCtrl = Add(new GalleryImageViewerCtrl());
    }
}
