using System.Runtime.InteropServices;
using NAudio.Wave;

namespace Morvane.Platform.Audio;

/// <summary>A sound held in memory as 16-bit samples, mono or interleaved stereo.</summary>
public sealed class AudioClip(short[] samples, int channels, int sampleRate)
{
    public int Channels => channels;
    public int SampleRate => sampleRate;
    public int FrameCount => samples.Length / channels;
    public float Seconds => (float)FrameCount / sampleRate;
    public bool IsLoaded => samples.Length > 0;

    internal ReadOnlySpan<short> Samples => samples;

    /// <summary>Reads a 16-bit PCM WAV file; null when it is anything else.</summary>
    public static AudioClip? FromWav(byte[] bytes)
    {
        try
        {
            using var reader = new WaveFileReader(new MemoryStream(bytes));
            var format = reader.WaveFormat;
            if (format is not { Encoding: WaveFormatEncoding.Pcm, BitsPerSample: 16, Channels: 1 or 2, SampleRate: > 0 }
                || format.BlockAlign != format.Channels * sizeof(short) || reader.Length > bytes.Length)
                return null;

            var samples = new short[reader.Length / format.BlockAlign * format.Channels];
            reader.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return new AudioClip(samples, format.Channels, format.SampleRate);
        }
        catch (Exception fault) when (fault is FormatException or IOException or InvalidDataException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Frees the samples; a source that is playing the clip stops.</summary>
    public void Unload() => samples = [];
}
