/*
 * Links the story scene's name and the paths of its presentation templates to lambdas that build
 * them, so that the app can make these nodes by key. Each lambda constructs a new object whenever
 * it is called.
 */
using Morvane.Game.Common;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Scene;
using Morvane.Game.Story.Presentation.Backlog;
using Morvane.Game.Story.Presentation.Gauges;
using Morvane.Game.Story.Presentation.Guide;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Platform;

namespace Morvane.Game.Story;

/// <summary>The story scene and the templates of its presentation.</summary>
static class StoryCatalog
{
    public static void Register(App app)
    {
        app.Scenes.Register(SceneName.ADV, () => new AdvScene());
        app.Templates.Register(AdvGame.PREFAB_PATH, () => new AdvGame());
        app.Templates.Register(NewTextLogCtrl.PREFAB_PATH, () => new NewTextLogCtrl());
        app.Templates.Register(GuideBar.PREFAB_PATH, () => new GuideBar());
        app.Templates.Register(GaugeFrameCtrl.PREFAB_PATH, () => new GaugeFrameCtrl());
        // Both gauges come from one class; the path alone decides which way the new one runs.
        app.Templates.Register(TPSGaugeCtrl.LEFTWARD_PREFAB_PATH, () => new TPSGaugeCtrl(runsRight: false));
        app.Templates.Register(TPSGaugeCtrl.RIGHTWARD_PREFAB_PATH, () => new TPSGaugeCtrl(runsRight: true));
        // The number is appended to the path, which gives one class two separate keys.
        app.Templates.Register(RenderTextureSpine.PREFAB_PATH + 0, () => new RenderTextureSpine());
        app.Templates.Register(RenderTextureSpine.PREFAB_PATH + 1, () => new RenderTextureSpine());
    }
}
