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

    public bool IsPlaying => PlayingClip is not null;

    AudioClip? PlayingClip => state == State.Playing && Clip is { IsLoaded: true } clip ? clip : null;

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
        if (PlayingClip is not { } clip)
            return;

        int length = clip.FrameCount;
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
            var (from, to) = (clip.FrameAt(frame), clip.FrameAt(next));
            stereo[i] += gain * float.Lerp(from.Left, to.Left, between);
            stereo[i + 1] += gain * float.Lerp(from.Right, to.Right, between);
        }
        Skip(stereo.Length / AudioMixer.Channels);
    }

    internal void Skip(int frames)
    {
        if (PlayingClip is not { } clip)
            return;

        position += frames * Step(clip);
        if (Loop)
            position %= clip.FrameCount;
        else if (position >= clip.FrameCount)
            Stop();
    }

    static double Step(AudioClip clip) => (double)clip.SampleRate / AudioMixer.SampleRate;
}
