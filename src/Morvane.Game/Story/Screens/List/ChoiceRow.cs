/*
 * Shows one choice of the scrolling list as a button with centred words and a corner tick. The
 * constructor's special flag picks only the resting look: pressed, both kinds share one shape, and
 * ShowState darkens the words to match. The tick doesn't depend on that state and is set through
 * IsChecked.
 */
using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.List;

/// <summary>A row of the scrolling list, with a tick for a choice that has been taken before.</summary>
sealed class ChoiceRow : Button
{
    public const float RowWidth = 500;

    /// <summary>
    /// Static fields are set in the order they are written, so this and Lit must stay above the
    /// sprites that use them.
    /// </summary>
    static readonly Color Wine = Color.Hex(0x3c1420);
    static readonly Shape Lit = Theme.Plate(Theme.Amber);
    static readonly ButtonSprites Plain = new(Theme.Plate(Theme.Glass, Theme.Brass), Pressed: Lit);
    static readonly ButtonSprites Special = new(Theme.Plate(Wine.WithAlpha(0.92f), Theme.Amber), Pressed: Lit);

    static readonly Shape Tick = new((pen, size) =>
    {
        // The smaller disc covers all but a rim 2 wide.
        pen.Circle(size / 2, 24, Theme.Brass);
        pen.Circle(size / 2, 22, Theme.Night);
        pen.Path("M12 25l9 8l15-17", Ink.Stroke(Theme.Amber, 5));
    }, new Vector2(48));

    readonly ChoiceLabel label;
    readonly Image check;

    /// <param name="special">The look of a deduction.</param>
    public ChoiceRow(string text, bool special)
    {
        Size = new Vector2(RowWidth, 100);
        label = Add(new ChoiceLabel(text, RowWidth - 64, Alignment.MiddleCenter));
        check = Add(new Image(Tick) { Name = "Check", Active = false, Anchor = Anchor.TopRight }).At(-14, -4);
        Sprites = special ? Special : Plain;
    }

    public bool IsChecked { set => check.Active = value; }

    protected override void ShowState()
    {
        base.ShowState();
        label.Light(State == ButtonState.Pressed);
    }
}
