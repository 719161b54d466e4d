using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens.Notebook.Tables;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Notebook.Pages;

/// <summary>The page of belongings. The script may put a button on it that uses the one under the cursor.</summary>
public sealed class ItemCtrl() : AlbumPage(NotebookSection.Belongings)
{
    public const string PREFAB_PATH = "Prefabs/Adv/Item";

    UseItemCtrl? childItemCtrl;

    public static void Create(SelectKind kind, Node parent, AdvGame engine, MemoTopCtrl? top, Action<ItemCtrl> created) =>
        LoadPage(PREFAB_PATH, kind, parent, engine, top, created);

    public void SetChild(UseItemCtrl button) => childItemCtrl = button;

    /// <summary>Takes the input away for good: not even a scroll that is under way gives it back.</summary>
    public void Freeze()
    {
        IsEnabled = false;
        Strip.Freeze();
    }

    /// <summary>Closes the notebook without a report, since the use button makes it.</summary>
    public void Break()
    {
        Freeze();
        TopCtrl?.EndMemoTop();
        this.FadeTo(0, GroupFade.PerSecond);
    }

    // The use button lets the menu open while an arrow is held, and letting go would then enable the page under it.
    public override bool Interrupt()
    {
        Strip.ReleaseArrow();
        return base.Interrupt();
    }

    protected override (string Icon, string Picture) PicturesOf(int no)
    {
        var row = ItInfoList.Instance.Data.Row(no, "belonging");
        return (row.File1, row.File2);
    }

    protected override void Setup()
    {
        base.Setup();
        childItemCtrl = null;
    }

    protected override void Decide()
    {
        BreakChild();
        base.Decide();
    }

    protected override void InputRestored()
    {
        if (childItemCtrl is { Alpha: 1 })
            childItemCtrl.IsEnabled = true;
    }

    protected override void Shut()
    {
        base.Shut();
        childItemCtrl?.IsEnabled = false;
    }

    protected override Wait Leave() => this.FadeTo(0, GroupFade.PerSecond).Then(BreakChild);

    void BreakChild()
    {
        childItemCtrl?.Break();
        childItemCtrl = null;
    }
}
