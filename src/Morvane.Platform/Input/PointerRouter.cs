using System.Numerics;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Input;

/// <summary>
/// Turns the pointer's moves and presses into the nodes' events. Only a pointer that moves or presses enters a node, so a
/// parked mouse never takes the cursor from a player who uses the keys.
/// </summary>
public sealed class PointerRouter(App app)
{
    const float DragThreshold = 10;

    readonly List<Node> hovered = [];
    Vector2 pressPosition;
    Node? pressed;
    Node? dragTarget;
    bool dragging;

    /// <summary>In screen pixels from the top left.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The front node that catches the pointer at a point of the screen.</summary>
    public Node? NodeAt(Vector2 screenPoint)
    {
        var canvases = app.Tree.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            // A canvas that its camera does not show still takes the pointer, like any other transparent thing.
            if (canvases[i].Camera?.Target is null && canvases[i].HitTest(canvases[i].ToLocal(screenPoint)) is { } hit)
                return hit;
        }
        return null;
    }

    internal void Move(Vector2 position)
    {
        Position = position;
        if (dragTarget is not null && !dragging && Vector2.Distance(position, pressPosition) >= DragThreshold)
            StartDrag();
        if (dragging)
            Send(dragTarget, PointerPhase.Drag);
        else
            Hover(NodeAt(position));
    }

    internal void Press(Vector2 position)
    {
        EndPress();
        Move(position);
        IsDown = true;
        pressPosition = position;
        pressed = hovered.Find(node => node.TakesPress);
        dragTarget = hovered.Find(node => node.Dragged is not null);
        Send(pressed, PointerPhase.Down);
    }

    internal void Release(Vector2 position)
    {
        Move(position);
        var clicked = !dragging && pressed == hovered.Find(node => node.TakesPress) ? pressed : null;
        EndPress();
        Send(clicked, PointerPhase.Click);
    }

    internal void Leave() => Hover(null);

    internal void TurnWheel(float notches) =>
        Ancestry(NodeAt(Position)).FirstOrDefault(node => node.WheelTurned is not null)?.WheelTurned!(notches);

    /// <summary>Lets go of nodes that were hidden or closed to the pointer while it rested on them.</summary>
    internal void DropUnreachable()
    {
        if (hovered.Count > 0 && !hovered[0].IsOpenToPointer)
            Hover(null);
        if (dragTarget is { IsOpenToPointer: false })
            EndDrag();
    }

    static IEnumerable<Node> Ancestry(Node? node)
    {
        for (; node is not null; node = node is Canvas ? null : node.Parent)
            yield return node;
    }

    void Hover(Node? hit)
    {
        if (hit == hovered.FirstOrDefault())
            return;
        var before = hovered.ToArray();
        hovered.Clear();
        hovered.AddRange(Ancestry(hit));
        foreach (var node in before.Except(hovered))
            Send(node, PointerPhase.Exit);
        foreach (var node in hovered.Except(before))
            Send(node, PointerPhase.Enter);
    }

    void StartDrag()
    {
        dragging = true;
        if (pressed != dragTarget)
        {
            Send(pressed, PointerPhase.Up);
            pressed = null;
        }
        Send(dragTarget, PointerPhase.DragStart);
    }

    void EndDrag()
    {
        if (dragging)
            Send(dragTarget, PointerPhase.DragEnd);
        dragTarget = null;
        dragging = false;
    }

    void EndPress()
    {
        IsDown = false;
        Send(pressed, PointerPhase.Up);
        pressed = null;
        EndDrag();
    }

    void Send(Node? node, PointerPhase phase)
    {
        if (node is { IsDestroyed: false })
            node.Receive(phase, new PointerEvent(Position, pressPosition));
    }
}
