/*
 * Keeps a small blurred image of one canvas and stretches it over the screen. Draw compares the
 * canvas version and screen size with those of the kept image, and only a mismatch makes Blur run
 * the painter and the shader again. The canvas needs a camera by then, since its blur strength is
 * read there.
 */
using System.Numerics;
using Morvane.Platform.Tree;
using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>The blurred picture of a canvas, made at quarter size and kept while the canvas stands still.</summary>
sealed class BlurredCanvas(Canvas canvas, BlurShader shader) : IDisposable
{
    const float Shrink = 4;

    // In pixels of the reference plane.
    const float SigmaPerStep = 2.5f;

    SKImage? image;
    (long Version, Vector2 Screen) madeFor;

    /// <returns>Whether the picture had to be blurred anew.</returns>
    public bool Draw(Painter painter, SKCanvas target, Vector2 origin, Vector2 screen)
    {
        bool stale = image is null || madeFor != (canvas.Version, screen);
        if (stale)
        {
            image?.Dispose();
            image = Blur(painter, screen);
            madeFor = (canvas.Version, screen);
        }
        // Without the reset, origin and screen would not count in the target's own pixels.
        target.ResetMatrix();
        target.DrawImage(
            image, SKRect.Create(origin.X, origin.Y, screen.X, screen.Y), new SKSamplingOptions(SKFilterMode.Linear));
        return stale;
    }

    public void Dispose() => image?.Dispose();

    SKImage Blur(Painter painter, Vector2 screen)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(screen.X / Shrink), (int)MathF.Ceiling(screen.Y / Shrink));
        using var surface = painter.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
        surface.Canvas.Clear();
        // Uses the rounded size, so the canvas fills the surface exactly: a width of 1001 becomes
        // 251 pixels, scaled by 251/1001 rather than 1/4.
        var shrink = Matrix3x2.CreateScale(new Vector2(info.Width, info.Height) / screen);
        painter.DrawCanvas(canvas, surface.Canvas, canvas.TransformOnto(screen) * shrink, isDraft: true);

        // Converts reference units to the small surface's pixels: blur 2 on a 1280 by 720 canvas
        // drawn at 320 by 180 gives 2 * 2.5 * 0.25 = 1.25.
        float sigma = canvas.Camera!.Blur * SigmaPerStep * Math.Min(info.Width / canvas.Width, info.Height / canvas.Height);
        shader.Apply(surface, new Vector2(sigma, 0));
        shader.Apply(surface, new Vector2(0, sigma));
        return surface.Snapshot();
    }
}
