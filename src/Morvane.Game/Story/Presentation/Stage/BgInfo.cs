using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>A background that the script can draw.</summary>
public sealed class BgInfo
{
    const int PLAYS_ONCE = 2;

    /// <summary>The path of the picture, or of a skeleton.</summary>
    public string File1 { get; set; } = "";

    /// <summary>The path of a picture to lay over it, if any.</summary>
    public string File2 { get; set; } = "";

    /// <summary>A skeleton's <see cref="SoundCues"/>.</summary>
    public string File3 { get; set; } = "";

    /// <summary>The look points, in pixels from the top left corner.</summary>
    public IntVector2[] Positions { get; set; } = [];

    public int Type { get; set; }
    public string Anim { get; set; } = "wait";

    // From the middle of the screen, y upwards.
    public float X { get; set; }
    public float Y { get; set; }

    public bool IsAnimated => Skeletons.IsFilenameSpine(File1);

    public bool PlaysOnce => Type == PLAYS_ONCE;
}
