using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Frames;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Columns;

/// <summary>The root command list, from which the player picks what to do next in an investigation.</summary>
public sealed class RootSelectCtrl() : ColumnSelectCtrl(slideDistance: 300)
{
    public const string PREFAB_PATH = "Prefabs/Adv/RootCommand";

    const float CenterY = 28;

    public override bool IsEnabledSmoke => ThinkBreakIndex >= 0;

    int ThinkBreakIndex => itemList.FindIndex(item => RootCommand.Named(item.Name)!.IsThinkBreak);

    public static void Create(SelectKind kind, Node parent, AdvGame engine, Action<RootSelectCtrl> created) =>
        LoadAsync(PREFAB_PATH, kind, parent, screen => screen.Engine = engine, created);

    /// <summary>An item that names no command is dropped; two that name the same one share its plate.</summary>
    public override void SetItem(SelectItem item)
    {
        if (RootCommand.Named(item.Name) is { } command)
            itemList.Add(item with { Obj = Child(command.Label) as EdgePlate ?? Add(PlateOf(command)) });
    }

    protected override void Open(int startCursor, bool reused)
    {
        LayOut(CenterY);
        Cursor = startCursor;
        if (reused)
            TakeInput();
        else
            this.Run(StartSelectSeq());
    }

    protected override void ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_A))
            DecideAt(cursor);
        else if (Pad.IsTriggered(Pad.BUTTON_B))
            return;
        else if (Pad.IsTriggered(Pad.BUTTON_L))
            DecideAt(itemList.FindIndex(item => item.Name == RootCommand.Belongings.Label));
        else if (Pad.IsTriggered(Pad.BUTTON_ZL))
            DecideAt(ThinkBreakIndex);
        else
            MoveCursorByUpDown();
    }

    static EdgePlate PlateOf(RootCommand command)
    {
        var plate = new EdgePlate(command.Label, command.Caption, EdgePlate.NarrowWidth, Alignment.MiddleLeft);
        plate.Name = command.Label;
        if (command.IsThinkBreak)
        {
            var key = plate.Add(KeyHints.KeyCap("左Ctrl"));
            key.At(-36 - key.Width / 2, -30).Anchor = Anchor.Right;
        }
        return plate;
    }

    // The pad never cancels here: even a cancel item is taken with the sound of a decision.
    void DecideAt(int index)
    {
        if (index < 0)
            return;
        Cursor = index;
        itemSelected = itemList[index];
        Decide();
    }
}
