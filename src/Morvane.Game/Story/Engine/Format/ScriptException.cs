namespace Morvane.Game.Story.Engine.Format;

/// <summary>A fault in the story's data that the section cannot go on from. The player is shown its reason.</summary>
public sealed class ScriptException(string reason, string? file = null) : Exception(reason)
{
    /// <summary>The file at fault, when it is not the section's script.</summary>
    public string? File { get; } = file;
}
