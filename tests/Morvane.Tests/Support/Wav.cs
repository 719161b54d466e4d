/*
 * Writes 16-bit samples as a WAV file in memory; the writer is disposed before the bytes are
 * taken, since that completes the sizes in the header.
 */
using NAudio.Wave;

namespace Morvane.Tests.Support;

/// <summary>Makes small sound files.</summary>
public static class Wav
{
    public static byte[] Of(short[] samples, int sampleRate = 44100, int channels = 1)
    {
        var stream = new MemoryStream();
        using (var writer = new WaveFileWriter(stream, new WaveFormat(sampleRate, channels)))
            writer.WriteSamples(samples, 0, samples.Length);
        return stream.ToArray();
    }
}
