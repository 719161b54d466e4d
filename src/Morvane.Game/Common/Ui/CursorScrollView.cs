using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Ui;

/// <summary>An upright scroll view that follows a menu's cursor. Its entries hang from the top of its content.</summary>
/// <param name="margin">An entry nearer than this to an edge is scrolled in...</param>
/// <param name="restingMargin">...until it is this far from that edge.</param>
public class CursorScrollView(float margin, float restingMargin) : ScrollView(new Node { Name = "Content", Pin = Anchor.Top })
{
    Activity? scroll;

    public bool IsScrolling => scroll is { IsRunning: true };
    public bool IsMoving => IsScrolling || IsDragging;

    /// <summary>Scrolls until that height of the content is well inside the view.</summary>
    public void CheckViewport(float y, bool immediately = false)
    {
        float range = Range.Y, belowTop = -y - (1 - NormalizedY) * range;
        if (range <= 0 || (belowTop >= margin && belowTop <= Height - margin))
            return;

        float goal = 1 + (y + (belowTop < margin ? restingMargin : Height - restingMargin)) / range;
        scroll?.Stop();
        if (immediately)
            NormalizedY = goal;
        else
            scroll = this.TweenAtSpeed(NormalizedY, goal, perSecond: 1, position => NormalizedY = position, Ease.OutCubic);
    }
}
