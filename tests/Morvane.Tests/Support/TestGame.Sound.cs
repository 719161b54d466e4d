using Morvane.Game.Common.Sound;
using Morvane.Platform.Audio;

namespace Morvane.Tests.Support;

// The player's ears.
public sealed partial class TestGame
{
    /// <summary>Whether that sound is playing. A clip has no name, so it is told by its length.</summary>
    public bool Plays(SoundData? sound)
    {
        int length = App.Resources.Load<AudioClip>(sound!.FileName)!.FrameCount;
        return App.Audio.Sources.Any(source => source.IsPlaying && source.Clip!.FrameCount == length);
    }

    public bool PlaysEffect(int no) => Plays(SoundData.Se(no));

    /// <summary>Whether anything comes out of the speakers in the next half second.</summary>
    public bool IsAudible()
    {
        var heard = Host.Recording = [];
        Wait(0.5f);
        Host.Recording = null;
        return heard.Any(sample => Math.Abs(sample) > 0.01f);
    }
}
