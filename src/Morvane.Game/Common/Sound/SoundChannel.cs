using Morvane.Game.Common.Resources;
using Morvane.Platform.Audio;

namespace Morvane.Game.Common.Sound;

/// <summary>One audio source with the player's volume for it, and its fade-out.</summary>
sealed class SoundChannel(AudioSource source)
{
    const float LoudestStep = 10;

    float fadeFrames, fadedFrames;

    public AudioSource Source { get; set; } = source;

    /// <summary>The volume as the settings window counts it, 0 to 10.</summary>
    public float VolumeStep
    {
        get;
        set
        {
            field = value;
            Source.Volume = FullVolume;
        }
    }

    public bool IsMuted => VolumeStep == 0;
    public bool IsFading { get; private set; }
    public bool IsPlaying => Source.IsPlaying;

    /// <summary>Whether the clip went away with its package, as happens before every download run.</summary>
    public bool HasLostClip => Source.Clip is { IsLoaded: false };

    float FullVolume => VolumeStep / LoudestStep;

    public void Play(SoundData sound, bool loop = false)
    {
        CancelFade();
        Source.Stop();
        Source.Clip = ManagedResources.Load<AudioClip>(sound.FileName);
        Source.Loop = loop || sound.IsLoop;
        Source.Play();
    }

    public void Stop() => Source.Stop();

    public void FadeOut(float frames)
    {
        if (frames >= 1)
            (IsFading, fadeFrames, fadedFrames) = (true, frames, 0);
    }

    public void CancelFade()
    {
        IsFading = false;
        Source.Volume = FullVolume;
    }

    /// <summary>Moves a running fade on by one frame; true in the frame in which it ends and stops the channel.</summary>
    public bool StepFade()
    {
        if (!IsFading)
            return false;

        if (++fadedFrames <= fadeFrames)
        {
            Source.Volume = FullVolume * (1 - fadedFrames / fadeFrames);
            return false;
        }

        Stop();
        CancelFade();
        return true;
    }
}
