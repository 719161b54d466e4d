namespace Morvane.Game.Story.Screens.Places;

/// <summary>A destination on a map.</summary>
public sealed class MapPosInfo
{
    /// <summary>The pin's picture, and with "_on" its lit picture; empty for the plain pin.</summary>
    public string File { get; set; } = "";

    /// <summary>The map's layer that it stands on: 2, 3, or else the first.</summary>
    public int No { get; set; }

    /// <summary>Pixels right of the layer's top left corner.</summary>
    public int X { get; set; }

    /// <summary>Pixels below the layer's top left corner.</summary>
    public int Y { get; set; }
}
