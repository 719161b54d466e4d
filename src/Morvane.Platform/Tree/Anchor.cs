using System.Numerics;

namespace Morvane.Platform.Tree;

/// <summary>The part of its parent that a node holds on to, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor TopLeft => At(0, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor BottomRight => At(1, 0);

    /// <summary>Covers the parent; the node's size is then added to the parent's.</summary>
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
