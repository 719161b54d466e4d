using System.Runtime.InteropServices;
using NAudio.Wave;

namespace Morvane.Platform.Audio;

/// <summary>A sound held in memory as 16-bit samples, mono or interleaved stereo.</summary>
public sealed class AudioClip
{
    readonly Range pcm;
    byte[]? bytes;

    public AudioClip(short[] samples, int channels, int sampleRate)
        : this(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(), Range.All, channels, sampleRate) { }

    AudioClip(byte[] bytes, Range pcm, int channels, int sampleRate) =>
        (this.bytes, this.pcm, Channels, SampleRate) = (bytes, pcm, channels, sampleRate);

    public int Channels { get; }
    public int SampleRate { get; }
    public int FrameCount => Samples.Length / Channels;
    public float Seconds => (float)FrameCount / SampleRate;
    public bool IsLoaded => !Samples.IsEmpty;

    internal ReadOnlySpan<short> Samples => bytes is { } loaded ? MemoryMarshal.Cast<byte, short>(loaded.AsSpan(pcm)) : [];

    /// <summary>Reads a 16-bit PCM WAV file; null when it is anything else.</summary>
    public static AudioClip? FromWav(byte[] bytes)
    {
        try
        {
            var file = new MemoryStream(bytes);
            using var reader = new WaveFileReader(file);
            var format = reader.WaveFormat;
            if (format is not { Encoding: WaveFormatEncoding.Pcm, BitsPerSample: 16, Channels: 1 or 2, SampleRate: > 0 }
                || format.BlockAlign != format.Channels * sizeof(short) || reader.Length > file.Length - file.Position)
                return null;

            // The samples stay where they are: copying a piece of music costs a frame.
            int start = (int)file.Position, length = (int)reader.Length / format.BlockAlign * format.BlockAlign;
            return new AudioClip(bytes, start..(start + length), format.Channels, format.SampleRate);
        }
        catch (Exception fault) when (fault is FormatException or IOException or InvalidDataException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Frees the samples; a source that is playing the clip stops.</summary>
    public void Unload() => bytes = null;
}
