/*
 * Play rewinds and starts the sound, then Animate turns the count of steps played into a frame
 * index and shows that frame as the sprite. Once the index reaches the frame count, Animate calls
 * Stop itself.
 */
using Morvane.Platform.Audio;
using Morvane.Platform.Frames;
using Morvane.Platform.Resources;

namespace Morvane.Platform.Widgets;

/// <summary>An image that plays a movie once, with its sound.</summary>
public sealed class MoviePlayer : Image
{
    readonly AudioSource sound;
    long stepsPlayed;

    public MoviePlayer() => sound = App.Audio.CreateSource();

    public Movie? Clip { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>The frame being shown; it reaches <see cref="FrameCount"/> when the movie has ended.</summary>
    public int Frame { get; private set; }

    public int FrameCount => Clip?.Frames.Count ?? 0;
    public float Volume { get => sound.Volume; set => sound.Volume = value; }

    public void Play()
    {
        (IsPlaying, Frame, stepsPlayed) = (Clip is not null, 0, 0);
        sound.Clip = Clip?.Sound;
        sound.Play();
    }

    public void Stop()
    {
        IsPlaying = false;
        sound.Stop();
    }

    protected internal override void Animate()
    {
        if (!IsPlaying || Clip is null)
            return;
        // Working from the total keeps rounding from adding up: at 30 frames and 60 steps per
        // second, steps 0 and 1 give frame 0 and step 2 gives frame 1.
        Frame = Math.Min((int)(stepsPlayed++ * Clip.FrameRate / Clock.StepsPerSecond), FrameCount);
        if (Frame == FrameCount)
        {
            // Frame is now one past the last index, so this must return before the lookup below;
            // the previous sprite stays.
            Stop();
            return;
        }
        Sprite = Clip.Frames[Frame];
        if (Frame + 1 < FrameCount)
            App.Resources.Prepare(Clip.Frames[Frame + 1]);
    }

    protected override void OnDestroy() => App.Audio.RemoveSource(sound);
}
