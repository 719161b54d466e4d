using System.Numerics;

namespace Morvane.Game.Story.Presentation.Stage.Motions;

/// <summary>Swings an offset from side to side, and at last back to zero.</summary>
sealed class Shake(Action<Vector2> apply)
{
    const int _SHAKE_SPEED = 2;
    const int PIXELS_PER_UNIT = 6;

    Vector2 offset;
    int swingsLeft, framesSinceSwing;
    bool isEndless, isRunning;

    /// <summary>Starts a shake, or changes the one that is running without breaking its beat.</summary>
    public void Request(int width, int time)
    {
        offset = PIXELS_PER_UNIT * (width > 0 ? new Vector2(width, 0) : new Vector2(0, -width));
        swingsLeft = 2 * time;
        isEndless = swingsLeft < 0;
    }

    public void Stop() => (swingsLeft, isEndless, isRunning) = (0, false, false);

    public void Exec()
    {
        if (!isRunning)
        {
            (isRunning, framesSinceSwing) = (swingsLeft != 0, 0);
            return;
        }
        if (++framesSinceSwing < _SHAKE_SPEED)
            return;

        framesSinceSwing = 0;
        offset = -offset;
        if (!isEndless && --swingsLeft <= 0)
            Stop();
        apply(isRunning ? offset : Vector2.Zero);
    }
}
