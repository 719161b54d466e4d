using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;

namespace Morvane.Game.Common.Ui;

/// <summary>The fade with which most screens open and close. A new fade of a group replaces the one still running.</summary>
public static class GroupFade
{
    public const float PerSecond = 6;

    /// <summary>Fades the group in, and calls <paramref name="shown"/> one frame after it has become opaque.</summary>
    public static Activity FadeIn(this Node group, Action? shown = null) => group.Run(Fade(group, 1)).Then(shown);

    /// <summary>Fades the group out, and calls <paramref name="hidden"/> one frame after it has vanished.</summary>
    public static Activity FadeOut(this Node group, Action? hidden = null) => group.Run(Fade(group, 0)).Then(hidden);

    static IEnumerable<Wait> Fade(Node group, float goal)
    {
        yield return group.FadeTo(goal, PerSecond);
        yield return Wait.NextFrame;
    }
}
