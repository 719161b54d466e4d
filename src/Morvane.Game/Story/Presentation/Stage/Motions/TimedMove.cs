namespace Morvane.Game.Story.Presentation.Stage.Motions;

/// <summary>A move that the engine steps: it rests in the frame of its start, and then takes a number of frames.</summary>
sealed class TimedMove
{
    Action<float>? apply;
    Action? onEnd;
    int frame, frames;

    /// <param name="step">Gets the fraction of the time that has passed, exactly 1 at the end.</param>
    public void Start(int length, Action<float> step, Action? ended) =>
        (frame, frames, apply, onEnd) = (-1, Math.Max(length, 1), step, ended);

    public void Stop() => apply = null;

    public void Exec()
    {
        if (apply is null || ++frame == 0)
            return;
        apply((float)frame / frames);
        if (frame < frames)
            return;
        Stop();
        onEnd?.Invoke();
    }
}
