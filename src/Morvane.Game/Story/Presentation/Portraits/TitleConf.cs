namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>How far to the right one title moves each portrait slot, in pixels.</summary>
public sealed class TitleConf
{
    public int Ch1X { get; set; }
    public int Ch2X { get; set; }
    public int Ch3X { get; set; }
}
