/*
 * Shapes a wave in place by passing its low, high or middle frequencies, with a cutoff that may
 * follow a curve.
 */
namespace Morvane.Content.Sound.Synthesis;

public enum Pass
{
    Low,
    High,
    Band,
}

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
public sealed record Filter(Pass Pass, Curve Hertz, double Resonance = Filter.Flat)
{
    public const double Flat = 0.707;

    /// <summary>
    /// The tangent is worked out once in 16 samples and held in between.
    /// </summary>
    const int RetuneInterval = 16;
    /// <summary>
    /// Kept below half the sample rate, where the tangent in Apply would run off to infinity.
    /// </summary>
    const double HighestHertz = Units.SampleRate * 0.45;

    /// <summary>Filters in place; the frequency runs through its curve in <paramref name="sweep"/> samples.</summary>
    public void Apply(Span<float> samples, double sweep = 1, double scale = 1)
    {
        double bandState = 0, lowState = 0, tuning = 0, feedback = 0, damping = 1 / Resonance;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneInterval == 0)
            {
                tuning = Math.Tan(Math.PI * Math.Min(Hertz.At(i / sweep) * scale, HighestHertz) / Units.SampleRate);
                feedback = 1 / (1 + tuning * (tuning + damping));
            }

            var band = feedback * (bandState + tuning * (samples[i] - lowState));
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            // Low, damped band and high add up to the input. Damping also holds the band's peak at
            // 1 whatever the resonance.
            samples[i] = (float)(Pass switch
            {
                Pass.Low => low,
                Pass.Band => damping * band,
                _ => samples[i] - damping * band - low,
            });
        }
    }
}
