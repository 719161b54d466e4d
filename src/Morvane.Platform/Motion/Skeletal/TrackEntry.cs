namespace Morvane.Platform.Motion.Skeletal;

/// <summary>One playing of an animation on a track of a <see cref="SkeletonView"/>.</summary>
public sealed class TrackEntry
{
    // Sixty additions of 1/60 fall a hair short of a second.
    const double Margin = 1e-5;

    readonly float mixSeconds;
    readonly float[] mixFrom;
    double time;

    internal TrackEntry(AnimationData animation, bool loops, float mixSeconds, float[] mixFrom)
    {
        Animation = animation;
        Loops = loops;
        this.mixSeconds = mixSeconds;
        this.mixFrom = mixFrom;
    }

    /// <summary>Raised when the animation reaches its end: once, or at the end of every loop.</summary>
    public event Action? Completed;

    public AnimationData Animation { get; }
    public bool Loops { get; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether the end has been reached at least once.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Moves the entry on, and tells whether that took it over its end.</summary>
    internal bool Advance(float seconds)
    {
        double before = time;
        time += seconds * TimeScale;
        bool completed = Loops && Animation.Duration > 0
            ? Laps(time) > Laps(before)
            : !IsComplete && time + Margin >= Animation.Duration;
        IsComplete |= completed;
        return completed;
    }

    internal void RaiseCompleted() => Completed?.Invoke();

    internal void ApplyTo(float[] pose)
    {
        float at = (float)(Loops && Animation.Duration > 0 ? time % Animation.Duration : Math.Min(time, Animation.Duration));
        if (!Loops && IsComplete)
            at = Animation.Duration;
        else if (Animation.FrameRate > 0)
            at = MathF.Floor(at * Animation.FrameRate) / Animation.FrameRate;

        for (int i = 0; i < Animation.Timelines.Count; i++)
        {
            var timeline = Animation.Timelines[i];
            pose[timeline.Bone * SkeletonView.PropertyCount + (int)timeline.Property] = timeline.ValueAt(at);
        }
        if (time >= mixSeconds)
            return;
        for (int i = 0; i < pose.Length; i++)
            pose[i] = float.Lerp(mixFrom[i], pose[i], (float)(time / mixSeconds));
    }

    double Laps(double seconds) => Math.Floor((seconds + Margin) / Animation.Duration);
}
