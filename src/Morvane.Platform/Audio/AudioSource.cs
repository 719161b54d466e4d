namespace Morvane.Platform.Audio;

/// <summary>One channel of the mixer, playing one clip at a time.</summary>
public sealed class AudioSource
{
    enum State { Stopped, Playing, Paused }

    const float FullScale = 32768;

    // Held by the mixer while it reads.
    readonly Lock gate;

    State state;

    // In the clip's frames; fractional when its rate is not the mixer's.
    double position;

    internal AudioSource(Lock gate) => this.gate = gate;

    /// <summary>What <see cref="Play"/> plays; changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IsPlaying => state == State.Playing && Clip is { IsLoaded: true };

    /// <summary>Goes on where it was paused, or else starts the clip from its beginning.</summary>
    public void Play()
    {
        lock (gate)
            (position, state) = (state == State.Paused ? position : 0, State.Playing);
    }

    public void Pause()
    {
        lock (gate)
            state = state == State.Playing ? State.Paused : state;
    }

    public void Stop()
    {
        lock (gate)
            state = State.Stopped;
    }

    internal void MixInto(Span<float> stereo)
    {
        // The samples are fetched once, since the game may unload the clip meanwhile.
        if (state != State.Playing || Clip is not { Samples: { IsEmpty: false } samples } clip)
            return;

        int channels = clip.Channels, length = samples.Length / channels, right = channels - 1;
        double step = Step(clip), at = position;
        float gain = Volume / FullScale;
        for (int i = 0; i + 1 < stereo.Length; i += AudioMixer.Channels, at += step)
        {
            if (at >= length && !Loop)
                break;
            if (at >= length)
                at %= length;

            int frame = (int)at;
            int next = frame + 1 < length ? frame + 1 : Loop ? 0 : frame;
            float between = (float)(at - frame);
            stereo[i] += gain * float.Lerp(samples[frame * channels], samples[next * channels], between);
            stereo[i + 1] += gain * float.Lerp(samples[frame * channels + right], samples[next * channels + right], between);
        }
        Skip(stereo.Length / AudioMixer.Channels);
    }

    internal void Skip(int frames)
    {
        if (state != State.Playing || Clip is not { FrameCount: > 0 and int length } clip)
            return;

        position += frames * Step(clip);
        if (Loop)
            position %= length;
        else if (position >= length)
            Stop();
    }

    static double Step(AudioClip clip) => (double)clip.SampleRate / AudioMixer.SampleRate;
}
