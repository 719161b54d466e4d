/*
 * Composes the chosen pictures in sequence, then renders and tiles them on one sheet. Write
 * matches the patterns against resource paths, collects a cell for each picture that composes, and
 * hands the cells to Draw, which picks one scale and a grid for them all. Faults in the sources
 * gather in the build context and are printed before the sheet is saved.
 */
using System.IO.Enumeration;
using Morvane.Content.Pictures.Rendering;
using Morvane.Content.Pipeline;
using SkiaSharp;

namespace Morvane.Content.Pictures;

/// <summary>Lays chosen pictures side by side in one PNG file, for the artist to look over.</summary>
public static class ContactSheet
{
    const int SheetWidth = 1920;
    const int SheetHeight = 1200;
    const int CaptionHeight = 20;
    const int Gap = 4;

    /// <summary>Draws the pictures whose resource paths match any pattern, such as "Bg/harbour*"; gives the exit code.</summary>
    public static int Write(string artFolder, string pngPath, string[] patterns)
    {
        var context = new BuildContext(artFolder);
        var art = new ArtFolder(context, "");
        var pictures = patterns
            .SelectMany(pattern => art.Pictures.Keys.Where(path => FileSystemName.MatchesSimpleExpression(pattern, path)))
            .Distinct();
        // A picture that throws a ContentException is reported and left out, while the rest still
        // reach the sheet.
        var cells = new List<(string Caption, PlainSvg Svg)>();
        foreach (var path in pictures)
            context.Try(() => cells.Add((path, Composer.Compose(art, art.Pictures[path]))));

        foreach (var error in context.Errors.Distinct())
            Console.Error.WriteLine(error);
        // Draw needs at least one cell, since Max throws on an empty list.
        if (cells.Count == 0)
        {
            Console.Error.WriteLine("There is no such picture.");
            return 1;
        }

        using var sheet = Draw(cells);
        using var png = sheet.Encode();
        File.WriteAllBytes(pngPath, png.ToArray());
        // The sheet is written even after errors, so an exit code of 1 doesn't mean that there is
        // no file.
        return context.Errors.Count == 0 ? 0 : 1;
    }

    static SKImage Draw(List<(string Caption, PlainSvg Svg)> cells)
    {
        float widest = cells.Max(cell => cell.Svg.Width), tallest = cells.Max(cell => cell.Svg.Height);
        int Rows(int columns) => (cells.Count + columns - 1) / columns;
        // Five cells of 960 by 600 in 2 columns need 3 rows: the width allows 1, the height 0.67,
        // so the scale is 0.67. It never enlarges, and captions and gaps come on top of the sheet
        // size.
        float Scale(int columns) => Math.Min(1, Math.Min(SheetWidth / widest / columns, SheetHeight / tallest / Rows(columns)));
        var columns = Enumerable.Range(1, cells.Count).MaxBy(Scale);
        var scale = Scale(columns);
        // This truncates where Render rounds, so an image may be a pixel larger than its share;
        // the gap takes that up.
        var pitch = new SKSizeI((int)(widest * scale) + Gap, (int)(tallest * scale) + CaptionHeight);

        using var surface = SKSurface.Create(new SKImageInfo(pitch.Width * columns, pitch.Height * Rows(columns)));
        using var font = new SKFont { Size = 14 };
        using var ink = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(new SKColor(0x4a, 0x5a, 0x70));
        // Rendering runs in parallel, but AsOrdered keeps each image at the index of its caption,
        // and only this loop touches the canvas.
        foreach (var (index, image) in cells.AsParallel().AsOrdered().Select(cell => cell.Svg.Render(scale)).Index())
        {
            var (x, y) = (index % columns * pitch.Width, index / columns * pitch.Height);
            surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            surface.Canvas.DrawText(cells[index].Caption, x + Gap, y + pitch.Height - Gap, SKTextAlign.Left, font, ink);
            image.Dispose();
        }
        return surface.Snapshot();
    }
}
