/*
 * Shows progress as a slider the player can't move, with a caption supplied by the caller rather
 * than worked out from the numbers.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Downloads;

/// <summary>A bar that fills with amber, and a count above it. Hidden at first.</summary>
public sealed class ProgressBar : Node
{
    readonly Slider bar;
    readonly Label count;

    public ProgressBar()
    {
        var size = new Vector2(820, 14);
        Active = false;
        Add(new Image(Theme.Plate(Theme.Slate, Theme.Brass.WithAlpha(0.6f))) { Size = size });
        bar = Add(new Slider { Size = size, Interactable = false, Fill = new Image(Theme.Plate(Theme.Amber)) });
        count = Add(Theme.Text("", 30).At(0, 44));
    }

    public void Show(int done, int total, string text)
    {
        // The constructor leaves the node inactive, so the first call makes it appear; later calls
        // only update it.
        Active = true;
        (bar.Max, bar.Value, count.Text) = (total, done, text);
    }
}
