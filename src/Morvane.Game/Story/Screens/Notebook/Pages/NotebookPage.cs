using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens.Notebook.Look;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook.Pages;

/// <summary>
/// What all pages of the notebook share: they fade in over the header, and close by their back item, which shuts the
/// notebook, or by a tab, which sends the script to another page. Without the header a page brings a book of its own.
/// </summary>
public abstract class NotebookPage : SelectCtrl
{
    readonly NotebookSection section;
    readonly Node bg;
    readonly NotebookTab ownTab;
    readonly Button[] tabs;
    readonly Button buttonBack;
    readonly uint tabKey;
    Activity? sequence;

    /// <param name="tabKey">The pad button, L or R, that turns to the neighbouring tab.</param>
    protected NotebookPage(NotebookSection section, uint tabKey)
    {
        (this.section, this.tabKey, Alpha) = (section, tabKey, 0);
        bg = Add(Stationery.OpenBook());
        ownTab = Add(new NotebookTab(section) { Interactable = false });
        tabs = [.. Enumerable.Range(0, MemoTopCtrl.TAB_COUNT).Select(no => Add(NotebookTab.Grip(no, () => PushTab(no))))];
        // L is not advertised: the story screen takes it for the backlog before a page can see it.
        if (tabKey == Pad.BUTTON_R)
            tabs[KeyTab].Add(KeyHints.KeyCap("R")).At(-104, 38);
        buttonBack = Add(Stationery.BackButton(() => Choose(itemCancel)));
    }

    /// <summary>The place of the page's own tab.</summary>
    public int TabNo => section.Tab;

    /// <summary>The header, when the page was opened in the notebook.</summary>
    protected MemoTopCtrl? TopCtrl { get; private set; }

    protected override bool HasWayOut => itemCancel != null || Enumerable.Range(0, tabs.Length).Any(LeadsAway);

    int KeyTab => section == NotebookSection.People ? NotebookSection.Records.Tab : NotebookSection.People.Tab;

    public sealed override void SetItem(SelectItem item)
    {
        item = item.HonouringCancelNo();
        if (item.IsCancel)
            itemCancel = item;
        else
            itemList.Add(item with { Obj = CreateEntry(item) });
    }

    public override void Clear()
    {
        sequence?.Stop();
        foreach (var item in itemList)
            item.Obj?.DestroyNow();
        base.Clear();
    }

    /// <summary>Turns to the page of another tab, if the notebook has one there.</summary>
    public void PushTab(int no)
    {
        if (!IsEnabled || !LeadsAway(no))
            return;
        itemSelected = new SelectItem("", TopCtrl!.GetTab(no), No: 0, Key: 0);
        TabChange();
    }

    protected static void LoadPage<T>(
        string template, SelectKind kind, Node parent, AdvGame engine, MemoTopCtrl? top, Action<T> created)
        where T : NotebookPage =>
        LoadAsync(template, kind, parent, page => page.Bind(engine, top), created);

    protected virtual void Bind(AdvGame engine, MemoTopCtrl? top)
    {
        (TopCtrl, bg.Active) = (top, top == null);
        ownTab.Active = top == null || TabNo >= MemoTopCtrl.TAB_COUNT;
    }

    /// <summary>Makes the widget of a listed item, if the page shows its items.</summary>
    protected virtual Button? CreateEntry(SelectItem item) => null;

    protected override void Setup()
    {
        buttonBack.Active = false;
        foreach (var tab in tabs)
            tab.Active = false;
    }

    protected override void Open(int startCursor, bool reused)
    {
        buttonBack.Active = itemCancel != null;
        SetupTabs();
        sequence = this.FadeIn(Opened);
    }

    /// <summary>The page has faded in.</summary>
    protected virtual void Opened() => IsEnabled = true;

    protected sealed override void ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_B))
            Choose(itemCancel);
        else if (!ReadDirections() && Pad.IsTriggered(tabKey))
            PushTab(KeyTab);
    }

    /// <summary>Says whether a direction has used up this frame's input.</summary>
    protected virtual bool ReadDirections() => false;

    protected override void Cancel()
    {
        UiSound.Cancel();
        Shut();
        TopCtrl?.EndMemoTop();
    }

    protected virtual void Shut()
    {
        IsEnabled = false;
        Begin(EndSelectSeq());
    }

    /// <summary>Runs a sequence that ends if the host clears the page: the script runs on while a page is open.</summary>
    protected void Begin(IEnumerable<Wait> steps) => sequence = this.Run(steps);

    void SetupTabs()
    {
        foreach (var (no, tab) in tabs.Index())
            tab.Active = LeadsAway(no);
    }

    void TabChange()
    {
        UiSound.Cursor();
        Shut();
    }

    bool LeadsAway(int tab) => tab != TabNo && TopCtrl != null && TopCtrl.GetTab(tab) != 0;
}
