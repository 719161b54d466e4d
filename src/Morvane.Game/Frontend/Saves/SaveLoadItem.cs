/*
 * Holds the header of one slot as SaveSlots reports it, replaced by a fixed empty header when its
 * chapter does not exist. SetData may be called again to refresh the item, as SaveLoadCtrl does
 * after a save.
 */
using Morvane.Game.Common;
using Morvane.Game.Story.Engine.Saves;

namespace Morvane.Game.Frontend.Saves;

/// <summary>The summary of one save slot. A slot that cannot be played on from is empty, whatever it holds.</summary>
public sealed class SaveLoadItem
{
    static readonly SnapshotInfo Empty = new(Title: 0, Chapter: 1, Place: "", DateTime: "----/--/-- --:--");

    SnapshotInfo header = Empty;

    public SaveLoadItem(int slot) => SetData(slot);

    public int DataNo { get; private set; }
    public int TitleNo => header.Title;
    public int ChapterNo => header.Chapter;
    public string Place => header.Place;
    public string Updated => header.DateTime;
    public bool IsEmpty => !header.HasData;
    public bool IsAutomatic => DataNo == Definition.AUTO_SAVE_DATA_NO;

    public void SetData(int slot)
    {
        DataNo = slot;
        var stored = SaveSlots.GetSnapshotInfo(slot);
        // A title outside the table gives 0 sections, and no chapter is both at least 1 and at
        // most 0, so the slot counts as empty.
        int sections = Definition.maxChapterNoByTitle.ElementAtOrDefault(stored.Title);
        header = stored.Chapter >= 1 && stored.Chapter <= sections ? stored : Empty;
    }
}
