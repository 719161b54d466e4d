/*
 * Binds each scene name and prefab path of the frontend to a factory. The factories are lambdas,
 * so Register itself builds no scene or control. Code such as SaveLoadCtrl.Create asks
 * App.Templates for a path, so Register has to run before the first such request.
 */
using Morvane.Game.Common;
using Morvane.Game.Frontend.Boot;
using Morvane.Game.Frontend.Chart;
using Morvane.Game.Frontend.Opening;
using Morvane.Game.Frontend.Saves;
using Morvane.Game.Frontend.Settings;
using Morvane.Game.Frontend.SystemMenu;
using Morvane.Game.Frontend.Title;
using Morvane.Game.Frontend.Windows;
using Morvane.Platform;

namespace Morvane.Game.Frontend;

/// <summary>The scenes and templates around the story.</summary>
static class FrontendCatalog
{
    public static void Register(App app)
    {
        // The boot scene is named by MorvaneGame and the title by SceneName.TOP, the name
        // MovieScene loads when an opening is over.
        app.Scenes.Register(MorvaneGame.BootScene, () => new InitScene());
        app.Scenes.Register(SceneName.TOP, () => new TopScene());
        app.Scenes.Register(OpeningScene.NAME, () => new OpeningScene());
        app.Scenes.Register(Opening2Scene.NAME, () => new Opening2Scene());
        app.Scenes.Register(Opening3Scene.NAME, () => new Opening3Scene());

        app.Templates.Register(TopMenuCtrl.PREFAB_PATH, () => new TopMenuCtrl());
        // One class serves two paths: the path a caller asks for settles the extraStories flag.
        app.Templates.Register(TitleSelectCtrl2.PREFAB_PATH, () => new TitleSelectCtrl2(extraStories: false));
        app.Templates.Register(TitleSelectCtrl2.EXTRA_PREFAB_PATH, () => new TitleSelectCtrl2(extraStories: true));
        app.Templates.Register(TitleStartConfirmWindow.PREFAB_PATH, () => new TitleStartConfirmWindow());
        app.Templates.Register(TermsWindow.PREFAB_PATH, () => new TermsWindow());
        app.Templates.Register(HelpCtrl.PREFAB_PATH, () => new HelpCtrl());
        // The same arrangement as for the story selection: PREFAB_PATH and PREFAB2_PATH differ
        // only in closesOnDecide.
        app.Templates.Register(InfoWindow.PREFAB_PATH, () => new InfoWindow(closesOnDecide: false));
        app.Templates.Register(InfoWindow.PREFAB2_PATH, () => new InfoWindow(closesOnDecide: true));
        app.Templates.Register(MenuCtrl.PREFAB_PATH, () => new MenuCtrl());
        app.Templates.Register(GoTopCtrl.PREFAB_PATH, () => new GoTopCtrl());
        app.Templates.Register(SaveLoadCtrl.PREFAB_PATH, () => new SaveLoadCtrl());
        app.Templates.Register(ConfigWindow.PREFAB_PATH, () => new ConfigWindow());
    }
}
