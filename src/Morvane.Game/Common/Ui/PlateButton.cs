using System.Numerics;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Ui;

/// <summary>The game's button: a slanted plate with a Japanese label over an English caption, amber when pressed.</summary>
public class PlateButton : Button
{
    static readonly ButtonSprites Plates = new(
        Normal: Theme.Plate(Theme.Glass, Theme.Brass.WithAlpha(0.6f)),
        Highlighted: Theme.Plate(Theme.Slate, Theme.Amber),
        Pressed: Theme.Plate(Theme.Amber));

    public PlateButton(string label, string caption, Vector2 size)
    {
        Size = size;
        bool alone = caption.Length == 0;
        Label = Add(Theme.Text(label, MathF.Round(size.Y * (alone ? 0.48f : 0.4f))).At(0, alone ? 0 : size.Y * 0.13f));
        Label.Name = "Text";
        Caption = Add(Theme.Caption(caption, MathF.Round(Math.Max(15, size.Y * 0.19f))).At(0, size.Y * -0.26f));
        Sprites = Plates;
    }

    public Label Label { get; }
    public Label Caption { get; }

    protected override void ShowState()
    {
        base.ShowState();
        // In a list with a cursor "disabled" only means that the cursor is elsewhere.
        bool outOfReach = ForcedState is null && !Interactable;
        Label.Color = State == ButtonState.Pressed ? Theme.Night : outOfReach ? Theme.Mist : Theme.Paper;
        Caption.Color = State == ButtonState.Pressed ? Theme.Night : outOfReach ? Theme.Mist : Theme.Brass;
    }
}
