using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens;

/// <summary>One choice that the script has put on a screen.</summary>
/// <param name="Addr">Where the script goes on when it is chosen.</param>
/// <param name="No">What it stands for on its screen: a point, a pin, a belonging, a bit of the choice history.</param>
/// <param name="W">The width of a touch area.</param>
/// <param name="H">The height of a touch area.</param>
public sealed record SelectItem(string Name, int Addr, int No, int Key, int W = 0, int H = 0)
{
    public const int CANCEL_KEY = 1;
    public const int CANCEL_NO = 255;

    /// <summary>The choice that is shown as the notebook button.</summary>
    public const int NOTEBOOK_NO = 252;

    /// <summary>The widget that shows the item, if it has one.</summary>
    public Button? Obj { get; init; }

    public bool IsCancel => Key == CANCEL_KEY;

    /// <summary>The item as those screens see it on which <see cref="CANCEL_NO"/> cancels, whatever its key.</summary>
    public SelectItem HonouringCancelNo() => No == CANCEL_NO ? this with { Key = CANCEL_KEY } : this;
}
