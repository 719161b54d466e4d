/*
 * Keeps a page index for each axis and, frame by frame, brings the view's normalised position to a
 * target taken from those indices. A turn, a jump or the end of a drag renews the target; Update
 * then slides at an even pace after a turn and eases otherwise. Writing an index does not renew
 * the target by itself, so call UpdatePositionImmediately to show that page.
 */
using System.Numerics;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Util;

/// <summary>A scroll view that comes to rest on whole pages, and can wrap round endlessly and turn its pages by itself.</summary>
public sealed class ScrollRectSnap(Node? content = null) : ScrollView(content)
{
    /// <summary>
    /// Easing covers only a part of what is left each frame, so the last stretch is skipped: with 5
    /// pages, 0.25 apart, that is 3.6% of a page.
    /// </summary>
    const float SnapDistance = 0.009f;

    // The position is kept in pixels, so it comes back a little off what was set.
    const float RestDistance = 0.0001f;

    readonly PageAxis across = new(), down = new();
    Vector2 targetPosition, slideStart, dragStartPosition;
    bool jumpRequested, retargetRequested;
    int framesSinceTurn;

    // Falls from 1 to 0 during a page turn.
    float slideLeft;

    public int HIndex { get => across.Index; set => (across.Index, framesSinceTurn) = (value, 0); }
    public int VIndex { get => down.Index; set => (down.Index, framesSinceTurn) = (value, 0); }
    public int HorizontalPages { get => across.Pages; set => (across.Pages, framesSinceTurn) = (value, 0); }
    public int VerticalPages { get => down.Pages; set => (down.Pages, framesSinceTurn) = (value, 0); }
    public bool HWrapAround { get => across.WrapAround; set => across.WrapAround = value; }
    public bool VWrapAround { get => down.WrapAround; set => down.WrapAround = value; }
    public bool HAutoTurnPage { get; set => (field, framesSinceTurn) = (value, 0); }
    public int HAutoTurnPageFrame { get; set; } = 180;

    /// <summary>How briskly the view settles; a page turn takes 3 / this seconds.</summary>
    public float Smooth { get; set; } = 10;

    float DistanceLeft => Vector2.Distance(NormalizedPosition, targetPosition);

    /// <summary>Jumps to the current page in the next frame.</summary>
    public void UpdatePositionImmediately() => jumpRequested = true;

    /// <summary>False, and nothing happens, while the last turn is still sliding.</summary>
    public bool HTurnForward() => TryTurn(1);

    public bool HTurnBackward() => TryTurn(-1);

    /// <summary>
    /// An axis that doesn't scroll keeps its present position.
    /// </summary>
    public Vector2 GetSnapPosition() => new(Horizontal ? across.Position : NormalizedX, Vertical ? down.Position : NormalizedY);

    protected override void OnStart() => targetPosition = GetSnapPosition();

    protected override void OnBeginDrag() => (dragStartPosition, framesSinceTurn) = (NormalizedPosition, 0);

    protected override void OnEndDrag()
    {
        // With 5 pages, a drag from 0.25 to 0.31 is still nearest to page 1, but exceeds 0.05 and
        // so goes on to page 2.
        if (Horizontal)
            across.UpdateIndex(dragStartPosition.X, NormalizedX);
        if (Vertical)
            down.UpdateIndex(dragStartPosition.Y, NormalizedY);
        (targetPosition, framesSinceTurn) = (GetSnapPosition(), 0);
    }

    protected override void Update()
    {
        if (jumpRequested)
            JumpToPage();

        // After a turn is requested the view still rests on the old target, so slideLeft must
        // survive until the target is renewed below.
        if (IsDragging)
            slideLeft = 0;
        else if (DistanceLeft > RestDistance)
            Approach();
        else if (!retargetRequested)
            slideLeft = 0;

        if (retargetRequested)
            (targetPosition, retargetRequested) = (GetSnapPosition(), false);
        // Five wrapping pages at rest on index 4 jump to index 1. The single | lets both axes wrap
        // in the same frame.
        if (DistanceLeft <= RestDistance && ((Horizontal && across.CheckWrapAround()) | (Vertical && down.CheckWrapAround())))
            JumpToPage();
        // The count stands still during a drag, as the increment is evaluated last.
        if (HAutoTurnPage && !IsDragging && ++framesSinceTurn >= HAutoTurnPageFrame)
            Turn(1);
    }

    void Approach()
    {
        float step = Smooth * Clock.DeltaTime;
        if (slideLeft > 0)
        {
            slideLeft = Math.Max(slideLeft - step / 3, 0);
            NormalizedPosition = Vector2.Lerp(targetPosition, slideStart, slideLeft);
        }
        else
        {
            NormalizedPosition = Vector2.Lerp(NormalizedPosition, targetPosition, Math.Min(step, 1));
        }

        if (DistanceLeft < SnapDistance)
            (NormalizedPosition, slideLeft) = (targetPosition, 0);
    }

    void JumpToPage()
    {
        NormalizedPosition = targetPosition = GetSnapPosition();
        (jumpRequested, retargetRequested, slideLeft) = (false, false, 0);
    }

    bool TryTurn(int pages)
    {
        if (slideLeft > 0)
            return false;

        Turn(pages);
        return true;
    }

    /// <summary>
    /// The start must be read before the index changes. Writing HIndex wraps it and restarts the
    /// count for automatic turns.
    /// </summary>
    void Turn(int pages)
    {
        (slideStart, slideLeft, retargetRequested) = (GetSnapPosition(), 1, true);
        HIndex += pages;
    }
}
