using System.Numerics;
using Morvane.Game.Common.Ui;

namespace Morvane.Game.Story.Screens;

/// <summary>A button beside a screen's own choices, with the key that does the same on its shoulder.</summary>
class KeyedButton : PlateButton
{
    /// <summary>The place of the first one on a screen that fills the picture.</summary>
    public static readonly Vector2 Corner = new(810, -436);

    public KeyedButton(string label, string caption, string key) : base(label, caption, new Vector2(210, 84))
    {
        Name = caption;
        Add(KeyHints.KeyCap(key)).At(-58, 50);
    }

    public static KeyedButton Back(Action clicked) => new("戻る", "BACK", "Esc") { Position = Corner, Clicked = clicked };
}
