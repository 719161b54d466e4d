using Morvane.Platform.Tree;

namespace Morvane.Platform.Frames;

/// <summary>
/// Work that a node does over several frames. It advances from the frame after its start, rests while the node is not
/// yet in the tree, and stops for good when the node is deactivated or destroyed.
/// </summary>
public abstract class Activity(Node owner)
{
    readonly int ownerLife = owner.Life;
    Action? finished;
    bool stopped;

    public Node Owner { get; } = owner;

    /// <summary>True once the work has run to its end; stopped work never is.</summary>
    public bool IsFinished { get; private set; }

    public bool IsRunning => !IsFinished && !stopped && ownerLife == Owner.Life && !Owner.IsDestroyed;

    internal long LastFrame { get; set; }

    /// <summary>Ends the work where it stands. Neither <see cref="Then"/> nor a routine waiting for it goes on.</summary>
    public void Stop() => stopped = true;

    /// <summary>Runs <paramref name="action"/> when the work has finished, at once if it already has.</summary>
    public Activity Then(Action? action)
    {
        if (IsFinished)
            action?.Invoke();
        else
            finished += action;
        return this;
    }

    internal abstract void Advance();

    protected void Finish()
    {
        IsFinished = true;
        finished?.Invoke();
        finished = null;
    }
}
