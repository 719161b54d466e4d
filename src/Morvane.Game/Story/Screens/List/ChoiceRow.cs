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
    public const float RowWidth = 700;

    static readonly Color Wine = Color.Hex(0x3c1420);
    static readonly Shape Lit = Theme.Plate(Theme.Amber);
    static readonly ButtonSprites Plain = new(Theme.Plate(Theme.Night.WithAlpha(0.88f), Theme.Brass), Pressed: Lit);
    static readonly ButtonSprites Special = new(Theme.Plate(Wine.WithAlpha(0.92f), Theme.Amber), Pressed: Lit);
    static readonly Shape Tick = new((pen, _) => pen.Path("M3 15l10 10L33 3", Ink.Stroke(Color.White, 6)), new Vector2(36, 30));

    readonly ChoiceLabel label;
    readonly Image check;

    /// <param name="special">The look of a deduction.</param>
    public ChoiceRow(string text, bool special)
    {
        Size = new Vector2(RowWidth, 100);
        label = Add(new ChoiceLabel(text, RowWidth - 150, Alignment.MiddleCenter));
        check = Add(new Image(Tick) { Name = "Check", Active = false, Anchor = Anchor.Right, X = -50 });
        Sprites = special ? Special : Plain;
    }

    public bool IsChecked { set => check.Active = value; }

    protected override void ShowState()
    {
        base.ShowState();
        label.Light(State == ButtonState.Pressed);
        check.Color = State == ButtonState.Pressed ? Theme.Night : Theme.Brass;
    }
}
