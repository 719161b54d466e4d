using Morvane.Platform;

namespace Morvane.Game.Story.Screens;

/// <summary>The templates and work scenes of the selection and investigation screens.</summary>
static class ScreensCatalog
{
    public static void Register(App app)
    {
    }
}
