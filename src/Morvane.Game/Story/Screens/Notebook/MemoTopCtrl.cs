using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Screens.Notebook.Look;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook;

/// <summary>
/// The notebook's header: the open book and its tabs, which stay while the pages change on top of them. It knows where
/// each tab leads in the script, but takes no input itself.
/// </summary>
public sealed class MemoTopCtrl : Node
{
    public const string PREFAB_PATH = "Prefabs/Adv/MemoTop";
    public const int TAB_COUNT = 2;

    readonly int[] ptrTabs = new int[TAB_COUNT];
    readonly NotebookTab[] tabs;
    readonly Node buttonBack;
    AdvGame engine = null!;

    public MemoTopCtrl()
    {
        (Name, Alpha, AcceptsPointer) = ("MemoTop", 0, false);
        Add(Stationery.OpenBook());
        tabs = [Add(new NotebookTab(NotebookSection.Records)), Add(new NotebookTab(NotebookSection.People))];
        buttonBack = Add(Stationery.BackButton(null));
    }

    /// <summary>The notebook is open.</summary>
    public bool IsEnabled { get; private set; }

    public static MemoTopCtrl Create(Node parent, AdvGame engine)
    {
        var header = parent.App.Templates.Create<MemoTopCtrl>(PREFAB_PATH, parent);
        header.engine = engine;
        return header;
    }

    public static void LoadAsync(Node parent, AdvGame engine, Action<MemoTopCtrl> created) =>
        parent.After(0, () => created(Create(parent, engine)));

    public void StartMemoTop() => Show(true);

    public void EndMemoTop() => Show(false);

    public void Clear()
    {
        Array.Clear(ptrTabs);
        foreach (var tab in tabs)
            (tab.Active, tab.Interactable) = (false, true);
    }

    public void RegisterTab(NotebookSection section, int address)
    {
        if (section.Tab >= TAB_COUNT)
            return;
        ptrTabs[section.Tab] = address;
        var tab = tabs[section.Tab];
        (tab.Section, tab.Active) = (section, true);
        tab.Badge.Active = section == NotebookSection.People ? engine.Flags.IsMemoCharUpdated : engine.Flags.IsMemoItemUpdated;
    }

    /// <summary>Where the script opens a tab's page; 0 when there is no such tab.</summary>
    public int GetTab(int no) => no is >= 0 and < TAB_COUNT ? ptrTabs[no] : 0;

    /// <summary>Marks a tab as the open one, and its news as seen. The diagram's counts as the first.</summary>
    public void SetTab(int no)
    {
        int tabNo = no % TAB_COUNT;
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Interactable = index != tabNo;
            // The diagram brings a tab of its own, and only one may look open.
            tab.ForcedState = no == tabNo ? null : ButtonState.Normal;
        }
        tabs[tabNo].Badge.Active = false;
        if (tabNo == NotebookSection.People.Tab)
            engine.Flags.CheckMemoChar();
        else
            engine.Flags.CheckMemoItem();
    }

    public void SetButtonBackActive(bool shown) => buttonBack.Active = shown;

    void Show(bool shown)
    {
        IsEnabled = shown;
        this.FadeTo(shown ? 1 : 0, GroupFade.PerSecond);
    }
}
