using Morvane.Platform.Audio;

namespace Morvane.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>Whether that sound effect is playing. A clip has no name, so it is told by its length.</summary>
    public bool Sounds(int effect)
    {
        int length = App.Resources.Load<AudioClip>($"Sound/SE/SE{effect:D2}")!.FrameCount;
        return App.Audio.Sources.Any(source => source.IsPlaying && source.Clip!.FrameCount == length);
    }
}
