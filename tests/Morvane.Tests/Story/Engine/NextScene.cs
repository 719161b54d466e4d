using Morvane.Platform.Tree;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Engine;

static class NextScene
{
    /// <summary>Waits for the story scene to leave and names the scene it asked for, which is left empty.</summary>
    public static string Of(TestGame game)
    {
        var leaving = game.App.Scenes.Root;
        foreach (string scene in new[] { "Adv", "Top", "Pass" })
            game.App.Scenes.Register(scene, () => new Node());
        return game.Until(() => leaving.IsDestroyed).Scene;
    }
}
