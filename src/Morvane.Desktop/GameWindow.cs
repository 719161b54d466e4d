using System.Numerics;
using Morvane.Platform.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>The window with its OpenGL surface, and the part of it that is the game's screen.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Morvane";
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long GpuCacheBytes = 16 << 20;

    readonly SDL_Window* window;
    readonly GRContext gpu;
    SKSurface? surface;
    Vector2 pixelSize;

    public GameWindow()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var size = FirstSize();
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new StartupException($"Morvane can't open an OpenGL window ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(window, 320, 180);
        SDL_GL_SetSwapInterval(1);

        // Some drivers answer for any name, and Skia would take that to mean that EGL is in use.
        using var gl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        gpu = (gl is null ? null : GRContext.CreateGl(gl))
            ?? throw new StartupException("Morvane can't draw with this OpenGL driver.");
        gpu.SetResourceCacheLimit(GpuCacheBytes);
        Measure();
    }

    /// <summary>The size of the game's screen in pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    public bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    Vector2 ScreenOrigin => Vector2.Truncate((pixelSize - ScreenSize) / 2);

    public static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With nothing better SDL settles for a driver that draws into the void.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Morvane needs a display and found none.");
    }

    /// <summary>Says the sentence on standard error, and in a message box where one can be shown.</summary>
    public static void Complain(string sentence)
    {
        Console.Error.WriteLine(sentence);
        // A script that reads standard error, on a display without a desktop, would wait for ever for the box to be closed.
        if (!Console.IsErrorRedirected || !OperatingSystem.IsLinux() || HasDesktop())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null);

        static bool HasDesktop() => Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is { Length: > 0 };
    }

    /// <summary>
    /// The game scales to the screen's width up to a ratio of 2:1, which beyond 16:9 would cut off its top and bottom.
    /// </summary>
    public static Vector2 ScreenSizeFor(Vector2 window) =>
        window.X * 9 > window.Y * 16 && window.X < window.Y * 2 ? window with { X = MathF.Floor(window.Y * 16 / 9) } : window;

    /// <summary>From the window's coordinates, in which pointer events come, to the screen's pixels.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - ScreenOrigin;

    /// <summary>Takes the window's present size.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = Vector2.Max(new Vector2(width, height), Vector2.One);
        if (size == pixelSize)
            return;
        (pixelSize, ScreenSize) = (size, ScreenSizeFor(size));
        surface?.Dispose();
        using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present(Renderer renderer)
    {
        renderer.Draw(surface!.Canvas, gpu, ScreenOrigin);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.Dispose();
        SDL_Quit();
    }

    /// <summary>1280×720 points; where the display's scale makes that larger, no larger than fits on it with its frame.</summary>
    static Vector2 FirstSize()
    {
        const float ShareOfDisplay = 0.9f;
        var points = new Vector2(1280, 720);
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable = default;
        SDL_GetDisplayUsableBounds(display, &usable);
        float fitting = ShareOfDisplay * Math.Min(usable.w / points.X, usable.h / points.Y);
        return Vector2.Round(points * Math.Max(1, Math.Min(SDL_GetDisplayContentScale(display), fitting)));
    }
}
