using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Presentation.Messages;
using Morvane.Game.Story.Presentation.Selections;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook.Pages;

/// <summary>
/// A page for browsing. Each entry that the cursor comes to is reported at once while the page stays open, and the
/// script answers by writing that entry's text into the page.
/// </summary>
public abstract class IndexPage(NotebookSection section) : NotebookPage(section, Pad.BUTTON_R), ITextPage
{
    public MsgCtrl MessageCtrl { get; protected set; } = null!;
    public Node Prompt { get; } = new Prompt();
    public Label? CaptionText { get; protected init; }
    public Image? ItemCurrent { get; protected init; }

    public override int Cursor
    {
        set
        {
            if (itemList.Count == 0)
                return;
            base.Cursor = value;
            Strip.CheckViewport(cursor);
            ShowEntry(itemList[cursor]);
        }
    }

    protected abstract ScrollStrip Strip { get; }

    // The script that an entry leads to may take the player on from there.
    protected override bool HasWayOut => itemList.Count > 0 || base.HasWayOut;

    /// <summary>Shows what the page itself knows of the entry under the cursor; null for an empty page.</summary>
    protected abstract void ShowEntry(SelectItem? item);

    protected override void Setup()
    {
        base.Setup();
        Strip.Reset();
        Prompt.Active = false;
        ShowEntry(null);
    }

    protected override void Open(int startCursor, bool reused)
    {
        Strip.Arrange(itemList.Select(item => item.Obj!));
        Cursor = startCursor;
        base.Open(startCursor, reused);
    }

    protected override void Opened()
    {
        Strip.ShowArrows();
        TakeInput();
        if (itemList.Count > 0)
            Choose(itemList[cursor]);
    }

    protected override void SetEventTriggers()
    {
        foreach (var (index, item) in itemList.Index())
            item.Obj!.PointerEnter = item.Obj.PointerClick = _ => MoveCursor(index);
    }

    /// <summary>Moves the cursor by one for either of two directions, and says whether one of them is repeating.</summary>
    protected bool StepCursor(uint back, uint forth)
    {
        int step = Pad.IsRepeated(back) ? -1 : Pad.IsRepeated(forth) ? 1 : 0;
        if (step != 0 && itemList.Count > 1)
            MoveCursor(cursor + step);
        return step != 0;
    }

    protected override void MoveCursor(int index)
    {
        if (!IsEnabled || index == cursor)
            return;
        Cursor = index;
        UiSound.Cursor();
        Choose(itemList[cursor]);
    }

    protected override void Decide()
    {
        IsEnabled = false;
        Begin(KeepSeq());
    }

    /// <summary>The page has its input back after a report or a scroll.</summary>
    protected virtual void InputRestored() { }

    IEnumerable<Wait> KeepSeq()
    {
        Report();
        yield return Wait.NextFrame;
        if (Strip.ToBeEnabled)
            yield break;
        IsEnabled = true;
        InputRestored();
    }
}
