using Morvane.Game.Story.Screens.Columns;
using Morvane.Platform;

namespace Morvane.Game.Story.Screens;

/// <summary>The templates and work scenes of the selection and investigation screens.</summary>
static class ScreensCatalog
{
    public static void Register(App app)
    {
        app.Templates.Register(RootSelectCtrl.TemplatePath, () => new RootSelectCtrl());
        app.Templates.Register(CharCtrl.TemplatePath, () => new CharCtrl());
    }
}
