/*
 * Runs a scrolling list of choices from its entrance to its exit. SetItem collects the rows, Open
 * orders, places and ticks them, and StartSelectSeq flies them in and only then takes input.
 * ReadPad turns keys into a choice, Decide records it, and Leave clears the other rows away. The
 * base class's itemList and cursor tie these steps together: a row's index there is its cursor
 * position.
 */
using System.Numerics;
using Morvane.Game.Common.Input;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.List;

/// <summary>The plain text menu of the story. It ticks what was chosen before, and leaves the chosen row on top.</summary>
public sealed partial class ScrollSelectCtrl : SelectCtrl
{
    public const string PREFAB_PATH = "Prefabs/Adv/ScrollCommand";

    const float StartSelectTime = 0.5f, SlideDistance = 1230;
    const float OffCenterX = 300, CenterY = 162, CursorX = -272;

    AdvGame engine = null!;
    bool special;
    bool isNested;

    public override int Cursor
    {
        // The pointer copies the y of the chosen row, so the rows must be arranged before the
        // cursor is set. An empty list ignores the call.
        set
        {
            if (itemList.Count == 0)
                return;
            base.Cursor = value;
            strip.CheckViewport(cursor);
            imageCursor.Y = itemList[cursor].Obj!.Y;
        }
    }

    /// <summary>
    /// The notebook item is kept out of itemList, so it has to be counted here as well.
    /// </summary>
    protected override bool HasWayOut => base.HasWayOut || buttonM.Item != null;

    /// <param name="x">The column of the list's nesting level.</param>
    /// <param name="special">Whether the list has the look of a deduction.</param>
    public static void Create(
        SelectKind kind, Node parent, float x, bool centering, bool special, AdvGame engine, Action<ScrollSelectCtrl> created) =>
        LoadAsync(PREFAB_PATH, kind, parent, list =>
        {
            (list.engine, list.special, list.isNested) = (engine, special, x != 0);
            list.Position = new Vector2(centering ? x : x + OffCenterX, CenterY);
        }, created);

    public override void SetItem(SelectItem item)
    {
        if (item.No == SelectItem.NOTEBOOK_NO)
            buttonM.Item = item;
        else
            itemList.Add(item with { Obj = strip.Content.Add(new ChoiceRow(item.Name, special)) });
    }

    /// <summary>
    /// Clears the rows of an earlier use. The pointer image is a child of the same content and has
    /// to survive, hence the filter by type; the copy is walked because destroying a row changes
    /// the children.
    /// </summary>
    protected override void Setup()
    {
        foreach (var row in strip.Content.Children.OfType<ChoiceRow>().ToArray())
            row.DestroyNow();
        strip.Reset();
        buttonM.Reset();
        // Taking off the list's own position keeps the button at one place on the screen: with the
        // list at (300, 162) it gets (180, -387).
        buttonM.Position = NotebookButtonPosition - Position;
        imageCursor.Active = caption.Active = false;
    }

    protected override void Open(int startCursor, bool reused)
    {
        // The order matters: the cancel row moves first, so that startCursor counts in the final
        // order, and the rows are arranged before the cursor reads their y.
        MoveCancelRowToEnd();
        PlaceWindow();
        strip.Arrange(itemList.Select(item => item.Obj!));
        foreach (var item in itemList)
            ((ChoiceRow)item.Obj!).IsChecked = item != itemCancel && engine.Choices.IsSelectDone(item.No);
        Cursor = startCursor;
        this.Run(StartSelectSeq());
    }

    protected override void ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_A))
            Choose(itemList.ElementAtOrDefault(cursor));
        else if (Pad.IsTriggered(Pad.BUTTON_B))
            CancelInPlace();
        else if (Pad.IsTriggered(Pad.BUTTON_L))
            return;
        else if (Pad.IsTriggered(Pad.BUTTON_ZL))
            SelectM(buttonM.Item);
        else
            MoveCursorByUpDown();
    }

    protected override void Decide()
    {
        ((ChoiceRow)itemSelected!.Obj!).IsChecked = true;
        // Open asks for this number again to tick the row the next time.
        engine.Choices.SetSelectDone(itemSelected.No);
        base.Decide();
    }

    protected override Wait Leave()
    {
        strip.Freeze();
        // With the strip scrolled by 288, this is -(288 + 72) = -360.
        float topY = GetDecidedItemPosition();
        imageCursor.Active = cursor != NoCursor;
        imageCursor.MoveYTo(topY, Slides.OutSeconds, Ease.InOutSine);
        foreach (var (index, item) in itemList.Index())
        {
            if (index == cursor)
                item.Obj!.MoveYTo(topY, Slides.OutSeconds, Ease.InOutSine);
            else
                item.Obj!.SlideOut(SlideDistance);
        }
        this.Tween(1, 0, Slides.OutSeconds, SetTrimAlpha, Ease.InSine);
        return Wait.Seconds(Slides.OutSeconds);
    }

    /// <summary>
    /// Turns A, cancel, B into A, B, cancel. Of several cancel items only the last one moves;
    /// without any, the list stays as it is.
    /// </summary>
    void MoveCancelRowToEnd()
    {
        int last = itemList.FindLastIndex(item => item.IsCancel);
        if (last < 0)
            return;
        itemCancel = itemList[last];
        itemList.RemoveAt(last);
        itemList.Add(itemCancel);
    }

    /// <summary>The y of the topmost row that can be seen.</summary>
    float GetDecidedItemPosition() => -(strip.Offset + StepY / 2);

    IEnumerable<Wait> StartSelectSeq()
    {
        // The rows fly in spreading outward from the cursor; those beyond a window's height come together.
        foreach (var (index, item) in itemList.Index())
        {
            // With the cursor on row 2, rows 0 to 4 wait 2, 1, 0, 1 and 2 staggers; row 9, 7 away,
            // waits only 5.
            float rowsAway = Math.Min(Math.Abs(index - cursor), WindowHeight / StepY);
            item.Obj!.SlideIn(SlideDistance, StartSelectTime, delay: rowsAway * Slides.Stagger);
        }
        (imageCursor.Active, imageCursor.X) = (cursor != NoCursor, CursorX);
        imageCursor.SlideIn(SlideDistance, StartSelectTime);

        buttonM.Offer(engine.Flags.IsMemoUse);
        caption.Active = special;
        // Set at once, so that button and caption don't show in full before the fade begins.
        SetTrimAlpha(0);
        this.Tween(0, 1, StartSelectTime, SetTrimAlpha, Ease.OutSine);

        // One stagger for each row after the first covers the longest delay above. The Max keeps
        // an empty list from shortening the wait.
        yield return Wait.Seconds(Math.Max(0, itemList.Count - 1) * Slides.Stagger + StartSelectTime);
        yield return Wait.NextFrame;
        strip.ShowArrows();
        TakeInput();
    }

    // The view doesn't scroll to the cancel row, which is about to glide to the top anyway.
    void CancelInPlace()
    {
        int index = itemList.FindIndex(item => item.IsCancel);
        if (index < 0)
            return;
        // Going through the base setter skips the override, which would scroll the view and move
        // the pointer.
        base.Cursor = index;
        Choose(itemList[index]);
    }

    void SetTrimAlpha(float alpha) => buttonM.Alpha = caption.Alpha = alpha;
}
