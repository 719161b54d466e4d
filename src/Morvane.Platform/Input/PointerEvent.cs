using System.Numerics;

namespace Morvane.Platform.Input;

/// <summary>Where the mouse or the finger is and where it went down, in screen pixels; see <c>Node.ToLocal</c>.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

enum PointerPhase
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    DragStart,
    Drag,
    DragEnd,
}
