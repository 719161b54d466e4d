using System.Numerics;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Frames;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Touch;

/// <summary>Touch selection: the player hits an unseen area of the picture with a click or a steered pointer.</summary>
public sealed partial class TouchCtrl : SelectCtrl
{
    public const string PREFAB_PATH = "Prefabs/Adv/Touch";

    public const int MaxAreas = 15;

    // An item's number and key are the left and top of its area, except for these.
    public const int CancelNo = -1, CancelKey = 255, MissKey = 9999, RightKey = 9998, LeftKey = 9997;

    AdvGame engine = null!;
    SelectItem? itemOther, itemL, itemR;

    public static void Create(SelectKind kind, Node parent, AdvGame engine, Action<TouchCtrl> created) =>
        LoadAsync(PREFAB_PATH, kind, parent, screen => screen.engine = engine, created);

    /// <summary>A second miss, L, R or cancel item replaces the first.</summary>
    public override void SetItem(SelectItem item)
    {
        switch (item.No, item.Key)
        {
            case (CancelNo, CancelKey): itemCancel = item with { Key = SelectItem.CANCEL_KEY }; break;
            case (0, MissKey): itemOther = Replace(itemOther, item, missArea); break;
            case (0, LeftKey): itemL = Replace(itemL, item, buttonL); break;
            case (0, RightKey): itemR = Replace(itemR, item, buttonR); break;
            default: AddArea(item); break;
        }
    }

    protected override void Setup()
    {
        areas.DestroyChildren();
        missArea.Active = buttonL.Active = buttonR.Active = false;
        itemOther = itemL = itemR = null;
        var stage = engine.SavedStage;
        pointer.Confine(stage.TouchX, stage.TouchY, stage.TouchW, stage.TouchH);
    }

    protected override void Open(int startCursor, bool reused)
    {
        // Where areas overlap the later one wins, so the miss goes first and the buttons last.
        SelectItem?[] ordered = [itemOther, .. itemList.Where(IsArea), itemL, itemR];
        itemList.Clear();
        itemList.AddRange(ordered.OfType<SelectItem>());
        Cursor = startCursor;
        pointer.SetCursorDisp(lit: false);
        buttonBack.Active = IsEnabledCancel;
        this.FadeIn(TakeInput);
    }

    protected override void SetEventTriggers()
    {
        foreach (var (index, item) in itemList.Index())
            item.Obj!.PointerClick = click => Tap(index, click);
        buttonL.Animator!.Play(Theme.FadeOutIn.Name);
        buttonR.Animator!.Play(Theme.FadeOutIn.Name);
    }

    protected override void ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_A))
            Hit(GetCurCursor());
        else if (Pad.IsTriggered(Pad.BUTTON_B))
            Choose(itemCancel);
        else if (Pad.IsTriggered(Pad.BUTTON_L))
            Choose(itemL);
        else if (Pad.IsTriggered(Pad.BUTTON_R))
            Choose(itemR);
        else if (pointer.Steer() && GetCurCursor() is not NoCursor and var under)
            Cursor = under;

        if (GetCurCursor() is not NoCursor and var hit)
            pointer.SetCursorDisp(lit: IsArea(itemList[hit]));
    }

    protected override Wait Leave()
    {
        pointer.Halt();
        return base.Leave();
    }

    bool IsArea(SelectItem item) => item.Obj!.Parent == areas;

    SelectItem Replace(SelectItem? earlier, SelectItem item, Button widget)
    {
        if (earlier != null)
            itemList.Remove(earlier);
        widget.Active = true;
        itemList.Add(item = item with { Obj = widget });
        return item;
    }

    void AddArea(SelectItem item)
    {
        if (areas.Children.Count == MaxAreas)
            throw new ScriptException($"a touch selection holds at most {MaxAreas} areas");
        var center = new Vector2(TouchPointer.ConvertX(item.No + item.W / 2), pointer.ConvertY(item.Key + item.H / 2));
        var area = new Button { Position = center, Size = new(item.W, item.H) };
        // The key has served as a coordinate; left as it is, an area one pixel from the top would cancel.
        itemList.Add(item with { Key = 0, Obj = areas.Add(area) });
    }

    void Tap(int index, PointerEvent click)
    {
        if (!IsEnabled)
            return;
        if (itemList[index] != itemL && itemList[index] != itemR)
            pointer.Place(ToLocal(click.Position));
        Hit(index);
    }

    void Hit(int index)
    {
        if (index == NoCursor)
            return;
        App.Log.Write($"Cursor:{index}");
        ChooseAt(index);
    }

    /// <summary>The last item whose rectangle holds the pointer; its right and top edges lie outside.</summary>
    int GetCurCursor()
    {
        for (int i = itemList.Count - 1; i >= 0; i--)
        {
            var area = itemList[i].Obj!;
            var inside = pointer.Position - (area.Position - area.Size / 2);
            if (inside is { X: >= 0, Y: >= 0 } && inside.X < area.Width && inside.Y < area.Height)
                return i;
        }
        return NoCursor;
    }
}
