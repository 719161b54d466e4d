namespace Morvane.Game.Frontend.Opening;

/// <summary>An opening without a movie, which only leads on to the title.</summary>
public sealed class Opening3Scene : MovieScene
{
    public const string NAME = "Opening3";

    protected override bool HasEnded => true;
}
