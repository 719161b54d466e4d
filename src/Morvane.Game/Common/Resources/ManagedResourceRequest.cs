using Morvane.Platform.Resources;

namespace Morvane.Game.Common.Resources;

/// <summary>A load under way, which its owner polls once a frame.</summary>
public sealed class ManagedResourceRequest<T>(ResourceRequest<T> load) where T : class
{
    public bool isDone => load.IsDone;

    /// <summary>Null until the load is done, and when there is no such resource.</summary>
    public T? asset => load.Asset;
}
