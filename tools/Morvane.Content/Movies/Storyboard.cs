using SkiaSharp;

namespace Morvane.Content.Movies;

/// <summary>One picture, magnified up to <paramref name="Zoom"/> about a point given in fractions from its top left.</summary>
/// <param name="Overlay">A picture that stands still in front of it, such as the logo.</param>
public sealed record Shot(string Picture, float Seconds, float[] Towards, float Zoom, string? Overlay = null);

/// <summary>A movie as its source tells it: shots that dissolve into one another, over one sound.</summary>
public sealed record Storyboard(int Rate, string Sound, Shot[] Shots)
{
    const int Width = 960, Height = 540, WebpQuality = 75;
    const float DissolveSeconds = 0.8f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public IEnumerable<string> Pictures() =>
        Shots.SelectMany(shot => new[] { shot.Picture, shot.Overlay }).OfType<string>().Distinct();

    /// <summary>The frames as WebP files, in order.</summary>
    public IEnumerable<byte[]> Film(IReadOnlyDictionary<string, SKImage> pictures)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        for (int i = 0; i < Shots.Length; i++)
        {
            for (int frame = 0; frame < Shots[i].Seconds * Rate; frame++)
            {
                float time = (float)frame / Rate;
                surface.Canvas.Clear(SKColors.Black);
                if (i > 0 && time < DissolveSeconds)
                    Draw(surface.Canvas, pictures, Shots[i - 1], Shots[i - 1].Seconds + time, opacity: 1);
                Draw(surface.Canvas, pictures, Shots[i], time, Math.Min(1, time / DissolveSeconds));

                using var image = surface.Snapshot();
                using var webp = image.Encode(SKEncodedImageFormat.Webp, WebpQuality);
                yield return webp.ToArray();
            }
        }
    }

    static void Draw(SKCanvas canvas, IReadOnlyDictionary<string, SKImage> pictures, Shot shot, float time, float opacity)
    {
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
        var picture = pictures[shot.Picture];
        float scale = (float)Width / picture.Width;
        Place(picture, scale * float.Lerp(1, shot.Zoom, time / shot.Seconds), shot.Towards[0], shot.Towards[1]);
        if (shot.Overlay is not null)
            Place(pictures[shot.Overlay], scale, 0.5f, 0.05f);

        void Place(SKImage image, float magnification, float x, float y)
        {
            var (width, height) = (image.Width * magnification, image.Height * magnification);
            canvas.DrawImage(image, SKRect.Create((Width - width) * x, (Height - height) * y, width, height), Smooth, paint);
        }
    }
}
