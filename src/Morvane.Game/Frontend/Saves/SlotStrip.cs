using Morvane.Game.Common.Ui;
using Morvane.Platform.Frames;
using Morvane.Platform.Input;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Saves;

/// <summary>A page of slots between its two neighbours. It follows a drag, turns, and singles out a row.</summary>
sealed class SlotStrip : Node
{
    const float PageWidth = 1920;
    const float PageSeconds = 0.5f, SlideSeconds = 0.5f;
    const float TurnThreshold = PageWidth / 5;
    const float RowPitch = 236;

    readonly Node pages;
    readonly SaveLoadBanner[] previous, next;
    bool followsPointer;

    /// <param name="beginDrag">Asked when a drag begins; the strip follows only if it agrees.</param>
    /// <param name="endDrag">Told the way in which the drag turns the page (-1, 0 or 1) and the time that is left of it.</param>
    public SlotStrip(Func<bool> beginDrag, Action<int, float> endDrag)
    {
        Size = new(PageWidth, SaveLoadCtrl.numItemsPerPage * RowPitch);
        ClipsChildren = true;
        pages = Add(new Node());
        (previous, Rows, next) = (AddPage(-PageWidth), AddPage(0), AddPage(PageWidth));

        DragStarted = _ => followsPointer = beginDrag();
        Dragged = Follow;
        DragEnded = _ =>
        {
            if (!followsPointer)
                return;
            followsPointer = false;
            int way = Math.Abs(pages.X) > TurnThreshold ? -Math.Sign(pages.X) : 0;
            endDrag(way, Math.Abs(way * -PageWidth - pages.X) / PageWidth * PageSeconds);
        };
    }

    /// <summary>The slots of the current page, from the top.</summary>
    public SaveLoadBanner[] Rows { get; }

    /// <summary>Puts the strip at rest on a page.</summary>
    public void Show(SaveLoadItem[] slots, int page, bool saving)
    {
        pages.X = 0;
        Fill(previous, page - 1);
        Fill(Rows, page);
        Fill(next, page + 1);

        void Fill(SaveLoadBanner[] banners, int shownPage)
        {
            foreach (var (row, banner) in banners.Index())
                banner.SetItem(slots[ButtonCursor.Wrap(shownPage * banners.Length + row, slots.Length)], saving);
        }
    }

    public Activity Scroll(int way, float seconds = PageSeconds) => pages.MoveXTo(way * -PageWidth, seconds, Ease.OutCubic);

    /// <summary>Lifts a row to the top while the others slide away.</summary>
    public Activity SingleOut(int row) => Slide(row, RowY(0), othersX: -PageWidth);

    public Activity PutBack(int row) => Slide(row, RowY(row), othersX: 0);

    static float RowY(int row) => (1 - row) * RowPitch;

    Activity Slide(int row, float rowY, float othersX)
    {
        foreach (var other in Rows.Where(banner => banner != Rows[row]))
            other.MoveXTo(othersX, SlideSeconds, Ease.InCubic);
        return Rows[row].MoveYTo(rowY, SlideSeconds, Ease.InCubic);
    }

    SaveLoadBanner[] AddPage(float x) =>
        [.. Enumerable.Range(0, SaveLoadCtrl.numItemsPerPage).Select(row => pages.Add(new SaveLoadBanner().At(x, RowY(row))))];

    void Follow(PointerEvent pointer)
    {
        if (followsPointer)
            pages.X = Math.Clamp(ToLocal(pointer.Position).X - ToLocal(pointer.PressPosition).X, -PageWidth, PageWidth);
    }
}
