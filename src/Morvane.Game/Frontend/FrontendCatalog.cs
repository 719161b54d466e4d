using Morvane.Platform;

namespace Morvane.Game.Frontend;

/// <summary>The scenes and templates around the story.</summary>
static class FrontendCatalog
{
    public static void Register(App app)
    {
    }
}
