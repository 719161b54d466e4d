/*
 * Runs an iterator's steps, pausing at each Wait that isn't yet met: Advance counts down frames or
 * polls the condition, while an awaited activity calls Resume itself when it finishes.
 */
using Morvane.Platform.Tree;

namespace Morvane.Platform.Frames;

/// <summary>A resumable sequence of steps, started with <see cref="Routines.Run"/>.</summary>
public sealed class Routine : Activity
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int framesLeft;

    internal Routine(Node owner, IEnumerable<Wait> steps) : base(owner) => this.steps = steps.GetEnumerator();

    internal override void Advance()
    {
        if (wait.Activity is { } awaited)
        {
            if (!awaited.IsRunning)
                Stop();
        }
        else if (wait.Condition?.Invoke() ?? --framesLeft <= 0)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        while (IsRunning)
        {
            // Keeps ActivityList from advancing the routine again in a frame in which an awaited
            // activity has resumed it.
            LastFrame = Owner.App.Clock.Frame;
            wait = default;
            if (!steps.MoveNext())
            {
                Finish();
                return;
            }

            wait = steps.Current;
            // Each Advance takes one off first: 3 resumes on the third, and 0 on the first, just
            // like 1.
            framesLeft = wait.FrameCount;
            if (wait.Activity is { IsFinished: true } || wait.Condition?.Invoke() == true)
                continue;
            wait.Activity?.Then(Resume);
            return;
        }
    }
}
