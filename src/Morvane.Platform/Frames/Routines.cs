using Morvane.Platform.Tree;

namespace Morvane.Platform.Frames;

/// <summary>Starts routines and delayed calls on a node.</summary>
public static class Routines
{
    /// <summary>Takes the routine's first step now and the following ones in later frames.</summary>
    public static Routine Run(this Node node, IEnumerable<Wait> steps)
    {
        var routine = new Routine(node, steps);
        node.App.Routines.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after a delay, in the next frame at the earliest.</summary>
    public static Activity After(this Node node, float seconds, Action action) => node.Run(Delay(seconds)).Then(action);

    static IEnumerable<Wait> Delay(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }
}
