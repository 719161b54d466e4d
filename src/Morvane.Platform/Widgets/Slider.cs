using System.Numerics;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Widgets;

/// <summary>A value between two bounds along the node's width, which the pointer presses or drags.</summary>
public class Slider : Node
{
    public Slider() => PointerDown = Dragged = Follow;

    /// <summary>A child that is stretched from the left end to the value.</summary>
    public Node? Fill { get; init => field = Adopt(value); }

    /// <summary>A child that is centred on the value.</summary>
    public Node? Handle { get; init => field = Adopt(value); }

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Runs when the player moves the value, not when code sets it.</summary>
    public Action<float>? ValueChanged { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, Math.Max(Min, Max));
        set => field = WholeNumbers ? MathF.Round(value) : value;
    }

    protected override void OnStart() => LateUpdate();

    protected internal override void LateUpdate()
    {
        float fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.Anchor = new Anchor(Vector2.Zero, new Vector2(fraction, 1));
        Handle?.Anchor = Anchor.At(fraction, 0.5f);
    }

    Node? Adopt(Node? part) => part is null ? null : Add(part);

    void Follow(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        float before = Value;
        Value = float.Lerp(Min, Max, (ToLocal(pointer.Position).X - Bounds.Min.X) / Extent.X);
        if (Value != before)
            ValueChanged?.Invoke(Value);
    }
}
