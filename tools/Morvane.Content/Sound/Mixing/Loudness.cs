using Morvane.Content.Sound.Synthesis;

namespace Morvane.Content.Sound.Mixing;

/// <summary>Measures how loud a sound seems: rumble counts less, treble more, and pauses not at all.</summary>
public static class Loudness
{
    const int Window = Units.SampleRate / 5;
    const double PauseShare = 0.1;
    const double TrebleLift = 0.6;
    const double Silence = 1e-12;

    static readonly Filter NoRumble = new(Pass.High, new Curve(60), Resonance: 0.5);
    static readonly Filter Treble = new(Pass.Band, new Curve(4000), Resonance: 0.4);

    /// <summary>In dB below full scale, over all the channels together.</summary>
    public static double Measure(params float[][] channels)
    {
        var powers = new double[channels[0].Length / Window + 1];
        foreach (var channel in channels)
        {
            float[] heard = [.. channel], treble = [.. channel];
            NoRumble.Apply(heard);
            Treble.Apply(treble);
            heard.Mix(treble, 0, TrebleLift);
            for (var i = 0; i < heard.Length; i++)
                powers[i / Window] += heard[i] * heard[i] / Window;
        }

        var pause = powers.Average() * PauseShare;
        return 10 * Math.Log10(powers.Where(power => power >= pause).Average() + Silence);
    }
}
