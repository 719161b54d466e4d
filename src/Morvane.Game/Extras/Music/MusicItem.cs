namespace Morvane.Game.Extras.Music;

/// <summary>One row of a track list.</summary>
/// <param name="No">The number of the music, or of the voice in a voice row.</param>
public sealed record MusicItem(string Title, int No, bool IsVoice = false, string Description = "")
{
    /// <summary>The line shown while the cursor is on a voice row; by default its title.</summary>
    public string Description { get; } = Description.Length > 0 ? Description : Title;
}
