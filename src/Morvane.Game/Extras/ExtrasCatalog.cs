using Morvane.Platform;

namespace Morvane.Game.Extras;

/// <summary>The extras scene and its templates.</summary>
static class ExtrasCatalog
{
    public static void Register(App app)
    {
    }
}
