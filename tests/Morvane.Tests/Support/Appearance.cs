using System.Numerics;
using SkiaSharp;

namespace Morvane.Tests.Support;

/// <summary>
/// How a waiting screen looks at any moment of its idle animations: the range of mean colours in each small square.
/// The means hide the fine grain in which two rasterisers differ.
/// </summary>
public sealed class Appearance
{
    const int Square = 16, Tolerance = 20;

    // Room for the mouse's arrow and for a date.
    const double ShareThatMayDiffer = 0.01;

    readonly int columns, rows;
    readonly Vector3[] darkest, lightest;

    /// <summary>Watches a headless game for that many seconds.</summary>
    public Appearance(TestGame game, int seconds)
    {
        (columns, rows) = ((int)game.Host.ScreenSize.X / Square, (int)game.Host.ScreenSize.Y / Square);
        darkest = Look();
        lightest = [.. darkest];
        for (int second = 0; second < seconds; second++)
        {
            game.Wait(0.93f);
            foreach (var (i, mean) in Look().Index())
                (darkest[i], lightest[i]) = (Vector3.Min(darkest[i], mean), Vector3.Max(lightest[i], mean));
        }

        Vector3[] Look()
        {
            using var picture = game.Capture();
            return Means(picture, Vector2.Zero);
        }
    }

    /// <param name="origin">The pixel of the picture at which the screen begins.</param>
    public bool IsIn(SKBitmap picture, Vector2 origin) =>
        Means(picture, origin).Where(IsOutOfRange).Count() < ShareThatMayDiffer * darkest.Length;

    bool IsOutOfRange(Vector3 mean, int square) =>
        Vector3.Distance(mean, Vector3.Clamp(mean, darkest[square], lightest[square])) > Tolerance;

    Vector3[] Means(SKBitmap picture, Vector2 origin)
    {
        var pixels = picture.Pixels;
        var sums = new Vector3[columns * rows];
        for (int y = 0; y < rows * Square; y++)
        {
            var line = pixels.AsSpan(((int)origin.Y + y) * picture.Width + (int)origin.X);
            for (int x = 0; x < columns * Square; x++)
                sums[y / Square * columns + x / Square] += new Vector3(line[x].Red, line[x].Green, line[x].Blue);
        }
        return Array.ConvertAll(sums, sum => sum / (Square * Square));
    }
}
