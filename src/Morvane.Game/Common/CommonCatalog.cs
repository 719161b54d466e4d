using Morvane.Platform;

namespace Morvane.Game.Common;

/// <summary>The templates that every scene shares.</summary>
static class CommonCatalog
{
    public static void Register(App app)
    {
    }
}
