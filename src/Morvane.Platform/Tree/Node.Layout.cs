using System.Numerics;
using Morvane.Platform.Drawing;

namespace Morvane.Platform.Tree;

// A node's rectangle and look. Coordinates are pixels of the canvas's reference plane, y upwards.
public partial class Node
{
    /// <summary>Where the pivot lies, measured from the anchor (by default, from the parent's centre).</summary>
    public Vector2 Position { get; set => Set(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The size, over and above what a stretching anchor gives.</summary>
    public Vector2 Size { get; set => Set(ref field, value); }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public Anchor Anchor { get; set => Set(ref field, value); } = Anchor.Center;

    /// <summary>The point that is placed, scaled and turned about: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = new(0.5f);

    /// <summary>Sets anchor and pivot alike: the node's corner or edge is then measured from its parent's.</summary>
    public Anchor Pin
    {
        init
        {
            Anchor = value;
            Pivot = (value.Min + value.Max) / 2;
        }
    }

    public Vector2 Scale { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    /// <summary>The opacity of the node together with all below it.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field == value)
                return;
            Invalidate();
            field = value;
            Invalidate();
        }
    } = 1;

    /// <summary>Whether the node fades as one picture, so that its parts never show through each other. It costs more.</summary>
    public bool FadesAsOne { get; set => Set(ref field, value); }

    /// <summary>Whether children are drawn and hit only inside this node's rectangle.</summary>
    public bool ClipsChildren { get; set => Set(ref field, value); }

    /// <summary>The rectangle's real size.</summary>
    public Vector2 Extent =>
        Anchor.Min == Anchor.Max || Parent is null ? Size : Size + Parent.Extent * (Anchor.Max - Anchor.Min);

    /// <summary>The rectangle in the node's own coordinates, whose origin is the pivot.</summary>
    public Rect Bounds => new(-Pivot * Extent, Extent);

    /// <summary>The canvas that shows this node.</summary>
    public Canvas? Canvas => this as Canvas ?? Parent?.Canvas;

    /// <summary>From the node's own coordinates to its parent's.</summary>
    internal Matrix3x2 LocalTransform
    {
        get
        {
            var transform = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            transform.Translation = LocalPosition;
            return transform;
        }
    }

    /// <summary>Where the pivot lies in the parent's own coordinates.</summary>
    public Vector2 LocalPosition =>
        Parent is null ? Position : Position + Parent.Extent * (Anchor.Min + (Anchor.Max - Anchor.Min) * Pivot - Parent.Pivot);

    /// <summary>From the node's own coordinates to screen pixels, which count from the top left.</summary>
    internal virtual Matrix3x2 ScreenTransform => LocalTransform * (Parent?.ScreenTransform ?? Matrix3x2.Identity);

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ScreenTransform);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenTransform, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>Draws the node itself, in its own coordinates; its children follow.</summary>
    internal virtual void Draw(Painter painter, float alpha) { }

    /// <summary>Stores a property that shows, and asks for a new picture if that changed it.</summary>
    protected bool Set<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        Invalidate();
        return true;
    }

    /// <summary>Asks for a new picture, unless the node cannot be seen.</summary>
    internal virtual void Invalidate()
    {
        if (IsActiveInTree && Alpha > 0)
            Parent?.Invalidate();
    }
}
