using Morvane.Game.Common;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Scene;
using Morvane.Platform;

namespace Morvane.Game.Story;

/// <summary>The story scene and the templates of its presentation.</summary>
static class StoryCatalog
{
    public static void Register(App app)
    {
        app.Scenes.Register(SceneName.ADV, () => new AdvScene());
        app.Templates.Register(AdvGame.PREFAB_PATH, () => new AdvGame());
    }
}
