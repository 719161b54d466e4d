namespace Morvane.Game.Frontend.Opening;

/// <summary>The opening for consoles. Their player plays nothing here, so the scene ends with its fade-in.</summary>
public sealed class OpeningScene : MovieScene
{
    public const string NAME = "Opening";

    internal OpeningScene()
    {
        VideoPlayer.SetVolume(MusicVolume);
        VideoPlayer.SetMoviePath("Movies/demo01.mp4");
    }

    public ConsoleVideoPlayback VideoPlayer { get; } = new();

    protected override bool HasEnded => VideoPlayer.IsFinished();
}
