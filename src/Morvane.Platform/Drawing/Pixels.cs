using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>A decoded picture without its transparent margins, which would cost as much to keep and draw as the rest.</summary>
sealed class Pixels : IDisposable
{
    Pixels(SKBitmap bitmap, SKRect area)
    {
        bitmap.SetImmutable();
        (Image, Area, Bytes) = (SKImage.FromBitmap(bitmap), area, bitmap.ByteCount);
    }

    public SKImage Image { get; private set; }

    /// <summary>The part of the picture that the image covers, in fractions of its width and height.</summary>
    public SKRect Area { get; }

    public int Bytes { get; }

    /// <summary>Null when the bytes are not a picture, or there is nothing to see in it. Safe on any thread.</summary>
    /// <param name="scale">At most 1.</param>
    public static Pixels? Decode(byte[] encoded, float scale)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var size = codec.GetScaledDimensions(scale);
        var alphaType = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        // In the order of channels that a surface in memory has, it is copied there many times faster.
        var format = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alphaType);
        using var whole = SKBitmap.Decode(codec, format);
        if (whole is null || VisiblePartOf(whole) is not { } visible)
            return null;
        if (visible.Size == size)
            return new Pixels(whole, SKRect.Create(1, 1));

        using var part = new SKBitmap(whole.Info.WithSize(visible.Size));
        using var source = whole.PeekPixels();
        source.ReadPixels(part.Info, part.GetPixels(), part.RowBytes, visible.Left, visible.Top);
        return new Pixels(part, SKMatrix.CreateScale(1f / size.Width, 1f / size.Height).MapRect(visible));
    }

    /// <summary>Moves the image to the graphics card, and frees the copy in memory.</summary>
    public void MoveTo(GRContext gpu)
    {
        if (Image.IsTextureBacked || Image.ToTextureImage(gpu) is not { } texture)
            return;
        Image.Dispose();
        Image = texture;
    }

    public void Dispose() => Image.Dispose();

    static SKRectI? VisiblePartOf(SKBitmap bitmap)
    {
        // Filtering blends the outermost pixels with their transparent neighbours, so a few of those stay.
        const int Margin = 2;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int first = pixels.IndexOfAnyExcept(0u), width = bitmap.Width;
        if (first < 0)
            return null;

        var part = new SKRectI(width, first / width, 0, pixels.LastIndexOfAnyExcept(0u) / width + 1);
        for (int y = part.Top; y < part.Bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and int left)
                (part.Left, part.Right) = (Math.Min(part.Left, left), Math.Max(part.Right, row.LastIndexOfAnyExcept(0u) + 1));
        }
        return SKRectI.Intersect(SKRectI.Inflate(part, Margin, Margin), bitmap.Info.Rect);
    }
}
