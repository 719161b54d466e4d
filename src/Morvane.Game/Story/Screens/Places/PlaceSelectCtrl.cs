using System.Numerics;
using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using static Morvane.Game.Common.Util.Cursor;

namespace Morvane.Game.Story.Screens.Places;

/// <summary>
/// What the look and map screens share: up to nine marks laid freely over a picture, a cursor that jumps to the nearest
/// one in a direction, a cancel item and the notebook button.
/// </summary>
public abstract class PlaceSelectCtrl : SelectCtrl
{
    public const int Capacity = 9;
    const float ButtonGap = 16;

    readonly Node marks = new() { Name = "Marks" };
    readonly List<Vector2> positions = [];
    readonly NotebookButton buttonM;
    readonly KeyedButton buttonBack;

    /// <param name="hintsY">The height at which the band with the screen's name and keys lies.</param>
    protected PlaceSelectCtrl(string title, string caption, float hintsY)
    {
        (Size, Alpha) = (Canvas.ReferenceSize, 0);
        Add(new HintBand(title, caption, hintsY));
        Add(marks);
        buttonM = Add(new NotebookButton(SelectM));
        buttonBack = Add(KeyedButton.Back(() => Choose(itemCancel)));
    }

    protected AdvGame Engine { get; private set; } = null!;

    protected override bool HasWayOut => base.HasWayOut || buttonM.Item != null;

    /// <summary>A tenth mark is dropped.</summary>
    public override void SetItem(SelectItem item)
    {
        item = item.HonouringCancelNo();
        if (item.No == SelectItem.NOTEBOOK_NO)
            buttonM.Item = item;
        else if (item.IsCancel)
            itemCancel = item;
        else if (itemList.Count < Capacity)
            AddMark(item);
    }

    protected static void LoadAsync<T>(string template, SelectKind kind, Node parent, AdvGame engine, Action<T> created)
        where T : PlaceSelectCtrl =>
        LoadAsync(template, kind, parent, screen => screen.Engine = engine, created);

    /// <summary>The widget of an item, and where on the plane it belongs.</summary>
    protected abstract (Button Mark, Vector2 Position) CreateMark(SelectItem item);

    protected override void Setup()
    {
        marks.DestroyChildren();
        positions.Clear();
        buttonM.Reset();
    }

    protected override void Open(int startCursor, bool reused)
    {
        Cursor = startCursor;
        buttonM.Offer(Engine.Flags.IsMemoUse);
        buttonBack.Active = IsEnabledCancel;
        buttonM.Position = KeyedButton.Corner - new Vector2(buttonBack.Active ? buttonBack.Width + ButtonGap : 0, 0);
        this.FadeIn(TakeInput);
    }

    protected override void ActiveItem(int index)
    {
        base.ActiveItem(index);
        itemList[index].Obj!.Parent!.BringToFront();
    }

    protected override void ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_A))
            ChooseAt(cursor);
        else if (Pad.IsTriggered(Pad.BUTTON_B))
            Choose(itemCancel);
        else if (Pad.IsTriggered(Pad.BUTTON_L))
            return;
        else if (Pad.IsTriggered(Pad.BUTTON_ZL))
            SelectM(buttonM.Item);
        else if (itemList.Count > 0)
            MoveCursorByDirection();
    }

    // The place stays still, so that the mark on it is free to move about its own origin.
    void AddMark(SelectItem item)
    {
        var (mark, position) = CreateMark(item);
        marks.Add(new Node { Position = position, Children = [mark] });
        positions.Add(position);
        itemList.Add(item with { Obj = mark });
    }

    void MoveCursorByDirection()
    {
        if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_LEFT))
            MoveCursor(SearchLeftDir2());
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_RIGHT))
            MoveCursor(SearchRightDir2());
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_UP))
            MoveCursor(SearchUpDir2());
        else if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_DOWN))
            MoveCursor(SearchDownDir2());
    }

    int SearchLeftDir2() => Search(Direction.Left);

    int SearchRightDir2() => Search(Direction.Right);

    int SearchUpDir2() => Search(Direction.Up);

    int SearchDownDir2() => Search(Direction.Down);

    int Search(Direction direction) => SearchNextIndex(cursor, direction, positions, Width, Height);
}
