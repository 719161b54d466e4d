/*
 * Ties the path of each screen template, and the name of each work scene, to a factory that builds
 * it. SelectCtrl.LoadAsync later asks the app's Templates for a screen by path and type, so a path
 * must lead to a factory whose product fits the type requested there.
 */
using Morvane.Game.Story.Screens.Columns;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Game.Story.Screens.List;
using Morvane.Game.Story.Screens.Notebook;
using Morvane.Game.Story.Screens.Notebook.Pages;
using Morvane.Game.Story.Screens.Overlays;
using Morvane.Game.Story.Screens.Places;
using Morvane.Game.Story.Screens.Touch;
using Morvane.Game.Story.Screens.WorkScenes;
using Morvane.Platform;

namespace Morvane.Game.Story.Screens;

/// <summary>The templates and work scenes of the selection and investigation screens.</summary>
static class ScreensCatalog
{
    /// <summary>
    /// Has to run before the first screen is loaded, since loading goes by path. The lambdas put
    /// off construction until a template or scene is wanted.
    /// </summary>
    public static void Register(App app)
    {
        app.Templates.Register(RootSelectCtrl.PREFAB_PATH, () => new RootSelectCtrl());
        app.Templates.Register(CharCtrl.PREFAB_PATH, () => new CharCtrl());
        app.Templates.Register(ScrollSelectCtrl.PREFAB_PATH, () => new ScrollSelectCtrl());
        // TouchCtrl.Create requests "Prefabs/Adv/Touch" and gets this bare screen; its engine is
        // assigned afterwards, just before Setup reads the stage from it.
        app.Templates.Register(TouchCtrl.PREFAB_PATH, () => new TouchCtrl());
        app.Templates.Register(LookCtrl.PREFAB_PATH, () => new LookCtrl());
        app.Templates.Register(MapCtrl.PREFAB_PATH, () => new MapCtrl());
        app.Templates.Register(TabakoCtrl.PREFAB_PATH, () => new TabakoCtrl());
        app.Templates.Register(BpCtrl.PREFAB_PATH, () => new BpCtrl());
        app.Templates.Register(MemoTopCtrl.PREFAB_PATH, () => new MemoTopCtrl());
        app.Templates.Register(ItemCtrl.PREFAB_PATH, () => new ItemCtrl());
        app.Templates.Register(MemoCharCtrl.PREFAB_PATH, () => new MemoCharCtrl());
        app.Templates.Register(MemoResearchCtrl.PREFAB_PATH, () => new MemoResearchCtrl());
        app.Templates.Register(MemoDiagramCtrl.PREFAB_PATH, () => new MemoDiagramCtrl());
        app.Templates.Register(MemoCtrl.PREFAB_PATH, () => new MemoCtrl());
        // One class under two paths: the path picked by the caller decides which key the
        // constructor receives.
        app.Templates.Register(UseItemCtrl.PREFAB_PATH, () => new UseItemCtrl(key: "Enter"));
        app.Templates.Register(UseItemCtrl.SWAPPED_PREFAB_PATH, () => new UseItemCtrl(key: "×"));
        // Work scenes go into a separate registry, keyed by name.
        app.Scenes.Register(DiagramWorkScene.NAME, () => new DiagramWorkScene());
        app.Scenes.Register(StoryWorkScene.NAME, () => new StoryWorkScene());
        app.Scenes.Register(WorkScene.NAME, () => new WorkScene());
    }
}
