namespace Morvane.Game.Story.Presentation.Credits;

/// <summary>The credits that scroll past at the end of the story.</summary>
public sealed class StaffRoll
{
    public StaffRoll(AdvGraphics graphics) { }

    /// <summary>One frame of the roll; true once it has finished.</summary>
    public bool Exec() => true;

    public void Finish() { }
}
