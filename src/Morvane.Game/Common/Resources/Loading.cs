using Morvane.Platform.Frames;

namespace Morvane.Game.Common.Resources;

/// <summary>The steps of a routine that wait for a resource, one frame at a time.</summary>
static class Loading
{
    /// <param name="loaded">Gets null when there is no such resource, and nothing if the routine ends first.</param>
    public static IEnumerable<Wait> Of<T>(string path, Action<T?> loaded) where T : class
    {
        var request = ManagedResources.LoadAsync<T>(path);
        while (!request.isDone)
            yield return Wait.NextFrame;
        loaded(request.asset);
    }
}
