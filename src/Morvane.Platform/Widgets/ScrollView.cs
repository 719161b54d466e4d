using System.Numerics;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Widgets;

/// <summary>
/// A window onto a larger child, its <see cref="Content"/>, which is dragged or moved by code and stops at its ends. Content
/// smaller than the window stays where it is put.
/// </summary>
public class ScrollView : Node
{
    Vector2 grabbedAt;
    Vector2? reportedPosition;

    /// <param name="content">By default an empty node pinned to the top left corner.</param>
    public ScrollView(Node? content = null)
    {
        Content = Add(content ?? new Node { Name = "Content", Pin = Anchor.TopLeft });
        ClipsChildren = true;
        Dragged = Drag;
        WheelTurned = notches => ScrollBy(notches * WheelStep * (Vertical ? -Vector2.UnitY : Vector2.UnitX));
    }

    public Node Content { get; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>The pixels that one notch of the wheel scrolls; 0 leaves the wheel to the screen.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>Runs once in every frame in which the content has moved, whoever moved it.</summary>
    public Action? ValueChanged { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>By how many pixels the content is larger than the window; 0 where it fits.</summary>
    public Vector2 Range => Vector2.Max(Content.Extent - Extent, Vector2.Zero);

    /// <summary>From 0, showing the content's left and bottom end, to 1, its right and top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(NormalizedX, NormalizedY);
        set => (NormalizedX, NormalizedY) = (value.X, value.Y);
    }

    public float NormalizedX
    {
        get => Range.X > 0 ? Normalize(Hidden.X, Range.X) : 0;
        set => Content.X += Hidden.X - Math.Clamp(value, 0, 1) * Range.X;
    }

    /// <summary>Content that fits counts as being at its top.</summary>
    public float NormalizedY
    {
        get => Range.Y > 0 ? Normalize(Hidden.Y, Range.Y) : 1;
        set => Content.Y += Hidden.Y - (Range.Y > 0 ? Math.Clamp(value, 0, 1) * Range.Y : Content.Extent.Y - Extent.Y);
    }

    // How much of the content lies beyond the window's left and bottom edge.
    Vector2 Hidden => Bounds.Min - (Content.LocalPosition + Content.Bounds.Min);

    /// <summary>Moves the content by so many pixels, along the axes that scroll and no further than its ends.</summary>
    public void ScrollBy(Vector2 pixels)
    {
        if (Horizontal && Range.X > 0)
            Content.X += Hidden.X - Math.Clamp(Hidden.X - pixels.X, 0, Range.X);
        if (Vertical && Range.Y > 0)
            Content.Y += Hidden.Y - Math.Clamp(Hidden.Y - pixels.Y, 0, Range.Y);
    }

    protected virtual void OnBeginDrag() { }

    protected virtual void OnEndDrag() { }

    protected internal override void LateUpdate()
    {
        if (reportedPosition == Content.Position)
            return;
        reportedPosition = Content.Position;
        ValueChanged?.Invoke();
    }

    internal override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        if (phase == PointerPhase.DragStart)
        {
            IsDragging = true;
            grabbedAt = ToLocal(pointer.PressPosition) - Content.Position;
            OnBeginDrag();
        }
        else if (phase == PointerPhase.DragEnd)
        {
            IsDragging = false;
            OnEndDrag();
        }
        base.Receive(phase, pointer);
    }

    // Rounding must not leave a view that was scrolled to its end a hair short of it.
    static float Normalize(float hidden, float range) => hidden < 0.01f ? 0 : hidden > range - 0.01f ? 1 : hidden / range;

    void Drag(PointerEvent pointer) => ScrollBy(ToLocal(pointer.Position) - grabbedAt - Content.Position);
}
