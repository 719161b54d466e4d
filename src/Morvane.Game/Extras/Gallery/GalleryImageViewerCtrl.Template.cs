/*
 * Builds the viewer's nodes: a strip of three pages, an arrow at either side and a key guide that
 * fades. The arrows call TurnPage and the strip is given BeginTurn and OnEndDrag, so both ways of
 * turning meet in FlipSeq. StartSeq calls ShowGuide once the first row is in place.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Gallery;

public sealed partial class GalleryImageViewerCtrl
{
    const float GuideSeconds = 2.5f, ArrowX = 900, RestingArrowAlpha = 0.45f;

    /// <summary>
    /// One page width either side of ImageObject, so a full scroll centres a neighbour; FlipSeq
    /// then resets the strip to 0 and shows that sprite in ImageObject.
    /// </summary>
    readonly Image previousPage = new() { X = -PageStrip.PageWidth }, nextPage = new() { X = PageStrip.PageWidth };
    readonly PageStrip strip;
    readonly Node arrows, guide, pagingHints, loneHints;
    Activity? guideFade;

    public GalleryImageViewerCtrl()
    {
        strip = Add(new PageStrip(BeginTurn, OnEndDrag));
        foreach (var page in new[] { previousPage, ImageObject, nextPage })
            strip.Pages.Add(page);

        arrows = Add(new Node { Children = [Arrow(nameof(Previous), Previous), Arrow(nameof(Next), Next)] });
        (string, string) turning = ("←→ / Drag", "めくる"), closing = ("Esc / Click", "閉じる");
        (pagingHints, loneHints) = (HintPlate(new KeyHints(turning, closing)), HintPlate(new KeyHints(closing)));
        guide = Add(new Node { Y = -480, Children = [pagingHints, loneHints] });
    }

    static Image HintPlate(KeyHints hints) =>
        new(Theme.Plate(Theme.Glass)) { Size = hints.Size + new Vector2(90, 30), Children = [hints] };

    /// <summary>
    /// The way gives side and rotation: -1 puts the arrow at X -900 turned by -90, 1 at 900 turned
    /// by 90. The pointer handlers find the button by name, which must therefore differ between the
    /// two.
    /// </summary>
    Button Arrow(string name, int way) => new()
    {
        Name = name,
        Size = new Vector2(120, 240),
        X = way * ArrowX,
        Alpha = RestingArrowAlpha,
        Clicked = () => TurnPage(way),
        PointerEnter = _ => arrows.Child(name)!.Alpha = 1,
        PointerExit = _ => arrows.Child(name)!.Alpha = RestingArrowAlpha,
        Children =
        [
            new Image(Theme.Plate(Theme.Night)) { Size = new Vector2(80, 88) },
            new Image(Theme.Arrow) { Rotation = way * 90 },
        ],
    };

    /// <summary>Shows the keys for a moment, and then leaves the picture to itself.</summary>
    void ShowGuide()
    {
        arrows.Active = pagingHints.Active = HasOtherPictures;
        (loneHints.Active, guide.Alpha) = (!HasOtherPictures, 1);
        // A fade still waiting from an earlier opening, up to 2.8 seconds in all, would otherwise
        // dim the new guide too.
        guideFade?.Stop();
        guideFade = guide.Tween(1, 0, seconds: 0.3f, alpha => guide.Alpha = alpha, delay: GuideSeconds);
    }
}
