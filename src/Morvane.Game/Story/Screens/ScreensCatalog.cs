using Morvane.Game.Story.Screens.Columns;
using Morvane.Game.Story.Screens.List;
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
        app.Scenes.Register(StoryWorkScene.SceneName, () => new StoryWorkScene());
        app.Scenes.Register(WorkScene.SceneName, () => new WorkScene());
    }
}
