using System.Runtime.InteropServices;
using Morvane.Platform.Storage;
using NAudio.Wave;

namespace Morvane.Platform.Audio;

/// <summary>A sound of 16-bit samples, mono or interleaved stereo. It is read as it plays, since music is large.</summary>
public sealed class AudioClip
{
    const int WindowFrames = 16 * 1024;

    readonly long samplesOffset;
    Func<Stream>? open;

    // The frames around the one that was last played; only the mixer touches them, under its lock.
    short[] window = [];
    int windowStart;

    AudioClip(Func<Stream> open, long samplesOffset, int frameCount, int channels, int sampleRate)
    {
        (this.open, this.samplesOffset) = (open, samplesOffset);
        (FrameCount, Channels, SampleRate) = (frameCount, channels, sampleRate);
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public int FrameCount { get; }
    public float Seconds => (float)FrameCount / SampleRate;
    public bool IsLoaded => open is not null && FrameCount > 0;

    /// <summary>Reads a 16-bit PCM WAV file; null when it is anything else.</summary>
    public static AudioClip? FromWav(byte[] bytes) => FromWav(() => new MemoryStream(bytes));

    /// <inheritdoc cref="FromWav(byte[])"/>
    /// <param name="open">Opens the file anew for each stretch, so that a clip has nothing to close.</param>
    public static AudioClip? FromWav(Func<Stream> open)
    {
        try
        {
            using var file = open();
            using var reader = new WaveFileReader(file);
            var format = reader.WaveFormat;
            if (format is not { Encoding: WaveFormatEncoding.Pcm, BitsPerSample: 16, Channels: 1 or 2, SampleRate: > 0 }
                || format.BlockAlign != format.Channels * sizeof(short) || reader.Length > file.Length - file.Position)
                return null;
            int frames = (int)(reader.Length / format.BlockAlign);
            return new AudioClip(open, file.Position, frames, format.Channels, format.SampleRate);
        }
        catch (Exception fault)
            when (fault is FormatException or InvalidDataException or ArgumentException || Disk.IsFailure(fault))
        {
            return null;
        }
    }

    /// <summary>Lets go of the samples; a source that is playing the clip stops.</summary>
    public void Unload() => open = null;

    internal (short Left, short Right) FrameAt(int frame)
    {
        if (frame < windowStart || (frame - windowStart) * Channels >= window.Length)
            MoveWindowTo(frame);
        int first = (frame - windowStart) * Channels;
        return (window[first], window[first + Channels - 1]);
    }

    void MoveWindowTo(int frame)
    {
        if (window.Length == 0)
            window = new short[Math.Min(FrameCount, WindowFrames) * Channels];
        // Resampling looks at two neighbours in turns, so the frame before stays.
        windowStart = Math.Clamp(frame - 1, 0, FrameCount - window.Length / Channels);

        // A file that has gone away plays on as silence.
        Array.Clear(window);
        Disk.Try(() =>
        {
            using var file = open?.Invoke();
            file?.Position = samplesOffset + (long)windowStart * Channels * sizeof(short);
            file?.ReadExactly(MemoryMarshal.AsBytes(window.AsSpan()));
        });
    }
}
