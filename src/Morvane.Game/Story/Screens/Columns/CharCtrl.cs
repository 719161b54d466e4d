using Morvane.Game.Common.Input;
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Frames;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Columns;

/// <summary>The side list: up to nine choices down the left of the screen, above the question in the message window.</summary>
public sealed class CharCtrl() : ColumnSelectCtrl(slideDistance: 600, room: 6 * RowStep)
{
    public const string TemplatePath = "Prefabs/Adv/Char";

    const int Capacity = 9;
    const float TopY = 512, PlateWidth = 530;

    public static void Create(SelectKind kind, Node parent, Action<CharCtrl> created) =>
        LoadAsync(TemplatePath, kind, parent, screen => screen.Y = TopY, created);

    /// <summary>A tenth item gets no plate, but if it is the cancel item the cancel key still reaches it.</summary>
    public override void SetItem(SelectItem item)
    {
        item = item.HonouringCancelNo();
        if (item.IsCancel)
            itemCancel = item;
        if (itemList.Count < Capacity)
            itemList.Add(item with { Obj = Add(new EdgePlate(item.Name, "", PlateWidth, Alignment.MiddleCenter)) });
    }

    protected override float GetItemPosY(int index, int count) => -(index + 0.5f) * RowStep;

    protected override void Open(int startCursor, bool reused)
    {
        LayOut();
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
