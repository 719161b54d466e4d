namespace Morvane.Content.Sound.Synthesis;

/// <summary>Makes a raw wave that follows a pitch, given in cycles per sample for each sample.</summary>
public delegate float[] Source(double[] pitch, Random random);

/// <summary>One sine of a struck or plucked body: its frequency as a multiple of the pitch, and its strength.</summary>
public readonly record struct Overtone(double Ratio, double Strength);

/// <summary>The raw waves that every instrument and effect is shaped from.</summary>
public static class Sources
{
    const double HighestPitch = 0.45;
    const double Inaudible = 1e-4;

    /// <summary>A sum of sines, of which the higher die sooner by <paramref name="damping"/> dB a second per multiple.</summary>
    public static Source Partials(Overtone[] overtones, double damping) => (pitch, _) =>
    {
        var wave = new float[pitch.Length];
        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * pitch[0] < HighestPitch))
        {
            var fall = Units.Gain(-damping * Math.Max(0, overtone.Ratio - 1) / Units.SampleRate);
            double phase = 0, strength = overtone.Strength;
            for (var i = 0; i < wave.Length && Math.Abs(strength) > Inaudible; i++)
            {
                wave[i] += (float)strength * MathF.Sin((float)phase * MathF.Tau);
                phase = Advance(phase, pitch[i] * overtone.Ratio);
                strength *= fall;
            }
        }

        return wave;
    };

    /// <summary>The overtones of a string struck at a fraction of its length; stiffness pulls the high ones sharp.</summary>
    public static Overtone[] String(int count, double strike, double tilt, double stiffness) =>
    [
        .. Enumerable.Range(1, count).Select(number => new Overtone(
            number * Math.Sqrt(1 + stiffness * (number * number - 1)),
            Math.Sin(number * Math.PI * strike) / Math.Sin(Math.PI * strike) / Math.Pow(number, tilt))),
    ];

    public static Source Saw { get; } = Periodic(Ramp);

    public static Source Pulse(double width) => Periodic((phase, step) => Ramp(phase, step) - Ramp(Advance(phase, width), step));

    /// <summary>A sine bent by a second one, whose depth dies away and leaves a pure tone.</summary>
    public static Source Modulated(double ratio, double depth, double settle) => (pitch, _) =>
    {
        var wave = new float[pitch.Length];
        double phase = 0, bend = depth, fall = Units.Fall(settle);
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = (float)Math.Sin(phase + bend * Math.Sin(phase * ratio));
            phase += pitch[i] * Math.Tau;
            bend *= fall;
        }

        return wave;
    };

    public static Source Noise { get; } = (pitch, random) => Array.ConvertAll(pitch, _ => (float)random.NextSigned());

    /// <summary>Clicks at random times, mostly faint: rain, embers, splinters.</summary>
    public static Source Crackle(double perSecond) => (pitch, random) => Array.ConvertAll(pitch, _ =>
        random.NextDouble() * Units.SampleRate < perSecond ? (float)Math.Pow(random.NextSigned(), 3) : 0);

    static Source Periodic(Func<double, double, double> shape) => (pitch, random) =>
    {
        var wave = new float[pitch.Length];
        var phase = random.NextDouble();
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = (float)shape(phase, pitch[i]);
            phase = Advance(phase, pitch[i]);
        }

        return wave;
    };

    static double Advance(double phase, double step) => phase + step - Math.Floor(phase + step);

    // The jump is rounded over two samples; a sharp one would fold back as out-of-tune whistles.
    static double Ramp(double phase, double step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
