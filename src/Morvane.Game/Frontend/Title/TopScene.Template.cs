/*
 * Assembles the title scene in layers: the animated backdrop, which takes clicks anywhere on it,
 * then the two buttons shown with the prompt, then the menu. The buttons share one node so that
 * the scene can hide them together.
 */
using System.Numerics;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Title;

public sealed partial class TopScene
{
    readonly TitleBackdrop backdrop;
    readonly Node promptButtons;
    readonly TopMenuCtrl menuCtrl;

    internal TopScene()
    {
        backdrop = Add(new TitleBackdrop { Anchor = Anchor.Fill, ClipsChildren = true, PointerClick = _ => OnBgClick() });
        promptButtons = Add(new Node
        {
            Children =
            [
                new PlateButton("利用規約", "TERMS", new Vector2(230, 68)) { Clicked = TermsDisp }.At(-790, -474),
                new PlateButton("キャッシュクリア", "CLEAR CACHE", new Vector2(290, 68)) { Clicked = CacheClear }.At(760, -474),
            ],
        });
        menuCtrl = TopMenuCtrl.Create(this);
        ScreenAdapter.Attach<CanvasScalerAdjust>(this);
    }
}
