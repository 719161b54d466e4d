namespace Morvane.Game.Frontend.Title;

/// <summary>What the title menu asks of its scene.</summary>
public enum TopMenuResult
{
    Cancel,
    Chart,
    Continue,
    Extras,
    New,
}
