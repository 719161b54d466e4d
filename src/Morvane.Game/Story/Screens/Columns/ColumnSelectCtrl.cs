using System.Numerics;
using Morvane.Game.Story.Engine;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.Columns;

/// <summary>A column of plates that slide in from the screen's left edge one after the other, and out together.</summary>
/// <param name="slideDistance">How far to the left the plates start and end.</param>
public abstract class ColumnSelectCtrl(float slideDistance) : SelectCtrl
{
    const float RowStep = 128, StartSelectTime = 0.3f;

    // The column stays between the screen's top and the message window.
    const float TopY = 512, BottomY = -256;

    protected AdvGame Engine { get; set; } = null!;

    protected override void Setup()
    {
        X = -Canvas.ReferenceSize.X / 2;
        DestroyChildren();
    }

    /// <summary>Centres the column as near a height as its room allows, and shrinks one that is too long.</summary>
    protected void LayOut(float centerY)
    {
        float top = TopY - FreeRoom.TakenAtTop(Engine), length = itemList.Count * RowStep;
        float shown = Math.Min(length, top - BottomY);
        Scale = new Vector2(shown < length ? shown / length : 1);
        Y = Math.Clamp(centerY + shown / 2, BottomY + shown, top);
        foreach (var (index, item) in itemList.Index())
            item.Obj!.Y = GetItemPosY(index);
    }

    protected IEnumerable<Wait> StartSelectSeq()
    {
        foreach (var (index, item) in itemList.Index().DistinctBy(each => each.Item.Obj))
            item.Obj!.SlideIn(-slideDistance, StartSelectTime, delay: index * Slides.Stagger);
        if (itemList.Count > 0)
            yield return Wait.Seconds((itemList.Count - 1) * Slides.Stagger + StartSelectTime);
        yield return Wait.NextFrame;
        TakeInput();
    }

    protected override Wait Leave()
    {
        foreach (var plate in Children)
        {
            plate.SlideOut(-slideDistance);
            plate.Animator!.SetInteger(AnimIdx, 0);
        }
        return Wait.Seconds(Slides.OutSeconds);
    }

    static float GetItemPosY(int index) => -(index + 0.5f) * RowStep;
}
