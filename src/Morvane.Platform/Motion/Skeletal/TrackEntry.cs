using Morvane.Platform.Frames;

namespace Morvane.Platform.Motion.Skeletal;

/// <summary>One playing of an animation on a track of a <see cref="SkeletonView"/>.</summary>
public sealed class TrackEntry
{
    // Sixty additions of 1/60 fall a hair short of a second.
    const double Margin = 1e-5;

    readonly float mixSeconds;
    readonly float[] mixFrom;
    double time;

    // Lags behind the time in an animation that moves only a few times a second.
    double shownTime;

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
    internal bool Advance(float seconds, long frame)
    {
        double before = time;
        time += seconds * TimeScale;
        // The beat is the clock's, not the animation's own, so that all slow animations on the screen share their drawings.
        if (Animation.FrameRate <= 0 || BeatOf(frame) != BeatOf(frame - 1))
            shownTime = time;
        bool completed = Loops && Animation.Duration > 0
            ? Laps(time) > Laps(before)
            : !IsComplete && time + Margin >= Animation.Duration;
        IsComplete |= completed;
        return completed;
    }

    internal void RaiseCompleted() => Completed?.Invoke();

    internal void ApplyTo(float[] pose)
    {
        float at = Loops && Animation.Duration > 0 ? (float)(shownTime % Animation.Duration)
            : IsComplete ? Animation.Duration
            : (float)shownTime;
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

    long BeatOf(long frame) => (long)((double)frame * Animation.FrameRate / Clock.StepsPerSecond);

    double Laps(double seconds) => Math.Floor((seconds + Margin) / Animation.Duration);
}
