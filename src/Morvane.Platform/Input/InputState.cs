using System.Numerics;

namespace Morvane.Platform.Input;

/// <summary>
/// The keys, axes and pointer as one step sees them. The host reports events whenever they come; a step takes at most one
/// change of each key and of the pointer's button, so that even the shortest press is seen by exactly one step.
/// </summary>
public sealed class InputState
{
    enum Kind { KeyDown, KeyUp, PointerMove, PointerDown, PointerUp, PointerLeave, Wheel, Stick }

    readonly record struct Event(Kind Kind, Key Key = default, Vector2 Value = default);

    readonly Queue<Event> queue = new();
    ulong held, heldBefore;

    internal InputState(App app) => Pointer = new PointerRouter(app);

    public PointerRouter Pointer { get; }

    /// <summary>The main axes, fed by a game pad's stick: -1 to 1, y upwards.</summary>
    public Vector2 Axes { get; private set; }

    /// <summary>The notches the wheel turned in this step, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsDown(Key key) => (held & Bit(key)) != 0;

    public bool WentDown(Key key) => (held & ~heldBefore & Bit(key)) != 0;

    public bool WentUp(Key key) => (~held & heldBefore & Bit(key)) != 0;

    public void ReportKey(Key key, bool down) => queue.Enqueue(new Event(down ? Kind.KeyDown : Kind.KeyUp, key));

    public void ReportPointerMove(Vector2 position) => queue.Enqueue(new Event(Kind.PointerMove, Value: position));

    public void ReportPointerButton(Vector2 position, bool down) =>
        queue.Enqueue(new Event(down ? Kind.PointerDown : Kind.PointerUp, Value: position));

    /// <summary>The mouse has left the window, or the finger the glass.</summary>
    public void ReportPointerLeave() => queue.Enqueue(new Event(Kind.PointerLeave));

    public void ReportWheel(float notches) => queue.Enqueue(new Event(Kind.Wheel, Value: new Vector2(0, notches)));

    public void ReportStick(Vector2 axes) => queue.Enqueue(new Event(Kind.Stick, Value: axes));

    internal void Advance()
    {
        heldBefore = held;
        Wheel = 0;
        bool buttonChanged = false;
        while (queue.TryPeek(out var next))
        {
            bool isButton = next.Kind is Kind.PointerDown or Kind.PointerUp;
            bool isKey = next.Kind is Kind.KeyDown or Kind.KeyUp;
            if (isButton ? buttonChanged : isKey && ((held ^ heldBefore) & Bit(next.Key)) != 0)
                break;
            buttonChanged |= isButton;
            Apply(queue.Dequeue());
        }
        Pointer.DropUnreachable();
    }

    static ulong Bit(Key key) => 1ul << (int)key;

    void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.KeyDown: held |= Bit(next.Key); break;
            case Kind.KeyUp: held &= ~Bit(next.Key); break;
            case Kind.PointerMove: Pointer.Move(next.Value); break;
            case Kind.PointerDown: Pointer.Press(next.Value); break;
            case Kind.PointerUp: Pointer.Release(next.Value); break;
            case Kind.PointerLeave: Pointer.Leave(); break;
            case Kind.Stick: Axes = next.Value; break;
            case Kind.Wheel:
                Wheel += next.Value.Y;
                Pointer.TurnWheel(next.Value.Y);
                break;
        }
    }
}
