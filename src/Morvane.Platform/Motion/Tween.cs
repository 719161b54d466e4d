using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Motion;

/// <summary>The properties of a node that only one tween at a time may drive.</summary>
[Flags]
enum TweenChannels
{
    None = 0,
    X = 1,
    Y = 2,
    Scale = 4,
    Alpha = 8,
}

/// <summary>Hands an eased fraction, from 0 to 1, to a setter frame by frame.</summary>
sealed class Tween(Node owner, TweenChannels channels, float seconds, Ease ease, float delay, Action<float> apply)
    : Activity(owner)
{
    int frame = -Clock.FramesIn(delay);

    public TweenChannels Channels { get; } = channels;

    internal override void Advance()
    {
        if (++frame <= 0)
            return;
        bool last = frame >= Clock.FramesIn(seconds);
        apply(last ? 1 : ease.Apply(frame * Clock.DeltaTime / seconds));
        if (last && IsRunning)
            Finish();
    }
}
