using System.Numerics;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Motion;

/// <summary>
/// Starts tweens on a node. They first move in the frame after their start and end exactly on their goal. A new move,
/// scale or fade of a node replaces the one still running.
/// </summary>
public static class Tweens
{
    public static Activity MoveTo(this Node node, Vector2 goal, float seconds, Ease ease = Ease.Linear, float delay = 0)
    {
        var start = node.Position;
        var both = TweenChannels.X | TweenChannels.Y;
        return Start(node, both, seconds, ease, delay, t => node.Position = Vector2.Lerp(start, goal, t));
    }

    public static Activity MoveXTo(this Node node, float goal, float seconds, Ease ease = Ease.Linear, float delay = 0)
    {
        float start = node.X;
        return Start(node, TweenChannels.X, seconds, ease, delay, t => node.X = float.Lerp(start, goal, t));
    }

    public static Activity MoveYTo(this Node node, float goal, float seconds, Ease ease = Ease.Linear, float delay = 0)
    {
        float start = node.Y;
        return Start(node, TweenChannels.Y, seconds, ease, delay, t => node.Y = float.Lerp(start, goal, t));
    }

    public static Activity ScaleTo(this Node node, float goal, float seconds, Ease ease = Ease.Linear, float delay = 0) =>
        node.ScaleTo(new Vector2(goal), seconds, ease, delay);

    public static Activity ScaleTo(this Node node, Vector2 goal, float seconds, Ease ease = Ease.Linear, float delay = 0)
    {
        var start = node.Scale;
        return Start(node, TweenChannels.Scale, seconds, ease, delay, t => node.Scale = Vector2.Lerp(start, goal, t));
    }

    /// <summary>Changes the node's opacity at a steady rate.</summary>
    public static Activity FadeTo(this Node node, float goal, float perSecond)
    {
        float start = node.Alpha;
        float seconds = Math.Abs(goal - start) / perSecond;
        return Start(node, TweenChannels.Alpha, seconds, Ease.Linear, 0, t => node.Alpha = float.Lerp(start, goal, t));
    }

    /// <summary>Tweens any value. Value tweens never replace each other: keep the result to stop one.</summary>
    public static Activity Tween(
        this Node node, float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear, float delay = 0) =>
        Start(node, TweenChannels.None, seconds, ease, delay, t => apply(float.Lerp(from, to, t)));

    /// <summary>Tweens any value over the time that the distance takes at <paramref name="perSecond"/>.</summary>
    public static Activity TweenAtSpeed(
        this Node node, float from, float to, float perSecond, Action<float> apply, Ease ease = Ease.Linear) =>
        node.Tween(from, to, Math.Abs(to - from) / perSecond, apply, ease);

    /// <summary>Stops every tween of the node where it stands.</summary>
    public static void StopTweens(this Node node) => Stop(node, _ => true);

    static Tween Start(Node node, TweenChannels channels, float seconds, Ease ease, float delay, Action<float> apply)
    {
        Stop(node, running => (running.Channels & channels) != 0);
        var tween = new Tween(node, channels, seconds, ease, delay, apply);
        node.App.Tweens.Add(tween);
        return tween;
    }

    static void Stop(Node node, Func<Tween, bool> which)
    {
        foreach (var activity in node.App.Tweens.Items)
        {
            if (activity.Owner == node && which((Tween)activity))
                activity.Stop();
        }
    }
}
