namespace Morvane.Game.Story.Screens.Overlays;

/// <summary>A text for the information banner.</summary>
public sealed class BpInfo
{
    public string Text { get; set; } = "";
}
