using System.Numerics;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Ui;

/// <summary>The frame of a menu that fills the screen: a heading at the top, the keys and the back button at the foot.</summary>
static class PageLayout
{
    public const float Margin = 840, HeadingY = 458, FootY = -474;

    public static Node Heading(string title, string caption) => Theme.Heading(title, caption, 2 * Margin).At(-Margin, HeadingY);

    public static KeyHints Hints(params (string Key, string Action)[] hints) =>
        new KeyHints(hints) { Pivot = new Vector2(0, 0.5f) }.At(-Margin, FootY);

    public static Button Back(Action clicked) => Theme.BackButton(clicked).At(Margin - 105, FootY);
}
