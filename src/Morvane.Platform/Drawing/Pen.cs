/*
 * Carries a shape's drawing calls to the painter's canvas. Each method first has Paint apply the
 * ink and the tint to the painter's paint, then draws at once. The pen itself remembers nothing
 * between calls, so their order only decides what lies on top.
 */
using System.Numerics;
using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>Draws a <see cref="Shape"/>, in pixels from its top left corner, y downwards.</summary>
public readonly struct Pen
{
    readonly Painter painter;
    readonly Color tint;

    internal Pen(Painter painter, Color tint)
    {
        this.painter = painter;
        this.tint = tint;
    }

    public void Rectangle(Vector2 corner, Vector2 size, Ink ink, float cornerRadius = 0) =>
        painter.Canvas.DrawRoundRect(corner.X, corner.Y, size.X, size.Y, cornerRadius, cornerRadius, Paint(ink));

    public void Circle(Vector2 center, float radius, Ink ink) => painter.Canvas.DrawCircle(center, radius, Paint(ink));

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        painter.Canvas.DrawLine(from, to, Paint(Ink.Stroke(color, width)));

    public void Polygon(Ink ink, params ReadOnlySpan<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        // At least one corner is needed, or this index throws.
        builder.MoveTo(corners[0]);
        foreach (var corner in corners[1..])
            builder.LineTo(corner);
        builder.Close();
        using var path = builder.Detach();
        painter.Canvas.DrawPath(path, Paint(ink));
    }

    /// <summary>Draws SVG path data, magnified by <paramref name="scale"/> and then moved by <paramref name="offset"/>.</summary>
    public void Path(string data, Ink ink, Vector2 offset = default, float scale = 1)
    {
        using var path = SKPath.ParseSvgPathData(data);
        painter.Canvas.Save();
        // The canvas applies the later call to the points first: at scale 2 and offset (5, 0), the
        // point (10, 0) lands at x = 25, not 30. A stroke's width is magnified too.
        painter.Canvas.Translate(offset);
        painter.Canvas.Scale(scale);
        painter.Canvas.DrawPath(path, Paint(ink));
        painter.Canvas.Restore();
    }

    SKPaint Paint(Ink ink) => ink.ApplyTo(painter.Paint, tint);
}
