using Morvane.Game.Story.Presentation.Stage;

namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>A body or an expression: a picture, or an animation of a skeleton.</summary>
public sealed class ChInfo
{
    public ChInfo() { }

    public ChInfo(string path, string animation, string loops) => (File1, File2, File3) = (path, animation, loops);

    /// <summary>The path of the picture or skeleton.</summary>
    public string File1 { get; set; } = "";

    /// <summary>A skeleton's animation.</summary>
    public string File2 { get; set; } = "";

    /// <summary>Whether that animation loops: "true" or "false".</summary>
    public string File3 { get; set; } = "";

    // The offset from the slot, y upwards.
    public float X { get; set; }
    public float Y { get; set; }

    public bool IsSkeletal => Skeletons.IsFilenameSpine(File1);

    /// <summary>Null when <see cref="File3"/> says neither.</summary>
    public bool? Loops => bool.TryParse(File3, out bool loops) ? loops : null;
}
