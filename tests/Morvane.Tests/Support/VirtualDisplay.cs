using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Morvane.Tests.Support;

/// <summary>An X server of the test's own, with hands to work it and eyes to look at it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly TempFolder frameBuffer = new();
    readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", frameBuffer.Root, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs an xdotool command, such as "key Return".</summary>
    public void Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
    }

    public void Click(Vector2 pixel) => Do($"mousemove {(int)pixel.X} {(int)pixel.Y} click 1");

    /// <summary>The screen, or only its top rows.</summary>
    public SKBitmap Capture(int rows = int.MaxValue)
    {
        // The server keeps its screen in a window-dump file: big-endian header fields, a colour map, then the rows.
        const int HeaderSize = 0, Width = 4, Height = 5, ColorCount = 19, BytesPerColor = 12;
        using var dump = File.OpenHandle(frameBuffer["Xvfb_screen0"]);
        var header = new byte[4 * (ColorCount + 1)];
        RandomAccess.Read(dump, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4 * index));

        var picture = new SKBitmap(Field(Width), Math.Min(rows, Field(Height)), SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        RandomAccess.Read(dump, pixels, Field(HeaderSize) + Field(ColorCount) * BytesPerColor);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        frameBuffer.Dispose();
    }
}
