namespace Morvane.Game.Story.Engine;

/// <summary>A point in whole pixels, as the tables hold it.</summary>
public sealed class IntVector2
{
    public int X { get; set; }
    public int Y { get; set; }
}
