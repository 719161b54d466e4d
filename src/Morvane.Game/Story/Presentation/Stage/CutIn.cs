namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>A skeletal animation to lay over the story screen, and how to play it.</summary>
public sealed record CutIn(string Name, string Animation)
{
    public string Path => $"{Skeletons.FOLDER}/{Name}";

    /// <summary>The sound effect that goes with it; 0 for none.</summary>
    public int Sound { get; init; }

    public float SoundDelay { get; init; }

    public float TimeScale { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>It stays on the screen after its animation.</summary>
    public bool Keep { get; init; }

    /// <summary>It goes behind the message window.</summary>
    public bool Back { get; init; }
}
