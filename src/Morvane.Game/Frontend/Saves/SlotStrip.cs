using Morvane.Game.Common.Ui;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;

namespace Morvane.Game.Frontend.Saves;

/// <summary>A page of slots between its two neighbours. It can single out a row.</summary>
sealed class SlotStrip : PageStrip
{
    const float SlideSeconds = 0.5f;
    const float RowPitch = 236;

    readonly SaveLoadBanner[] previous, next;

    public SlotStrip(Func<bool> beginDrag, Action<int, float> endDrag) : base(beginDrag, endDrag)
    {
        Height = SaveLoadCtrl.numItemsPerPage * RowPitch;
        (previous, Rows, next) = (AddPage(-PageWidth), AddPage(0), AddPage(PageWidth));
    }

    /// <summary>The slots of the current page, from the top.</summary>
    public SaveLoadBanner[] Rows { get; }

    /// <summary>Puts the strip at rest on a page.</summary>
    public void Show(SaveLoadItem[] slots, int page, bool saving)
    {
        Pages.X = 0;
        Fill(previous, page - 1);
        Fill(Rows, page);
        Fill(next, page + 1);

        void Fill(SaveLoadBanner[] banners, int shownPage)
        {
            foreach (var (row, banner) in banners.Index())
                banner.SetItem(slots[ButtonCursor.Wrap(shownPage * banners.Length + row, slots.Length)], saving);
        }
    }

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
        [.. Enumerable.Range(0, SaveLoadCtrl.numItemsPerPage).Select(row => Pages.Add(new SaveLoadBanner().At(x, RowY(row))))];
}
