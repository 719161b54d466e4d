/*
 * Holds the two channels of a sound and interleaves them into a WAV file in memory.
 */
using Morvane.Content.Sound.Synthesis;
using NAudio.Wave;

namespace Morvane.Content.Sound.Mixing;

/// <summary>A finished stereo sound.</summary>
public sealed record Recording(float[] Left, float[] Right)
{
    public double Seconds => (double)Left.Length / Units.SampleRate;

    /// <summary>The bytes of a 16-bit WAV file.</summary>
    public byte[] ToWav()
    {
        var samples = new short[Left.Length * 2];
        // Even samples come from the left, odd ones from the right: sample 5 is Right[2]. Both
        // channels must be equally long.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round((i % 2 == 0 ? Left : Right)[i / 2] * short.MaxValue);

        var file = new MemoryStream();
        using (var writer = new WaveFileWriter(file, new WaveFormat(Units.SampleRate, 16, 2)))
            writer.WriteSamples(samples, 0, samples.Length);
        // Disposing the writer completes the header, so the bytes are taken only afterwards.
        return file.ToArray();
    }
}
