namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>A background that the script can draw.</summary>
public sealed class BgInfo
{
    /// <summary>The main picture, or a skeletal animation.</summary>
    public string File1 { get; set; } = "";

    /// <summary>The overlay picture; empty for none.</summary>
    public string File2 { get; set; } = "";

    /// <summary>The sound cues of an animated background.</summary>
    public string File3 { get; set; } = "";

    /// <summary>The look points, in pixels from the top left corner of the plane.</summary>
    public IntVector2[] Positions { get; set; } = [];

    /// <summary>2 plays the animation once; any other value loops it.</summary>
    public int Type { get; set; }

    public string Anim { get; set; } = "wait";

    // From the centre of the plane, y upwards.
    public float X { get; set; }
    public float Y { get; set; }
}

public sealed class IntVector2
{
    public int X { get; set; }
    public int Y { get; set; }
}
