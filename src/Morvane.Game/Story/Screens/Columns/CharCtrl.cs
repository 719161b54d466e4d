using Morvane.Game.Common.Input;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Frames;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Columns;

/// <summary>The side list: up to nine choices down the left of the screen, above the question in the message window.</summary>
public sealed class CharCtrl() : ColumnSelectCtrl(slideDistance: 600)
{
    public const string PREFAB_PATH = "Prefabs/Adv/Char";

    public const int Capacity = 9;
    const float PlateWidth = 530;

    float RoomyWidth => FreeRoom.HidesFace(Engine, X + PlateWidth / 2, PlateWidth) ? EdgePlate.NarrowWidth : PlateWidth;

    public static void Create(SelectKind kind, Node parent, AdvGame engine, Action<CharCtrl> created) =>
        LoadAsync(PREFAB_PATH, kind, parent, screen => screen.Engine = engine, created);

    /// <summary>A tenth item gets no plate, but if it is the cancel item the cancel key still reaches it.</summary>
    public override void SetItem(SelectItem item)
    {
        item = item.HonouringCancelNo();
        if (item.IsCancel)
            itemCancel = item;
        if (itemList.Count < Capacity)
            itemList.Add(item with { Obj = Add(new EdgePlate(item.Name, "", RoomyWidth, Alignment.MiddleCenter)) });
    }

    protected override void Open(int startCursor, bool reused)
    {
        // As high as it can go.
        LayOut(centerY: float.PositiveInfinity);
        Cursor = startCursor;
        this.Run(StartSelectSeq());
    }

    protected override void ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_A))
            ChooseAt(cursor);
        else if (!Pad.IsTriggered(Pad.BUTTON_B))
            MoveCursorByUpDown();
        else if (itemList.FindIndex(item => item.IsCancel) is >= 0 and var listed)
            ChooseAt(listed);
        else
            Choose(itemCancel);
    }
}
