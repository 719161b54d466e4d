using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.WorkScenes;

/// <summary>A development scene in which nothing runs.</summary>
public sealed class WorkScene : Node
{
    public const string NAME = "Work";
}
