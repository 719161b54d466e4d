/*
 * Turns self-contained SVG text into a bitmap at a given scale, or into the bytes of a lossy WebP
 * file made from that bitmap.
 */
using SkiaSharp;
using Svg.Skia;

namespace Morvane.Content.Pictures.Rendering;

/// <summary>An SVG document that refers to nothing outside itself, and its rendering.</summary>
public sealed record PlainSvg(string Text, int Width, int Height)
{
    const int WebpQuality = 92;

    public SKImage Render(float scale = 1)
    {
        using var svg = new SKSvg();
        svg.FromSvg(Text);
        // Mend changes the model in place, so it has to come before RebuildFromModel, which makes
        // the picture that is drawn.
        new FilterRepair().Mend(svg.Model);

        var size = new SKImageInfo((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(svg.RebuildFromModel());
        return surface.Snapshot();
    }

    public byte[] ToWebp(float scale)
    {
        using var image = Render(scale);
        using var webp = image.Encode(SKEncodedImageFormat.Webp, WebpQuality);
        return webp.ToArray();
    }
}
