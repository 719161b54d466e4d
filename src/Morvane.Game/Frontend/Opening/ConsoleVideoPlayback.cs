using Morvane.Platform;

namespace Morvane.Game.Frontend.Opening;

/// <summary>Stands where a console's video player would: it keeps what it is told, never starts and is always finished.</summary>
public sealed class ConsoleVideoPlayback
{
    public string MoviePath { get; private set; } = "Movies/demo02.mp4";
    public float Volume { get; private set; } = 1;

    public void SetVolume(float volume) => Volume = volume;

    public void SetMoviePath(string path) => MoviePath = Path.Combine(App.Current.Settings.PackedDir, path.Replace('\\', '/'));

    public bool IsStarted() => false;

    public bool IsFinished() => true;
}
