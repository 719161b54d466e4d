/*
 * Lets the player page through 30 slots and pick one to save to or load from. Decide slides the
 * chosen row up, and InitSubMenu then saves at once or has SlotPrompt ask; No or OK leads through
 * CloseSubMenu back to the list. IsEnabled is the lock shared by all of this: whatever starts a
 * slide or a page turn clears it, and the end of that motion sets it again. Banners are redrawn
 * only by ShowPage, so a change to data needs a call to it.
 */
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Frontend.Saves;

/// <summary>The list of save slots. It saves by itself; a slot to load is only reported to whoever opened it.</summary>
public sealed partial class SaveLoadCtrl : MenuScreen
{
    public const string PREFAB_PATH = "Prefabs/Common/Views/SaveLoad";
    public const int SAVE_MODE = 0, LOAD_MODE = 1;
    public const int numItemsPerPage = 3, numPages = 10;

    const int SlotCount = numItemsPerPage * numPages;

    SaveLoadItem[] data = [];
    int mode;
    int pageNo;
    Action<int, int>? endCallback;

    public SaveLoadStatus Status { get; private set; }

    /// <summary>
    /// Slots run on across pages: page 2, row 1 is data[2 * 3 + 1] = data[7], which is slot 8.
    /// </summary>
    SaveLoadItem Selected => data[pageNo * numItemsPerPage + Cursor];

    public static SaveLoadCtrl Create(Node parent) => parent.App.Templates.Create<SaveLoadCtrl>(PREFAB_PATH, parent);

    /// <param name="onEnd">Told the mode and the slot to load, or 0 when the screen was closed.</param>
    /// <param name="initialDataNo">The slot to start on; any other number starts on the first.</param>
    public void StartMenu(Action<int, int> onEnd, int mode, int initialDataNo)
    {
        (Status, endCallback) = (SaveLoadStatus.INIT, onEnd);
        // Any mode but SAVE_MODE counts as loading, so the later tests need to know only two
        // values.
        this.mode = mode == SAVE_MODE ? SAVE_MODE : LOAD_MODE;
        captionSave.Active = this.mode == SAVE_MODE;
        captionLoad.Active = this.mode == LOAD_MODE;
        // Reads every slot afresh on each start. Slot n lies at index n - 1.
        data = [.. Enumerable.Range(1, SlotCount).Select(slot => new SaveLoadItem(slot))];

        // Slot 8 gives index 7, hence page 2 and row 1.
        int index = initialDataNo is >= 1 and <= SlotCount ? initialDataNo - 1 : 0;
        ShowPage(index / numItemsPerPage);
        Cursor = index % numItemsPerPage;
        StartMenuSeq();
    }

    public void OnLClick() => TurnPage(-1);

    public void OnRClick() => TurnPage(1);

    protected override bool ReadPad()
    {
        // The inherited keys come first; left and right turn pages only when those found nothing.
        if (base.ReadPad())
            return true;
        if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_LEFT))
            OnLClick();
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_RIGHT))
            OnRClick();
        else
            return false;
        return true;
    }

    protected override void Decide()
    {
        // An empty slot cannot be loaded, and the automatic one cannot be overwritten by hand.
        if (mode == LOAD_MODE ? Selected.IsEmpty : Selected.IsAutomatic)
            return;
        // Locks the list until EndSubMenu, so no second choice or page turn can start during the
        // slide.
        IsEnabled = listControls.Active = false;
        UiSound.Decide();
        // Only saving gets here with an empty slot, and there is nothing to overwrite, so it skips
        // the question. InitSubMenu reads this status to tell the two cases apart.
        Status = Selected.IsEmpty ? SaveLoadStatus.DONE : SaveLoadStatus.CONFIRM;
        subSelect.Appear(asks: Status == SaveLoadStatus.CONFIRM);
        // The prompt speaks only once the row has arrived at the top.
        strip.SingleOut(Cursor).Then(InitSubMenu);
    }

    protected override void Cancel()
    {
        Status = SaveLoadStatus.CANCEL;
        UiSound.Cancel();
        // Slot 0 tells the opener that nothing was chosen, as real slots start at 1.
        EndMenuSeq(() => endCallback?.Invoke(mode, 0));
    }

    void InitSubMenu()
    {
        if (mode == LOAD_MODE)
            subSelect.Ask("このセーブデータをロードしますか？", "LOAD THIS SAVE?");
        else if (Status == SaveLoadStatus.DONE)
            Save();
        else
            subSelect.Ask("このファイルに上書きしますか？", "OVERWRITE THIS FILE?");
    }

    /// <summary>
    /// A load is only reported: the screen neither closes nor unlocks itself here.
    /// </summary>
    void OnConfirmed()
    {
        if (mode == LOAD_MODE)
            endCallback?.Invoke(LOAD_MODE, Selected.DataNo);
        else
            Save();
    }

    /// <summary>
    /// Reached from No, OK and the cancel button alike. The list stays locked until the row is back
    /// in place.
    /// </summary>
    void CloseSubMenu()
    {
        Status = SaveLoadStatus.INIT;
        strip.PutBack(Cursor).Then(EndSubMenu);
    }

    void EndSubMenu() => IsEnabled = listControls.Active = true;

    void Save()
    {
        var (notice, english) = SaveSlots.CopyLastSnapshot(Selected.DataNo) switch
        {
            SaveOutcome.Saved => ("セーブしました", "SAVED"),
            SaveOutcome.NoSnapshot => ("まだセーブできる場面がありません", "NOT SAVED: THERE IS NOTHING TO SAVE YET"),
            _ => ("書き込みに失敗し、セーブできませんでした", "NOT SAVED: THE FILE COULD NOT BE WRITTEN"),
        };
        Status = SaveLoadStatus.DONE;
        // Reads the slot again whatever the outcome, so the banner shows what is stored rather
        // than what was meant to be.
        Selected.SetData(Selected.DataNo);
        // Refills the banners but leaves the heights of the rows alone, so the chosen row stays at
        // the top until PutBack.
        ShowPage(pageNo);
        subSelect.Tell(notice, english);
    }

    void ShowPage(int page)
    {
        // Wrapping lets callers pass pageNo - 1 or pageNo + 1 unchecked: from page 9, one step on
        // is page 0.
        pageNo = ButtonCursor.Wrap(page, numPages);
        strip.Show(data, pageNo, saving: mode == SAVE_MODE);
        textPage.Text = $"{pageNo + 1}";
        foreach (var (index, mark) in pageMarkList.Index())
            mark.Interactable = index != pageNo;
    }

    void JumpToPage(int page)
    {
        // The marks react to the pointer directly, so the lock has to be checked here.
        if (!IsEnabled)
            return;
        UiSound.Cursor();
        ShowPage(page);
    }

    void TurnPage(int way)
    {
        if (TakeOverInput())
            FinishTurn(way, strip.Scroll(way));
    }

    /// <summary>
    /// The strip took the input over when the drag began, so asking again would be refused and
    /// leave the list locked.
    /// </summary>
    void OnEndDrag(int way, float seconds) => FinishTurn(way, strip.Scroll(way, seconds));

    /// <summary>Shuts the list off for a page turn, unless it is busy with something else.</summary>
    bool TakeOverInput()
    {
        // Reports the state before the call: true means the caller now holds the lock and must see
        // to its release.
        bool wasFree = IsEnabled;
        IsEnabled = false;
        return wasFree;
    }

    void FinishTurn(int way, Activity scroll)
    {
        // With way 0 the page stays the same, so there is no sound, but the scroll still has to
        // end in OnEndScroll to unlock.
        if (way != 0)
            UiSound.Cursor();
        scroll.Then(() => OnEndScroll(way));
    }

    void OnEndScroll(int way)
    {
        // Show puts the strip back to x 0 and refills it around the new page, so this must wait
        // until the scroll is over.
        ShowPage(pageNo + way);
        Enable();
    }
}
