using System.Numerics;
using Morvane.Platform.Input;

namespace Morvane.Platform.Tree;

// How a node takes the pointer. An event goes to the front node that catches the pointer, or failing a handler there,
// to its nearest ancestor with one; enter and exit go to all of them.
public partial class Node
{
    bool? catchesPointer;

    public Action<PointerEvent>? PointerEnter { get; set; }
    public Action<PointerEvent>? PointerExit { get; set; }
    public Action<PointerEvent>? PointerDown { get; set; }
    public Action<PointerEvent>? PointerUp { get; set; }
    public Action<PointerEvent>? PointerClick { get; set; }
    public Action<PointerEvent>? DragStarted { get; set; }
    public Action<PointerEvent>? Dragged { get; set; }
    public Action<PointerEvent>? DragEnded { get; set; }

    /// <summary>Gets the wheel's notches, positive away from the player.</summary>
    public Action<float>? WheelTurned { get; set; }

    /// <summary>When false, the pointer passes through this node and all below it.</summary>
    public bool AcceptsPointer { get; set; } = true;

    /// <summary>
    /// Whether the rectangle stops the pointer, however transparent it is. Unless set, it does when the node has a handler.
    /// </summary>
    public bool CatchesPointer
    {
        get => catchesPointer ?? (TakesPress || PointerEnter is not null || Dragged is not null);
        set => catchesPointer = value;
    }

    internal virtual bool TakesPress => PointerClick is not null || PointerDown is not null || PointerUp is not null;

    /// <summary>Whether the pointer could get at this node if nothing lay in front of it.</summary>
    internal bool IsOpenToPointer => IsActiveInTree && AcceptsPointer && (this is Canvas || Parent?.IsOpenToPointer != false);

    /// <summary>Lets a widget follow the pointer without using up the handlers, which belong to its owner.</summary>
    internal virtual void Receive(PointerPhase phase, PointerEvent pointer)
    {
        var handler = phase switch
        {
            PointerPhase.Enter => PointerEnter,
            PointerPhase.Exit => PointerExit,
            PointerPhase.Down => PointerDown,
            PointerPhase.Up => PointerUp,
            PointerPhase.Click => PointerClick,
            PointerPhase.DragStart => DragStarted,
            PointerPhase.Drag => Dragged,
            _ => DragEnded,
        };
        handler?.Invoke(pointer);
    }

    /// <summary>The front node at or below this one that catches a point given in this node's coordinates.</summary>
    internal Node? HitTest(Vector2 point)
    {
        bool inside = Bounds.Contains(point);
        if (!AcceptsPointer || (ClipsChildren && !inside))
            return null;
        for (int i = Children.Count - 1; i >= 0; i--)
        {
            var child = Children[i];
            if (child is { Active: true } and not Tree.Canvas
                && Matrix3x2.Invert(child.LocalTransform, out var toChild)
                && child.HitTest(Vector2.Transform(point, toChild)) is { } hit)
                return hit;
        }
        return inside && CatchesPointer ? this : null;
    }
}
