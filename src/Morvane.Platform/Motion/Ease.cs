namespace Morvane.Platform.Motion;

/// <summary>The curves along which a motion covers its way.</summary>
public enum Ease
{
    Linear,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>A cubic that starts and ends at rest, gentler than <see cref="InOutCubic"/>.</summary>
    Smooth,

    /// <summary>Overshoots the goal a little and comes back.</summary>
    OutBack,

    /// <summary>Stays at the start and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    /// <summary>The fraction of the way covered at the fraction <paramref name="t"/> of the time.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InCubic => Cube(t),
        Ease.OutCubic => 1 - Cube(1 - t),
        Ease.InOutCubic => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.OutBack => 1 + 2.7f * Cube(t - 1) + 1.7f * (t - 1) * (t - 1),
        Ease.Step => 0,
        _ => t,
    };

    static float Cube(float value) => value * value * value;
}
