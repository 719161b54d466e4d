using System.Numerics;

namespace Morvane.Platform.Drawing;

/// <summary>What an image can show: a <see cref="Picture"/>, a <see cref="Shape"/> or a <see cref="RenderTexture"/>.</summary>
public abstract class Sprite(Vector2 size)
{
    /// <summary>The sprite's own size in pixels.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Draws from (0, 0) to <paramref name="size"/>, y downwards, with the painter's paint.</summary>
    internal abstract void Draw(Painter painter, Vector2 size, Color tint);
}
