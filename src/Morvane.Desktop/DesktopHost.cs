using System.Numerics;
using System.Runtime.InteropServices;
using Morvane.Platform.Audio;
using Morvane.Platform.Hosting;
using Morvane.Platform.Text;
using Morvane.Platform.Web;

namespace Morvane.Desktop;

/// <summary>The real world: the window, the sound card, the clock and the web.</summary>
sealed class DesktopHost(GameWindow window, Font font, TextWriter logWriter) : IHost, IDisposable
{
    readonly AudioDevice audio = new();
    readonly WebAccess web = new();

    public Vector2 ScreenSize => window.ScreenSize;
    public DateTime Now => DateTime.Now;
    public Random Random { get; } = new();
    public IWeb Web => web;
    public Font Font => font;
    public TextWriter LogWriter => logWriter;

    // Pictures decoded ahead are only let go of after a drawing, so behind a minimised window they would pile up.
    public bool DrawsEveryFrame => !window.IsMinimized;

    public DeviceFacts Device => new(
        $"PC ({RuntimeInformation.OSArchitecture})",
        RuntimeInformation.OSDescription,
        typeof(DesktopHost).Assembly.GetName().Version!.ToString(3));

    public bool OpenLink(string address) => SDL.SDL3.SDL_OpenURL(address);

    public void PlayAudio(AudioMixer mixer) => audio.Play(mixer);

    public void Dispose()
    {
        audio.Dispose();
        web.Dispose();
    }
}
