namespace Morvane.Platform.Audio;

/// <summary>Adds its sources up into one stereo signal. A sound device may <see cref="Read"/> on its own thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly List<AudioSource> sources = [];
    readonly Lock gate = new();

    public IReadOnlyList<AudioSource> Sources => sources;

    public AudioSource CreateSource()
    {
        var source = new AudioSource(gate);
        lock (gate)
            sources.Add(source);
        return source;
    }

    /// <summary>Silences a source for good.</summary>
    public void RemoveSource(AudioSource source)
    {
        source.Stop();
        lock (gate)
            sources.Remove(source);
    }

    /// <summary>Fills the buffer with the next interleaved samples.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var source in sources)
                source.MixInto(stereo);
        }
        foreach (ref float sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Lets time pass unheard, so that sounds end when they would on a machine with a sound device.</summary>
    public void Skip(int frames)
    {
        foreach (var source in sources)
            source.Skip(frames);
    }
}
