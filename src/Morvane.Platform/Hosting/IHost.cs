using System.Numerics;
using Morvane.Platform.Audio;
using Morvane.Platform.Text;
using Morvane.Platform.Web;

namespace Morvane.Platform.Hosting;

public sealed record DeviceFacts(string Model, string OperatingSystem, string AppVersion);

/// <summary>The world outside the game. It also calls <see cref="App.Step"/>, reports input and asks for pictures.</summary>
public interface IHost
{
    /// <summary>In pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    Random Random { get; }
    IWeb Web { get; }
    DeviceFacts Device { get; }
    Font Font { get; }
    TextWriter LogWriter { get; }

    /// <summary>Whether every change is drawn, which makes it worth decoding pictures ahead of time.</summary>
    bool DrawsEveryFrame { get; }

    /// <summary>Hands a web or mail address to the operating system, and says whether it was taken.</summary>
    bool OpenLink(string address);

    /// <summary>Takes what the mixer has to play; called after every step.</summary>
    void PlayAudio(AudioMixer mixer);
}
