using Morvane.Game.Common.Resources;
using Morvane.Platform.Frames;

namespace Morvane.Game.Story.Presentation.Stage.Rig;

/// <summary>The steps of a <see cref="Transition"/> that wait for a resource.</summary>
static class Loading
{
    /// <param name="loaded">Gets null when there is no such resource, and nothing if the transition is superseded.</param>
    public static IEnumerable<Wait> Of<T>(string path, Action<T?> loaded) where T : class
    {
        var request = ManagedResources.LoadAsync<T>(path);
        while (!request.isDone)
            yield return Wait.NextFrame;
        loaded(request.asset);
    }
}
