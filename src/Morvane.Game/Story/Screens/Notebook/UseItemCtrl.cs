using System.Numerics;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens.Notebook.Pages;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Notebook;

/// <summary>The one button with which the player uses the belonging under the cursor, closing the notebook.</summary>
public sealed class UseItemCtrl : SelectCtrl
{
    public const string PREFAB_PATH = "Prefabs/Adv/UseItem";

    /// <summary>For pads whose confirm button is the other one.</summary>
    public const string SWAPPED_PREFAB_PATH = "Prefabs/Adv/UseItemX";

    const string DecideName = "決定";
    const float RestScale = 0.95f, UsedScale = 1.1f, GrowSeconds = 0.3f, HoldSeconds = 0.8f;

    readonly PlateButton itemSelect0;
    ItemCtrl? parentItemCtrl;
    Activity? closing;

    /// <param name="key">What the key cap on the button says.</param>
    public UseItemCtrl(string key)
    {
        Alpha = 0;
        itemSelect0 = Add(new PlateButton("使う", "USE", new Vector2(420, 108))).At(440, -138);
        itemSelect0.Add(KeyHints.KeyCap(key)).At(132, -24);
    }

    protected override bool HasWayOut => base.HasWayOut || parentItemCtrl != null;

    /// <param name="page">The belongings page that it stands on, if any; without one it stands on the parent.</param>
    public static void Create(SelectKind kind, Node parent, ItemCtrl? page, Action<UseItemCtrl> created) =>
        LoadAsync(Pad.Instance.EnterButtonMode == 1 ? SWAPPED_PREFAB_PATH : PREFAB_PATH, kind, page ?? parent,
            screen => screen.parentItemCtrl = page, created);

    /// <summary>Only the first item gets the button; a later cancel item is still reached by the cancel key.</summary>
    public override void SetItem(SelectItem item)
    {
        item = item.HonouringCancelNo();
        if (item.IsCancel)
            itemCancel = item;
        if (itemList.Count > 0)
            return;
        (itemSelect0.Label.Text, itemSelect0.Caption.Text) = item.Name == DecideName ? (DecideName, "DECIDE") : ("使う", "USE");
        itemSelect0.Active = true;
        itemList.Add(item with { Obj = itemSelect0 });
    }

    /// <summary>Vanishes at once, and reports nothing.</summary>
    public void Break()
    {
        StopClosing();
        (IsEnabled, Alpha) = (false, 0);
    }

    protected override void Setup()
    {
        StopClosing();
        (itemSelect0.Active, itemSelect0.Scale) = (false, new Vector2(RestScale));
        parentItemCtrl?.SetChild(this);
    }

    protected override void Open(int startCursor, bool reused)
    {
        (Cursor, Alpha) = (startCursor, 1);
        IsEnabled = parentItemCtrl?.IsEnabled ?? true;
        SetEventTriggers();
    }

    protected override void ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_A))
            ChooseAt(cursor);
        else if (Pad.IsTriggered(Pad.BUTTON_B))
            Choose(itemList.Find(item => item.IsCancel) ?? itemCancel);
    }

    protected override void Decide()
    {
        IsEnabled = false;
        UiSound.Decide();
        parentItemCtrl?.Freeze();
        closing = this.Run(UseSeq());
    }

    protected override void Cancel()
    {
        IsEnabled = false;
        closing = this.Run(EndSelectSeq());
    }

    IEnumerable<Wait> UseSeq()
    {
        itemSelect0.ScaleTo(UsedScale, GrowSeconds, Ease.InCubic);
        yield return Wait.Seconds(HoldSeconds);
        parentItemCtrl?.Break();
        foreach (var wait in EndSelectSeq())
            yield return wait;
    }

    void StopClosing()
    {
        closing?.Stop();
        this.StopTweens();
    }
}
