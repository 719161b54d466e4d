using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Stage.Rig;

/// <summary>Runs the changes of one thing on the stage; each change supersedes the one still running.</summary>
sealed class Transition(Node owner)
{
    /// <summary>True from the start of a sequence, its loading included, to its last step.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Counts the changes, so that work begun for one of them can tell that it has been superseded.</summary>
    public int ChangeNo { get; private set; }

    /// <summary>
    /// Gives a step, every frame, what is left of a counter that falls from 1; the last value is not above 0.
    /// Rounding decides whether that takes <paramref name="frames"/> steps or one more.
    /// </summary>
    public static IEnumerable<Wait> CountDown(int frames, Action<float> step)
    {
        for (float left = 1; left > 0;)
        {
            yield return Wait.NextFrame;
            left -= 1f / frames;
            step(left);
        }
    }

    /// <summary>The running sequence touches nothing more; it only reports its end, at its next step.</summary>
    public void Supersede()
    {
        ChangeNo++;
        IsBusy = false;
    }

    /// <param name="steps">A sequence that waits one frame at a time.</param>
    /// <param name="onEnd">Called when the sequence has ended or has been superseded.</param>
    public void Start(IEnumerable<Wait> steps, Action? onEnd = null)
    {
        Supersede();
        IsBusy = true;
        owner.Run(Drive(steps, ChangeNo)).Then(onEnd);
    }

    IEnumerable<Wait> Drive(IEnumerable<Wait> steps, int change)
    {
        foreach (var wait in steps)
        {
            yield return wait;
            if (change != ChangeNo)
                yield break;
        }
        IsBusy = false;
    }
}
