/*
 * Lets an app run without a window and with repeatable input: the random numbers come from a seed,
 * and Now stands still until a caller sets it. Log lines, opened links and, if a list is set for
 * them, audio samples are collected to be read afterwards. Capture draws the app's screen into a
 * bitmap in memory.
 */
using System.Numerics;
using System.Text;
using Morvane.Platform.Audio;
using Morvane.Platform.Frames;
using Morvane.Platform.Storage;
using Morvane.Platform.Text;
using Morvane.Platform.Web;
using SkiaSharp;

namespace Morvane.Platform.Hosting;

/// <summary>A host without a window, whose time passes only as it is stepped. It draws only when asked for a picture.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    readonly WebAccess webAccess = new();
    readonly Lazy<Font> font;

    public HeadlessHost(BuildSettings settings, int seed = 1)
    {
        Random = new Random(seed);
        Web = webAccess;
        // Opened at the first use of Font, so a missing one throws there and not in this
        // constructor.
        font = new(() => Font.Open(settings.ResourcesDir) ?? throw new FileNotFoundException("There is no Japanese font."));
        // LogLines exists by now, as property initialisers run before the constructor's body.
        LogWriter = new LineCollector(LogLines);
    }

    public Vector2 ScreenSize { get; set; } = new(1920, 1080);
    public DateTime Now { get; set; } = new(2030, 4, 5, 6, 7, 8);
    public Random Random { get; }
    public IWeb Web { get; set; }
    public DeviceFacts Device { get; } = new("Headless", "None", "1.0.0");
    public Font Font => font.Value;
    public TextWriter LogWriter { get; }
    public bool DrawsEveryFrame { get; set; }

    public List<string> LogLines { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public bool HasBrowser { get; set; } = true;

    /// <summary>When set, gets the interleaved samples of every step.</summary>
    public List<float>? Recording { get; set; }

    /// <summary>The screen as it looks now.</summary>
    public static SKBitmap Capture(App app)
    {
        // Fractions of a pixel are cut off. The bitmap is the caller's to dispose.
        var bitmap = new SKBitmap((int)app.ScreenSize.X, (int)app.ScreenSize.Y);
        using var canvas = new SKCanvas(bitmap);
        app.Renderer.Draw(canvas);
        return bitmap;
    }

    public bool OpenLink(string address)
    {
        if (HasBrowser)
            OpenedLinks.Add(address);
        return HasBrowser;
    }

    public void PlayAudio(AudioMixer mixer)
    {
        const int FramesPerStep = AudioMixer.SampleRate / Clock.StepsPerSecond;
        if (Recording is null)
        {
            mixer.Skip(FramesPerStep);
            return;
        }
        Span<float> samples = stackalloc float[FramesPerStep * AudioMixer.Channels];
        mixer.Read(samples);
        Recording.AddRange(samples);
    }

    public void Dispose()
    {
        // Web may have been replaced by then, but the host frees the one it made itself.
        webAccess.Dispose();
        // Asking for the value unchecked would open the font just to close it.
        if (font.IsValueCreated)
            font.Value.Dispose();
    }

    sealed class LineCollector(List<string> lines) : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// Takes whole lines, with null as an empty one; text passed to Write isn't collected,
        /// since the base class discards it.
        /// </summary>
        public override void WriteLine(string? value) => lines.Add(value ?? "");
    }
}
