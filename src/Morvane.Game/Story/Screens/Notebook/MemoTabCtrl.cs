using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Notebook;

/// <summary>
/// The invisible selection that opens the notebook: its items become the header's tabs, and it answers by itself, so
/// that the script goes on to open the first page.
/// </summary>
public sealed class MemoTabCtrl : SelectCtrl
{
    readonly MemoTopCtrl topCtrl;

    MemoTabCtrl(SelectKind kind, MemoTopCtrl top) => (Name, Kind, topCtrl) = ("MemoTab", kind, top);

    // It takes no input, so a cancel item is of no use.
    protected override bool HasWayOut => itemList.Count > 0;

    public static void Create(SelectKind kind, Node parent, MemoTopCtrl top, Action<MemoTabCtrl> created) =>
        created(parent.Add(new MemoTabCtrl(kind, top)));

    public override void SetItem(SelectItem item)
    {
        if (NotebookSection.Named(item.Name) is { } section)
            topCtrl.RegisterTab(section, item.Addr);
        if (!item.HonouringCancelNo().IsCancel)
            itemList.Add(item);
    }

    protected override void Setup() { }

    protected override void Open(int startCursor, bool reused)
    {
        cursor = startCursor;
        itemSelected = itemList[cursor];
        topCtrl.StartMemoTop();
        this.After(0, Report);
    }

    protected override void ReadPad() { }
}
