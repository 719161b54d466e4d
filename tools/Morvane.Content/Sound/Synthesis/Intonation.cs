namespace Morvane.Content.Sound.Synthesis;

/// <summary>How a sound's pitch moves round its note: a bend, a vibrato and an unsteady drift, all in semitones.</summary>
public sealed record Intonation(Curve Bend, double Vibrato, double VibratoRate, double Drift)
{
    // Players let a note settle before they add vibrato.
    const double VibratoOnset = 0.4;
    const int RetuneInterval = 16;
    const double DriftInertia = 0.97;

    /// <summary>The pitch of each sample in cycles per sample; the bend takes <paramref name="sweep"/> samples.</summary>
    public double[] Trace(double hertz, int length, double sweep, Random random)
    {
        var pitch = new double[length];
        double wander = 0;
        for (var i = 0; i < length; i += RetuneInterval)
        {
            var time = (double)i / Units.SampleRate;
            var vibrato = Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(time * VibratoRate * Math.Tau);
            wander = wander * DriftInertia + random.NextSigned() * Drift / 2;
            pitch.AsSpan(i, Math.Min(RetuneInterval, length - i))
                .Fill(hertz * Units.Ratio(Bend.At(i / sweep) + vibrato + wander) / Units.SampleRate);
        }

        return pitch;
    }
}
