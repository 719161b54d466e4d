/*
 * Describes a fill or outline as a value, and writes it into a Skia paint when something is drawn.
 * A null gradient means the plain colour, and a stroke width of zero means filling.
 */
using System.Numerics;
using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>What a <see cref="Pen"/> fills or outlines with: a colour, or a gradient of evenly spread colours.</summary>
public readonly struct Ink
{
    Color Color { get; init; }
    Color[]? Gradient { get; init; }
    Vector2 From { get; init; }
    Vector2 To { get; init; }
    float StrokeWidth { get; init; }

    public static implicit operator Ink(Color color) => new() { Color = color };

    public static Ink Stroke(Color color, float width) => new() { Color = color, StrokeWidth = width };

    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new() { From = from, To = to, Gradient = colors };

    internal SKPaint ApplyTo(SKPaint paint, Color tint)
    {
        paint.IsAntialias = true;
        paint.IsStroke = StrokeWidth > 0;
        paint.StrokeWidth = StrokeWidth;
        // A shader replaces the paint's colour but is still multiplied by its opacity, so white
        // leaves the gradient as it is; the tint is already in its stops.
        paint.Color = Gradient is null ? (Color * tint).ToSkia() : SKColors.White;
        using var shader = CreateShader(tint);
        // The paint holds its own reference, so the wrapper can be disposed on return. A null
        // shader clears an earlier one.
        paint.Shader = shader;
        return paint;
    }

    SKShader? CreateShader(Color tint)
    {
        if (Gradient is null)
            return null;
        var colors = new SKColor[Gradient.Length];
        for (int i = 0; i < colors.Length; i++)
            colors[i] = (Gradient[i] * tint).ToSkia();
        return SKShader.CreateLinearGradient(From, To, colors, SKShaderTileMode.Clamp);
    }
}
