namespace Morvane.Platform.Frames;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal int FrameCount { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Activity? Activity { get; private init; }

    public static Wait NextFrame => default;

    public static Wait Frames(int count) => new() { FrameCount = count };

    public static Wait Seconds(float seconds) => Frames(Clock.FramesIn(seconds));

    /// <summary>Goes on as soon as the condition holds, without losing a frame if it already does.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Goes on in the frame in which the routine or tween finishes; if that is stopped, so is the waiter.</summary>
    public static implicit operator Wait(Activity activity) => new() { Activity = activity };
}
