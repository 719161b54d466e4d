using Morvane.Game.Common;
using Morvane.Platform.Tree;

namespace Morvane.Tests.Support;

static class NextScene
{
    /// <summary>Waits for the story scene to leave and names the scene it asked for, which is left empty.</summary>
    public static string Of(TestGame game)
    {
        var leaving = game.App.Scenes.Root;
        foreach (string scene in new[] { SceneName.ADV, SceneName.TOP, SceneName.PASS })
            game.App.Scenes.Register(scene, () => new Node());
        return game.Until(() => leaving.IsDestroyed).Scene;
    }
}
