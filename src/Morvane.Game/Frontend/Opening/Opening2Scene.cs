/*
 * Supplies MovieScene with a MoviePlayer that fills the canvas and takes its volume from the music
 * setting once, at construction.
 */
using Morvane.Platform.Resources;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Opening;

/// <summary>Plays the opening movie with the platform's player.</summary>
public sealed class Opening2Scene : MovieScene
{
    public const string NAME = "Opening2";

    readonly MoviePlayer player;

    internal Opening2Scene() => player = Add(new MoviePlayer
    {
        Anchor = Anchor.Fill,
        Volume = MusicVolume,
        Clip = App.Resources.Load<Movie>("Movies/demo01"),
    });

    /// <summary>
    /// At frame 0 of 0 this already holds, so the scene moves on at once.
    /// </summary>
    protected override bool HasEnded => player.Frame >= player.FrameCount;

    protected override void Play() => player.Play();

    protected override void Stop() => player.Stop();
}
