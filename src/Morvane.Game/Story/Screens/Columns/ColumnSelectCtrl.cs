using System.Numerics;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Columns;

/// <summary>A column of plates that slide in from the screen's left edge one after the other, and out together.</summary>
/// <param name="slideDistance">How far to the left the plates start and end.</param>
/// <param name="room">The height that the column may take; a longer one is shrunk to it.</param>
public abstract class ColumnSelectCtrl(float slideDistance, float room) : SelectCtrl
{
    protected const float RowStep = 128;

    const float StartSelectTime = 0.3f;

    protected override void Setup()
    {
        X = -Canvas.ReferenceSize.X / 2;
        foreach (var plate in Children.ToArray())
            plate.DestroyNow();
    }

    /// <summary>The height of a row above the screen's own position.</summary>
    protected abstract float GetItemPosY(int index, int count);

    protected void LayOut()
    {
        Scale = new Vector2(Math.Min(1, room / (itemList.Count * RowStep)));
        foreach (var (index, item) in itemList.Index())
            item.Obj!.Y = GetItemPosY(index, itemList.Count);
    }

    protected IEnumerable<Wait> StartSelectSeq()
    {
        foreach (var (index, item) in itemList.Index())
            item.Obj!.SlideIn(-slideDistance, StartSelectTime, delay: index * Slides.Stagger);
        if (itemList.Count > 0)
            yield return Wait.Seconds((itemList.Count - 1) * Slides.Stagger + StartSelectTime);
        yield return Wait.NextFrame;
        TakeInput();
    }

    protected override Wait Leave()
    {
        foreach (var item in itemList)
        {
            item.Obj!.SlideOut(-slideDistance);
            item.Obj!.Animator!.SetInteger(AnimIdx, 0);
        }
        return Wait.Seconds(Slides.OutSeconds);
    }
}
