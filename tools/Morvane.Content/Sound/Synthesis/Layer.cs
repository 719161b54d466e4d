namespace Morvane.Content.Sound.Synthesis;

/// <summary>One strand of an instrument's sound: a source, tuned, filtered and given an envelope.</summary>
public sealed record Layer(Source Source, Intonation Intonation, Envelope Envelope)
{
    public double Gain { get; init; } = 1;

    /// <summary>Seconds after the note's beginning.</summary>
    public double Start { get; init; }

    /// <summary>Seconds the layer is held, where that does not depend on the note.</summary>
    public double? Hold { get; init; }

    /// <summary>Seconds the bend and the filter curves take; by default as long as the layer is held.</summary>
    public double? Sweep { get; init; }

    /// <summary>Applied one after another.</summary>
    public IReadOnlyList<Filter> Filters { get; init; } = [];

    /// <summary>Applied side by side, each weaker than the last: the resonances of a mouth or a wooden body.</summary>
    public IReadOnlyList<Filter> Formants { get; init; } = [];

    /// <summary>The size of that mouth or body; a smaller one resonates higher.</summary>
    public double Size { get; init; } = 1;

    public float[] Render(double hertz, double noteSeconds, Random random)
    {
        var hold = Hold ?? noteSeconds;
        var sweep = (Sweep ?? hold) * Units.SampleRate;
        var wave = Source(Intonation.Trace(hertz, Envelope.Length(hold), sweep, random), random);
        foreach (var filter in Filters)
            filter.Apply(wave, sweep);
        if (Formants.Count > 0)
            wave = Resonate(wave, sweep);

        // Gains then compare layers by their peaks, however much the filters took away.
        var peak = wave.Peak();
        wave.Scale(peak > 0 ? Gain / peak : 0);
        Envelope.Apply(wave, hold);
        return wave;
    }

    float[] Resonate(float[] wave, double sweep)
    {
        var sum = new float[wave.Length];
        for (var i = 0; i < Formants.Count; i++)
        {
            float[] band = [.. wave];
            Formants[i].Apply(band, sweep, 1 / Size);
            sum.Mix(band, 0, 1 / Math.Sqrt(i + 1));
        }

        return sum;
    }
}
