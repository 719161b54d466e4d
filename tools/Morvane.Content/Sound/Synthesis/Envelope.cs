namespace Morvane.Content.Sound.Synthesis;

/// <summary>How a sound's strength moves: it rises, dies away while held, and fades once let go. Times are in seconds.</summary>
public sealed record Envelope(double Attack, double Decay, double Release, Curve Shape, double Tremolo, double TremoloRate)
{
    public int Length(double hold) => Math.Max(1, Units.Samples(Math.Min(hold + Release, Attack + Decay)));

    public void Apply(Span<float> samples, double hold)
    {
        double strength = 1, fall = Units.Fall(Decay);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Units.SampleRate;
            var gain = strength * Shape.At(time / hold);

            // Quarter sines, so that a release overlapping an equal attack keeps the power of a looped noise steady.
            if (time < Attack)
                gain *= Math.Sin(time / Attack * Math.PI / 2);
            else
                strength *= fall;
            if (time > hold)
                gain *= Math.Cos((time - hold) / Release * Math.PI / 2);
            if (Tremolo > 0)
                gain *= 1 - Tremolo * (1 - Math.Cos(time * TremoloRate * Math.Tau)) / 2;
            samples[i] *= (float)gain;
        }
    }
}
