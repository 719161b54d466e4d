namespace Morvane.Game.Story.Screens.Places;

/// <summary>A map of up to three pictures, placed from the plane's centre, y upwards. An empty path hides one.</summary>
public sealed class MapInfo
{
    public string File1 { get; set; } = "";
    public int X1 { get; set; }
    public int Y1 { get; set; }
    public string File2 { get; set; } = "";
    public int X2 { get; set; }
    public int Y2 { get; set; }
    public string File3 { get; set; } = "";
    public int X3 { get; set; }
    public int Y3 { get; set; }
}
