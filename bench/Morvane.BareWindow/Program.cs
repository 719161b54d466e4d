// The floor: the least that a program on the game's libraries does to show the game's pictures.
// Arguments: the resources folder, then "splash" to show the first picture until killed, or "story" to time a story frame.
using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

// Opens an SDL window with an OpenGL context and has Skia draw straight into its framebuffer. With
// "splash" it shows one picture and sleeps; any other mode goes on to draw a story-like screen of
// background, three people, panel and text. It then prints "frame" (CPU milliseconds per frame)
// and "peak" (megabytes) as tab-separated lines, the form that Rig.Readings parses. The local
// functions share the canvas, GPU context and window made at the top.
const int Width = 1280, Height = 720, StencilBits = 8, WarmUpFrames = 30, Frames = 180;
const uint Rgba8 = 0x8058;

unsafe
{
    SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    // Attributes must be set before the window is made, and this one must agree with the stencil
    // bits declared for the render target.
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    var window = SDL_CreateWindow("Bare", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    SDL_GL_CreateContext(window);
    var gpu = GRContext.CreateGl(GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)));
    // Framebuffer 0 is the window's own, so what Skia draws is what the swap presents.
    var target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
    var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    var canvas = surface.Canvas;
    // Coordinates are for a picture 1920 wide: at 2/3, the panel from 804 to 1080 lands on 536 to
    // 720, the window's bottom edge.
    canvas.Scale(Width / 1920f);
    var smooth = new SKSamplingOptions(SKFilterMode.Linear);
    var night = new SKColor(0xff0d1626);

    if (args[1] == "splash")
    {
        canvas.Clear(night);
        canvas.DrawImage(Load("Init/splash"), 640, 260, smooth);
        Present();
        Thread.Sleep(Timeout.Infinite);
    }

    var place = Load("Bg/quay_dusk");
    SKImage[][] people = [Person("tavrin"), Person("pirra"), Person("dravel")];
    var font = new SKFont(SKTypeface.FromFile(Path.Combine(args[0], "Fonts/Interface.ttf")), 44);
    SKPaint panel = new() { Color = night.WithAlpha(0xe0) }, ink = new() { Color = SKColors.White, IsAntialias = true };

    // Warm-up keeps one-off work, such as the first use of the font and textures, out of the
    // timing.
    DrawStory(WarmUpFrames);
    var before = Environment.CpuUsage.TotalTime;
    DrawStory(Frames);
    Console.WriteLine($"frame\t{(Environment.CpuUsage.TotalTime - before).TotalMilliseconds / Frames}");
    Console.WriteLine($"peak\t{Process.GetCurrentProcess().PeakWorkingSet64 / 1e6}");
    // Only the canvas is used after setup, so this keeps the collector from taking the surface
    // while frames are drawn.
    GC.KeepAlive(surface);

    void DrawStory(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(place, 0, 0, smooth);
            foreach (var (slot, layers) in people.Index())
                Array.ForEach(layers, layer => canvas.DrawImage(layer, 40 + 520 * slot, 0, smooth));
            canvas.DrawRect(0, 804, 1920, 276, panel);
            canvas.DrawText("霧の向こうで灯台がまたたき、最終便の汽笛が港じゅうに響いた。", 280, 880, SKTextAlign.Left, font, ink);
            Present();
        }
    }

    SKImage[] Person(string name) => [Load($"Ch/{name}"), Load($"Ch/{name}_normal")];

    SKImage Load(string path)
    {
        using var encoded = SKImage.FromEncodedData(Path.Combine(args[0], path + ".webp"));
        return encoded.ToTextureImage(gpu);
    }

    void Present()
    {
        // Skia queues its commands, so they must be flushed before the swap.
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }
}
