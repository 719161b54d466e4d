using System.Numerics;
using Morvane.Platform.Drawing;

namespace Morvane.Platform.Tree;

/// <summary>Which side of the screen a canvas's reference plane is scaled to.</summary>
public enum ScaleMatch
{
    /// <summary>Whichever keeps the whole plane on the screen.</summary>
    Fit,
    Width,
    Height,
}

/// <summary>
/// A reference plane, centred on the screen and scaled to it. Only nodes on a canvas are drawn and hit. Canvases are
/// drawn by sorting order wherever they lie in the tree, and take nothing but their activity from their parents.
/// </summary>
public class Canvas : Node
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public Canvas() => Size = ReferenceSize;

    public int SortingOrder
    {
        get;
        set
        {
            if (Set(ref field, value))
                App.Tree.ShapeChanged();
        }
    }

    public ScaleMatch Match { get; set => Set(ref field, value); }

    /// <summary>The camera through which the canvas is seen; without one it lies flat on the screen.</summary>
    public Camera? Camera { get; set => Set(ref field, value); }

    /// <summary>The number of the bit in a camera's mask that shows this canvas.</summary>
    public int Layer { get; set => Set(ref field, value); }

    /// <summary>Rises whenever something on the canvas changes its look.</summary>
    internal long Version { get; private set; }

    internal bool IsShown => Camera?.Shows(Layer) ?? true;

    internal bool IsOnScreen => IsShown && Camera?.Target is null;

    internal override Matrix3x2 ScreenTransform => TransformOnto(App.ScreenSize);

    /// <summary>From the canvas's coordinates to the pixels of a screen or texture of that size.</summary>
    internal Matrix3x2 TransformOnto(Vector2 surface)
    {
        var ratio = surface / Size;
        float scale = Match switch
        {
            ScaleMatch.Width => ratio.X,
            ScaleMatch.Height => ratio.Y,
            _ => Math.Min(ratio.X, ratio.Y),
        };
        return Matrix3x2.CreateScale(Scale) * (Camera?.View ?? Matrix3x2.Identity)
            * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(surface / 2);
    }

    internal override void Invalidate()
    {
        if (!IsActiveInTree)
            return;
        Version++;
        if (Camera?.Target is { } texture)
            texture.Invalidate();
        else if (IsShown)
            App.Renderer.Invalidate();
    }
}
