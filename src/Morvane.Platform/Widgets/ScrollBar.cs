/*
 * Position flows both ways between the bar and its view. LateUpdate sizes and places the handle
 * from the view, while a press or drag writes only the view's NormalizedY, which the next
 * LateUpdate turns into a handle position.
 */
using System.Numerics;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Widgets;

/// <summary>An upright bar whose handle shows and sets a scroll view's position. It hides while the content fits.</summary>
public sealed class ScrollBar : Node
{
    const float MinHandleLength = 48;

    readonly ScrollView view;
    float grabOffset;

    public ScrollBar(ScrollView view, Node handle)
    {
        this.view = view;
        Handle = Add(handle);
        Handle.Anchor = new Anchor(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        Dragged = Follow;
        PointerDown = pointer =>
        {
            float fromHandle = HeightOf(pointer) - Handle.Y;
            // A press on the handle keeps its distance from the handle's centre, so nothing jumps;
            // a press elsewhere brings the centre to the pointer.
            grabOffset = Math.Abs(fromHandle) <= Handle.Height / 2 ? fromHandle : 0;
            Follow(pointer);
        };
    }

    public Node Handle { get; }

    float Travel => Extent.Y - Handle.Height;

    protected override void OnStart() => LateUpdate();

    protected internal override void LateUpdate()
    {
        AcceptsPointer = view.Range.Y > 0;
        Alpha = AcceptsPointer ? 1 : 0;
        if (!AcceptsPointer)
            return;
        // The height must come first, as Travel depends on it. With bar and window 400 high and
        // content 1600, the handle is 100 and Travel 300, so NormalizedY 1 gives Y 150, flush with
        // the top.
        Handle.Height = Math.Max(MinHandleLength, Extent.Y * view.Extent.Y / view.Content.Extent.Y);
        Handle.Y = (view.NormalizedY - 0.5f) * Travel;
    }

    float HeightOf(PointerEvent pointer) => ToLocal(pointer.Position).Y - Bounds.Center.Y;

    void Follow(PointerEvent pointer)
    {
        if (Travel > 0)
            view.NormalizedY = (HeightOf(pointer) - grabOffset) / Travel + 0.5f;
    }
}
