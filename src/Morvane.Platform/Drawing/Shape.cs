using System.Numerics;

namespace Morvane.Platform.Drawing;

/// <summary>A sprite drawn anew at whatever size it is shown, so that it is always sharp.</summary>
/// <param name="draw">Gets a pen and the size to fill.</param>
/// <param name="size">The shape's own size, for widgets that take it.</param>
public sealed class Shape(Action<Pen, Vector2> draw, Vector2 size = default) : Sprite(size)
{
    /// <summary>A white rectangle, for the widget's colour to tint.</summary>
    public static readonly Shape Box = new((pen, size) => pen.Rectangle(Vector2.Zero, size, Color.White));

    internal override void Draw(Painter painter, Vector2 size, Color tint) => draw(new Pen(painter, tint), size);
}
