namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>A picture for the face window.</summary>
public sealed class FaceInfo
{
    public string File1 { get; set; } = "";
}
