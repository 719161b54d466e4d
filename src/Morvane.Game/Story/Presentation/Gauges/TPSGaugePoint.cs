using Morvane.Game.Story.Presentation.Stage;
using Morvane.Platform.Motion.Skeletal;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Presentation.Gauges;

/// <summary>One marker of a gauge.</summary>
public sealed class TPSGaugePoint : Node
{
    public const string SkeletonPath = "Spine/gauge_point";

    readonly SkeletonView? view;
    readonly string prefix;
    TrackEntry? trackEntry;

    /// <param name="isLeft">The left gauge's markers are lamps, the right one's are gems.</param>
    public TPSGaugePoint(SkeletonData? skeleton, bool isLeft)
    {
        view = skeleton is null ? null : Add(new SkeletonView(skeleton) { Name = SkeletonPath });
        prefix = isLeft ? "L_" : "R_";
    }

    /// <summary>The animation last started.</summary>
    public string Animation { get; private set; } = "";

    /// <summary>A hidden marker does not move, so nothing may wait for it.</summary>
    public bool IsComplete => !Active || trackEntry is not { IsComplete: false };

    public void On() => SetAnimation("on", loop: true);

    public void Off() => SetAnimation("off", loop: true);

    public void Appear() => SetAnimation("re", loop: false);

    public void Disappear() => SetAnimation("lose", loop: false);

    /// <summary>The loss of a leftward row's last point, which looks like any other.</summary>
    public void Disappear2() => Disappear();

    void SetAnimation(string motion, bool loop)
    {
        Animation = prefix + motion;
        trackEntry = view?.Start(Animation, loop, timeScale: 1);
    }
}
