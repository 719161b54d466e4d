using Morvane.Platform;

namespace Morvane.Game.Story;

/// <summary>The story scene and the templates of its presentation.</summary>
static class StoryCatalog
{
    public static void Register(App app)
    {
    }
}
