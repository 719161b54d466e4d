/*
 * Checks how encoded pictures are loaded, decoded and drawn, using WebP files written into the
 * game's own folder. PictureOf draws a white rectangle on a transparent bitmap and hands the
 * encoded bytes to Load, which stores them and loads them back as a sprite. Decoding can go on in
 * the background, so what is drawn at first may differ from what appears once it is done.
 */
using System.Numerics;
using Morvane.Platform.Drawing;
using Morvane.Platform.Storage;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;
using SkiaSharp;

namespace Morvane.Tests.Platform;

public sealed class PictureTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_lies_between_transparent_margins_keeps_its_place_plain_and_under_a_wipe()
    {
        var image =
            game.Show(new Image(PictureOf(new Vector2(400), SKRect.Create(300, 100, 50, 100))) { Scale = new Vector2(2) });
        SKColor[] AcrossItsEdges() =>
            [game.ColorAt(195, 100), game.ColorAt(205, 195), game.ColorAt(295, 5), game.ColorAt(250, -5)];
        // The white part covers 100 to 150 right of the centre and 0 to 100 above it. Doubled, it
        // spans 200 to 300 and 0 to 200, and each probe lies 5 units from an edge.
        Assert.Equal([SKColors.Black, SKColors.White, SKColors.White, SKColors.Black], AcrossItsEdges());

        // Hides the right 18 % of the whole picture.
        image.Material = new WipeMaterial { OffsetX = 820, MultipleX = -1000 };
        // The wipe cuts at 0.82 * 400 = 328 in the picture, which is x = 256 on the canvas, so 205
        // stays visible and 295 disappears.
        Assert.Equal([SKColors.Black, SKColors.White, SKColors.Black, SKColors.Black], AcrossItsEdges());
    }

    [Fact]
    public void A_background_decoded_for_a_small_window_gets_its_detail_back_when_magnified()
    {
        (game.Host.DrawsEveryFrame, game.Host.ScreenSize) = (true, Canvas.ReferenceSize / 4);
        // A single white column, one pixel wide, is finer than a quarter-size window can show, so
        // a reduced decoding blends it with its transparent neighbours.
        var image = game.Show(new Image(PictureOf(Canvas.ReferenceSize, SKRect.Create(960, 0, 1, 1080))));
        game.Step().Capture().Dispose();

        image.Scale = new Vector2(4);
        // Right after magnifying, the reduced version is still in use, so the column is dim and
        // not white.
        Assert.InRange(game.ColorAt(1, 0).Red, 1, 128);

        // The sharper decoding arrives from the background and announces itself through NeedsDraw;
        // the long limit only guards against waiting forever.
        Assert.True(SpinWait.SpinUntil(() => game.App.Renderer.NeedsDraw, TimeSpan.FromMinutes(1)));
        Assert.Equal(SKColors.White, game.ColorAt(1, 0));
    }

    [Fact]
    public void A_damaged_picture_never_stops_the_game_though_it_is_decoded_in_the_background()
    {
        (game.Host.DrawsEveryFrame, game.Host.ScreenSize) = (true, new Vector2(64, 36));
        byte[] whole = File.ReadAllBytes(Path.Combine(game.Settings.ResourcesDir, "Gallery/locked.webp"));
        var image = game.Show(new Image { Size = Canvas.ReferenceSize });
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        for (int length = 0; length < 150; length++)
        {
            byte[] garbled = [.. whole];
            garbled[length] = (byte)random.Next();
            // Each length is tried twice, as a file cut off there and as a whole one with that
            // byte replaced. There is nothing to assert: the test passes if no step or capture
            // throws.
            foreach (byte[] damaged in new[] { whole[..length], garbled })
            {
                game.App.Resources.Prepare(image.Sprite = Load(damaged));
                game.Step().Capture().Dispose();
            }
        }
    }

    Sprite? PictureOf(Vector2 size, SKRect white)
    {
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.Clear();
        canvas.DrawRect(white, paint);
        // Skia encodes WebP without loss at quality 100, so the rectangle's edges stay exact for
        // the pixel checks.
        using var lossless = bitmap.Encode(SKEncodedImageFormat.Webp, 100);
        return Load(lossless.ToArray());
    }

    Sprite? Load(byte[] webp)
    {
        game.Folder.Write("picture.webp", webp);
        return game.App.Resources.LoadFrom<Sprite>(new FolderSource(game.Folder.Root), "picture");
    }
}
