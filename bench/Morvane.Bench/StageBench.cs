/*
 * Times a prepared story frame against a plain Skia program that draws the same pictures and text,
 * then counts how often a still stage gets blurred. Drawing puts up the message window, background
 * and portraits through the engine's graphics object, and BareFrame repeats that layout with fixed
 * coordinates on the same canvas. The figures are yielded lazily, so the blur part runs only when
 * the caller asks for the third one, and the game and surface live until the enumeration ends or
 * is disposed.
 */
using System.Diagnostics;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Portraits;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Platform.Drawing;
using SkiaSharp;

namespace Morvane.Bench;

/// <summary>The cost of drawing a story frame in memory, beside a bare program that draws the same pictures.</summary>
static class StageBench
{
    /// <summary>
    /// Serves both parts: the number of timed pairs, and the number of frames drawn while the
    /// blurred stage stands still.
    /// </summary>
    const int Drawings = 61;
    const int Columns = 32;
    const string Place = "Bg/quay_dusk";

    /// <summary>
    /// The order matters: a person's index is the portrait slot in the game and decides the column
    /// in BareFrame.
    /// </summary>
    static string[] People => ["Ch/tavrin", "Ch/pirra", "Ch/dravel"];

    public static IEnumerable<Figure> Drawing()
    {
        using var game = new BenchGame(firstSection: OnePage());
        var app = game.App;
        var graphics = AdvGame.Create(app.Scenes.Root, _ => { }, title: 1, chapter: 1).Graphics;
        app.Step();
        graphics.Window.SetMessageWindowVisible(true, isCommand: false);
        graphics.Message.MessageCancel();
        // The drawing calls take row numbers of the info tables, so the row is looked up by its
        // file path.
        graphics.Backgrounds.DrawBG(Array.FindIndex(BgInfoList.Instance.Data, row => row.File1 == Place), type: 0);
        foreach (var (slot, person) in People.Index())
        {
            graphics.Portraits.DrawCH(Portrait(person), slot, type: 0);
            graphics.Portraits.SetEXP(slot, Portrait(person + "_normal"));
        }
        app.Step();

        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        var canvas = surface.Canvas;
        using var bare = new BareFrame(app.Settings.ResourcesDir, graphics.Message.Text);
        // Taken in turns, so that a busy machine slows both alike.
        var times = Enumerable.Range(0, Drawings)
            .Select(_ => (Game: Time(() => app.Renderer.Draw(canvas)), Bare: Time(() => bare.Draw(canvas))))
            .ToArray();
        // The fastest drawing counts, as interruptions by other work only ever add time.
        double best = times.Min(time => time.Game);
        yield return new("drawing a story frame in memory", best, "", "ms");
        // With a best of 5 ms against 4 ms this gives 125, which already misses the limit.
        yield return new("against a bare program", 100 * best / times.Min(time => time.Bare), "< 125", "%");

        // Nothing moves from here on, so one blurring has to serve all 61 drawings. BlurCount is
        // read without a starting value, so a blurring during the timed drawings would count too.
        graphics.Camera.SceneBlur = Camera.MaxBlur;
        for (int i = 0; i < Drawings; i++)
        {
            app.Step();
            app.Renderer.Draw(canvas);
        }
        yield return new("blurrings of a still stage", app.Renderer.BlurCount, "1", "");
    }

    static int Portrait(string path) => Array.FindIndex(ChInfoList.Instance.Data, row => row.File1 == path);

    /// <summary>
    /// The surface lies in main memory, so the drawing is done when the call returns and no wait
    /// for a graphics card is missing from the time.
    /// </summary>
    static double Time(Action draw)
    {
        long started = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    static byte[] OnePage()
    {
        const byte Lead = ScriptTextEncoding.FIRST_LEAD_BYTE;
        // Each character is the lead byte and a code from 0 to 31, which makes 64 bytes for 32
        // columns. The length goes into a single byte of the script, so the text can't grow beyond
        // 255 bytes.
        byte[] text = [.. Enumerable.Range(0, Columns).SelectMany(code => new[] { Lead, (byte)code })];
        return ChapterScript.Build([OpCode.TEXT, (byte)text.Length, .. text, OpCode.PF], []);
    }

    sealed class BareFrame(string resources, string text) : IDisposable
    {
        /// <summary>
        /// The background comes first, then each person followed by their "_normal" picture, seven
        /// in all; Draw relies on this order. The pictures are decoded here, so that the timed
        /// drawings don't pay for it.
        /// </summary>
        readonly SKImage[] pictures =
        [
            .. People.SelectMany(person => new[] { person, person + "_normal" }).Prepend(Place)
                .Select(path => SKImage.FromEncodedData(Path.Combine(resources, path + ".webp")).ToRasterImage(true)),
        ];

        readonly SKFont font = new(SKTypeface.FromFile(Path.Combine(resources, "Fonts/Interface.ttf")), 44);
        /// <summary>
        /// The window's alpha is 0xe0, or 224 of 255, so it has to be blended with the pictures
        /// below it.
        /// </summary>
        readonly SKPaint window = new() { Color = new SKColor(0xe00d1626) }, ink = new() { Color = SKColors.White };

        public void Draw(SKCanvas canvas)
        {
            var smooth = new SKSamplingOptions(SKFilterMode.Linear);
            // The game draws on this canvas in between and may leave a transform behind; the
            // coordinates below are plain pixels.
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Black);
            // Integer division puts both pictures of a person in one place: 1 and 2 at x = 40, 3
            // and 4 at 560, 5 and 6 at 1080.
            foreach (var (index, picture) in pictures.Index())
                canvas.DrawImage(picture, index == 0 ? 0 : 40 + 520 * ((index - 1) / 2), 0, smooth);
            canvas.DrawRect(0, 804, 1920, 276, window);
            canvas.DrawText(text, 280, 880, SKTextAlign.Left, font, ink);
        }

        public void Dispose()
        {
            foreach (var owned in pictures.Concat<IDisposable>([font, window, ink]))
                owned.Dispose();
        }
    }
}
