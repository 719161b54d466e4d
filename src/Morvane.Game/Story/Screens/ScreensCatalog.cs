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
    public static void Register(App app)
    {
        app.Templates.Register(RootSelectCtrl.TemplatePath, () => new RootSelectCtrl());
        app.Templates.Register(CharCtrl.TemplatePath, () => new CharCtrl());
        app.Templates.Register(ScrollSelectCtrl.TemplatePath, () => new ScrollSelectCtrl());
        app.Templates.Register(TouchCtrl.TemplatePath, () => new TouchCtrl());
        app.Templates.Register(LookCtrl.TemplatePath, () => new LookCtrl());
        app.Templates.Register(MapCtrl.TemplatePath, () => new MapCtrl());
        app.Templates.Register(TabakoCtrl.TemplatePath, () => new TabakoCtrl());
        app.Templates.Register(BpCtrl.TemplatePath, () => new BpCtrl());
        app.Templates.Register(MemoTopCtrl.TemplatePath, () => new MemoTopCtrl());
        app.Templates.Register(ItemCtrl.TemplatePath, () => new ItemCtrl());
        app.Templates.Register(MemoCharCtrl.TemplatePath, () => new MemoCharCtrl());
        app.Templates.Register(MemoResearchCtrl.TemplatePath, () => new MemoResearchCtrl());
        app.Templates.Register(MemoDiagramCtrl.TemplatePath, () => new MemoDiagramCtrl());
        app.Templates.Register(MemoCtrl.TemplatePath, () => new MemoCtrl());
        app.Templates.Register(UseItemCtrl.TemplatePath, () => new UseItemCtrl(key: "Enter"));
        app.Templates.Register(UseItemCtrl.SwappedTemplatePath, () => new UseItemCtrl(key: "×"));
        app.Scenes.Register(DiagramWorkScene.SceneName, () => new DiagramWorkScene());
        app.Scenes.Register(StoryWorkScene.SceneName, () => new StoryWorkScene());
        app.Scenes.Register(WorkScene.SceneName, () => new WorkScene());
    }
}
