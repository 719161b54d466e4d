using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Gallery;

/// <summary>The gallery's viewer, which pages through the unlocked pictures by key or swipe.</summary>
public sealed partial class GalleryImageViewerCtrl : GalleryDisplay
{
    const int Previous = -1, Next = 1;

    IReadOnlyList<GalleryItem> galleryData = [];
    int galleryDataNo;
    Action<int>? endCallback;

    protected override GalleryItem Row => galleryData[galleryDataNo];

    bool HasOtherPictures => GetNextNo() != galleryDataNo;

    /// <param name="onEnd">Told the index of the row shown last, once the viewer has closed.</param>
    /// <param name="onLoad">Told 0 once the first picture is in place.</param>
    public void StartDisp(Action<int>? onEnd, Action<int>? onLoad, IReadOnlyList<GalleryItem> rows, int index)
    {
        (galleryData, galleryDataNo, endCallback) = (rows, index, onEnd);
        this.Run(StartSeq(onLoad));
    }

    protected override void Update()
    {
        base.Update();
        if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_LEFT))
            PrevPage();
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_RIGHT))
            NextPage();
    }

    protected override void OnClosed()
    {
        previousPage.Sprite = ImageObject.Sprite = nextPage.Sprite = null;
        endCallback?.Invoke(galleryDataNo);
    }

    IEnumerable<Wait> StartSeq(Action<int>? onLoad)
    {
        yield return this.Run(ShowRow());
        onLoad?.Invoke(0);
        ShowGuide();
        var sidePages = this.Run(LoadSidePages());
        yield return this.FadeTo(1, GroupFade.PerSecond);
        yield return sidePages;
        IsEnabled = true;
    }

    int GetPrevNo() => NeighbourNo(Previous);

    int GetNextNo() => NeighbourNo(Next);

    /// <summary>The nearest unlocked row that way, round the table's ends; the current one when there is no other.</summary>
    int NeighbourNo(int way)
    {
        int index = galleryDataNo;
        do
            index = ButtonCursor.Wrap(index + way, galleryData.Count);
        while (index != galleryDataNo && !galleryData.IsUnlocked(index));
        return index;
    }

    IEnumerable<Wait> LoadSidePages()
    {
        var (previous, next) = (this.Run(Preload(GetPrevNo(), previousPage)), this.Run(Preload(GetNextNo(), nextPage)));
        yield return previous;
        yield return next;
    }

    // An animation plays only on the current page, so its side page stays empty.
    IEnumerable<Wait> Preload(int index, Image page)
    {
        page.Show(HasOtherPictures ? null : ImageObject.Sprite);
        if (HasOtherPictures && galleryData[index] is var row && !Skeletons.IsFilenameSpine(row.Path))
            yield return this.Run(LoadPicture(page, row));
    }

    /// <summary>Shuts the input off for a turn, unless the viewer is busy or there is nothing to turn to.</summary>
    bool BeginTurn()
    {
        if (!IsEnabled || !HasOtherPictures)
            return false;
        IsEnabled = false;
        return true;
    }

    void PrevPage() => TurnPage(Previous);

    void NextPage() => TurnPage(Next);

    void TurnPage(int way)
    {
        if (!BeginTurn())
            return;
        FadeMusic();
        this.Run(FlipSeq(way, strip.Scroll(way)));
    }

    void OnEndDrag(int way, float seconds) => this.Run(FlipSeq(way, strip.Scroll(way, seconds)));

    /// <param name="way">0 for a drag that falls back.</param>
    IEnumerable<Wait> FlipSeq(int way, Activity slide)
    {
        if (way != 0)
            UiSound.Cursor();
        yield return slide;
        if (way != 0)
        {
            (galleryDataNo, strip.Pages.X) = (NeighbourNo(way), 0);
            yield return this.Run(ShowRow((way == Previous ? previousPage : nextPage).Sprite));
            yield return this.Run(LoadSidePages());
        }
        IsEnabled = true;
    }
}
