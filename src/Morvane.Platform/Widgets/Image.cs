using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Widgets;

/// <summary>Shows a sprite stretched over the node's rectangle; without one it shows nothing.</summary>
public class Image : Node
{
    /// <summary>Starts at the sprite's own size.</summary>
    public Image(Sprite? sprite = null) => Show(sprite);

    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Tints the sprite. Unlike <see cref="Node.Alpha"/>, its opacity leaves the children alone.</summary>
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public Material? Material { get; set => Set(ref field, value); }

    /// <summary>Whether the sprite adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set => Set(ref field, value); }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool PreservesAspect { get; set => Set(ref field, value); }

    /// <summary>Shows a sprite at its own size.</summary>
    public void Show(Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    internal override void Draw(Painter painter, float alpha)
    {
        (Sprite as RenderTexture)?.SeenBy(this);
        var bounds = Bounds;
        if (Sprite is null || Color.A <= 0 || bounds.Size is not { X: > 0, Y: > 0 })
            return;
        if (PreservesAspect && Sprite.Size is { X: > 0, Y: > 0 })
        {
            var ratio = bounds.Size / Sprite.Size;
            var fitted = Sprite.Size * Math.Min(ratio.X, ratio.Y);
            bounds = new Rect(bounds.Center - fitted / 2, fitted);
        }
        painter.DrawSprite(Sprite, bounds, Color.Faded(alpha), Material, Additive);
    }
}
