using Morvane.Game.Common.Sound;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens.WorkScenes;

/// <summary>A development scene for trying out parts of the story screen: empty, but with the sound system running.</summary>
public sealed class StoryWorkScene : Node
{
    public const string NAME = "StoryWork";

    protected override void Update() => SoundSystemManager.instance.Update();
}
