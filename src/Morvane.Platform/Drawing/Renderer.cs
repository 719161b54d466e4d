using System.Numerics;
using Morvane.Platform.Tree;
using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>Draws the screen for a host, and knows whether there is anything new to draw.</summary>
public sealed class Renderer : IDisposable
{
    readonly App app;
    readonly Painter painter;
    readonly BlurShader blurShader = new();
    readonly Dictionary<Canvas, BlurredCanvas> blurred = [];
    volatile bool changed = true;
    Vector2 drawnSize;

    internal Renderer(App app)
    {
        this.app = app;
        Pictures = new PictureCache(app);
        painter = new Painter(app, Pictures);
    }

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw => changed || drawnSize != app.ScreenSize;

    public int DrawCount { get; private set; }

    /// <summary>How often a drawing has had to wait for a picture to be decoded.</summary>
    public int StallCount => Pictures.StallCount;

    /// <summary>How often a canvas has had to be blurred.</summary>
    public int BlurCount { get; private set; }

    internal PictureCache Pictures { get; }

    /// <summary>Safe on any thread.</summary>
    public void Invalidate() => changed = true;

    /// <summary>Draws the screen into <paramref name="target"/>, with its top left corner at <paramref name="origin"/>.</summary>
    /// <param name="gpu">The context of the target, unless that lies in memory.</param>
    public void Draw(SKCanvas target, GRContext? gpu = null, Vector2 origin = default)
    {
        (changed, drawnSize) = (false, app.ScreenSize);
        DrawCount++;
        painter.Gpu = gpu;
        target.Clear(SKColors.Black);
        target.Save();
        target.ClipRect(SKRect.Create(origin.X, origin.Y, drawnSize.X, drawnSize.Y));
        foreach (var canvas in app.Tree.Canvases)
        {
            if (!canvas.IsOnScreen)
                continue;
            if (canvas.Camera is not { Blur: > 0 })
                painter.DrawCanvas(canvas, target, canvas.TransformOnto(drawnSize) * Matrix3x2.CreateTranslation(origin));
            else if (BlurredPictureOf(canvas).Draw(painter, target, origin, drawnSize))
                BlurCount++;
        }
        target.Restore();
        DropUnusedBlurs();
        Pictures.Trim();
    }

    public void Dispose()
    {
        foreach (var picture in blurred.Values)
            picture.Dispose();
        painter.Dispose();
        blurShader.Dispose();
        Pictures.Dispose();
    }

    BlurredCanvas BlurredPictureOf(Canvas canvas) =>
        blurred.TryGetValue(canvas, out var picture) ? picture : blurred[canvas] = new BlurredCanvas(canvas, blurShader);

    void DropUnusedBlurs()
    {
        foreach (var (canvas, picture) in blurred)
        {
            if (canvas is { IsActiveInTree: true, Camera.Blur: > 0 })
                continue;
            picture.Dispose();
            blurred.Remove(canvas);
        }
    }
}
