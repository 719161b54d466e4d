using Morvane.Platform.Frames;
using Morvane.Platform.Input;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;

namespace Morvane.Game.Common.Ui;

/// <summary>A screen-wide page between its two neighbours. It follows a drag, and slides a neighbour into view.</summary>
public class PageStrip : Node
{
    public const float PageWidth = 1920;

    const float PageSeconds = 0.5f;
    const float TurnThreshold = PageWidth / 5;

    readonly Func<bool> beginDrag;
    readonly Action<int, float> endDrag;
    bool followsPointer;

    /// <param name="beginDrag">Asked when a drag begins; the strip follows only if it agrees.</param>
    /// <param name="endDrag">Told the way in which the drag turns the page (-1, 0 or 1) and the time that is left of it.</param>
    public PageStrip(Func<bool> beginDrag, Action<int, float> endDrag)
    {
        (this.beginDrag, this.endDrag) = (beginDrag, endDrag);
        Size = Canvas.ReferenceSize;
        ClipsChildren = true;
        Pages = Add(new Node());
        (DragStarted, Dragged, DragEnded) = (_ => OnBeginDrag(), Follow, _ => OnEndDragI());
    }

    /// <summary>The parent of the three pages. After a turn its owner refills them and puts it back to x = 0.</summary>
    public Node Pages { get; }

    public Activity Scroll(int way, float seconds = PageSeconds) => Pages.MoveXTo(way * -PageWidth, seconds, Ease.OutCubic);

    void OnBeginDrag() => followsPointer = beginDrag();

    void OnEndDragI()
    {
        if (!followsPointer)
            return;
        followsPointer = false;
        int way = Math.Abs(Pages.X) > TurnThreshold ? -Math.Sign(Pages.X) : 0;
        endDrag(way, Math.Abs(way * -PageWidth - Pages.X) / PageWidth * PageSeconds);
    }

    void Follow(PointerEvent pointer)
    {
        if (followsPointer)
            Pages.X = Math.Clamp(ToLocal(pointer.Position).X - ToLocal(pointer.PressPosition).X, -PageWidth, PageWidth);
    }
}
