namespace Morvane.Platform.Frames;

/// <summary>Game time, which passes in fixed steps whatever the monitor does.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The duration of every frame, in seconds.</summary>
    public const float DeltaTime = 1f / StepsPerSecond;

    public long Frame { get; internal set; }

    /// <summary>Seconds since the game started.</summary>
    public double Time => (double)Frame / StepsPerSecond;

    /// <summary>The number of whole frames it takes for <paramref name="seconds"/> to pass.</summary>
    public static int FramesIn(float seconds) =>
        // The margin keeps 0.3f, which lies a hair above 0.3, at 18 frames.
        (int)Math.Clamp(Math.Ceiling((double)seconds * StepsPerSecond - 0.001), 0, int.MaxValue);
}
