using Morvane.Platform.Audio;
using Morvane.Platform.Frames;
using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>Keeps the sound card's queue filled from the mixer. Without a card, time passes in silence.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    // Long enough to ride out a slow frame, short enough for a click to sound prompt.
    const int QueuedFrames = AudioMixer.SampleRate * 80 / 1000;
    const int BytesPerFrame = AudioMixer.Channels * sizeof(float);

    readonly float[] samples = new float[QueuedFrames * AudioMixer.Channels];
    SDL_AudioStream* stream;
    bool opened;

    public void Play(AudioMixer mixer)
    {
        // Opening takes a moment, which the first picture shouldn't wait for.
        if (!opened && mixer.Sources.Any(source => source.IsPlaying))
            Open();
        if (stream is null)
        {
            mixer.Skip(AudioMixer.SampleRate / Clock.StepsPerSecond);
            return;
        }

        int frames = Math.Clamp(QueuedFrames - SDL_GetAudioStreamQueued(stream) / BytesPerFrame, 0, QueuedFrames);
        mixer.Read(samples.AsSpan(0, frames * AudioMixer.Channels));
        fixed (float* start = samples)
            SDL_PutAudioStreamData(stream, (nint)start, frames * BytesPerFrame);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    void Open()
    {
        opened = true;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }
}
