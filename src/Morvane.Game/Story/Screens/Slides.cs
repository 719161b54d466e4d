using Morvane.Platform.Motion;
using Morvane.Platform.Tree;

namespace Morvane.Game.Story.Screens;

/// <summary>How the rows of a list come and go. They thin out at the far end, where a wide row would still show.</summary>
static class Slides
{
    /// <summary>The delay between one row and the next.</summary>
    public const float Stagger = 0.1f;

    public const float OutSeconds = 0.5f;

    /// <summary>Brings a row to where it stands now from <paramref name="distance"/> to the side.</summary>
    public static void SlideIn(this Node row, float distance, float seconds, float delay = 0)
    {
        float home = row.X;
        (row.X, row.Alpha) = (home + distance, 0);
        row.MoveXTo(home, seconds, Ease.OutSine, delay);
        row.Tween(0, 1, seconds, alpha => row.Alpha = alpha, Ease.OutCubic, delay);
    }

    public static void SlideOut(this Node row, float distance)
    {
        row.MoveXTo(row.X + distance, OutSeconds, Ease.InSine);
        row.Tween(1, 0, OutSeconds, alpha => row.Alpha = alpha, Ease.InCubic);
    }
}
