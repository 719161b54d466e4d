using Morvane.Content.Sound.Synthesis;

namespace Morvane.Content.Sound.Mixing;

/// <summary>A room, made of delay lines that feed one another; its echo dies away in the given seconds.</summary>
public sealed record Reverb(double Amount, double Seconds)
{
    const float Brightness = 0.62f;
    const float Diffusion = 0.6f;

    // Prime lengths, so that the echoes never pile up on one pitch.
    static ReadOnlySpan<int> LineLengths => [863, 1051, 1277, 1493, 1777, 2039, 2389, 2741];
    static ReadOnlySpan<int> DiffuserLengths => [113, 179, 307, 431];

    /// <summary>Adds the echo of <paramref name="input"/>, which it uses up, to two channels of the same length.</summary>
    public void Apply(float[] input, float[] left, float[] right)
    {
        new Filter(Pass.High, new Curve(180)).Apply(input);
        foreach (var length in DiffuserLengths)
            Diffuse(input, length);

        var lines = LineLengths.ToArray().Select(length => new float[length]).ToArray();
        var losses = Array.ConvertAll(lines, line => (float)Math.Pow(Units.Fall(Seconds), line.Length));
        var echoes = new float[lines.Length];
        var gain = (float)(Amount / 2);
        for (var i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * (lines[n][i % lines[n].Length] * losses[n] - echoes[n]);
                sum += echoes[n];
                (n % 2 == 0 ? left : right)[i] += echoes[n] * (n % 4 < 2 ? gain : -gain);
            }

            // Reflecting about the mean spreads each echo over all the lines and neither adds nor loses energy.
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = input[i] + echoes[(n + 1) % lines.Length] - sum * 2 / lines.Length;
        }
    }

    static void Diffuse(float[] wave, int length)
    {
        var line = new float[length];
        for (var i = 0; i < wave.Length; i++)
        {
            var delayed = line[i % length];
            line[i % length] = wave[i] + Diffusion * delayed;
            wave[i] = delayed - Diffusion * line[i % length];
        }
    }
}
