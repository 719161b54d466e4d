namespace Morvane.Content.Sound.Synthesis;

/// <summary>Conversions between musical or physical measures and samples.</summary>
public static class Units
{
    /// <summary>Wide enough for these mellow instruments, and a quarter smaller on disk than the usual rate.</summary>
    public const int SampleRate = 32000;

    public const int Octave = 12;

    const int ConcertKey = 69;
    const double ConcertHertz = 440;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / Octave);

    public static double Hertz(int key) => ConcertHertz * Ratio(key - ConcertKey);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The factor per sample that makes a sound fall by 60 dB in the given time.</summary>
    public static double Fall(double seconds) => Math.Pow(Gain(-60), 1 / (seconds * SampleRate));

    /// <summary>A random number between -1 and 1.</summary>
    public static double NextSigned(this Random random) => random.NextDouble() * 2 - 1;
}
