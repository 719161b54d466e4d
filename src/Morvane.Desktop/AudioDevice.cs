using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Morvane.Platform.Audio;
using Morvane.Platform.Frames;
using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>
/// Lets the sound card pull from the mixer on its own thread, so that no slow frame is heard. Without a card, time passes
/// in silence.
/// </summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 1024 * AudioMixer.Channels;

    GCHandle mixerHandle;
    SDL_AudioStream* stream;

    public void Play(AudioMixer mixer)
    {
        // Opening takes a moment, which the first picture shouldn't wait for.
        if (!mixerHandle.IsAllocated && mixer.Sources.Any(source => source.IsPlaying))
            Open(mixer);
        if (stream is null)
            mixer.Skip(AudioMixer.SampleRate / Clock.StepsPerSecond);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated)
            mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            mixer.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    void Open(AudioMixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)mixerHandle);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }
}
