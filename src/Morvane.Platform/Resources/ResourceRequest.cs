using Morvane.Platform.Frames;

namespace Morvane.Platform.Resources;

/// <summary>An asynchronous load. It is never done in the frame that asked for it, nor before its pictures are decoded.</summary>
public sealed class ResourceRequest<T>(Clock clock, T? asset, Task prepared) where T : class
{
    readonly long askedIn = clock.Frame;

    public bool IsDone => clock.Frame > askedIn && prepared.IsCompleted;

    /// <summary>Null until the load is done, and when there is no such resource.</summary>
    public T? Asset => IsDone ? asset : null;
}
