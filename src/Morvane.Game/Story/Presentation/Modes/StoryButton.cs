using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Modes;

/// <summary>A button of the story screen, with the key that does the same on its shoulder.</summary>
sealed class StoryButton : PlateButton
{
    // Null while the base class is being constructed.
    readonly Image? keyImage;

    public StoryButton(string label, string caption, string key) : base(label, caption, new Vector2(132, 60))
    {
        Name = caption;
        keyImage = Add(KeyHints.KeyCap(key).At(-8, 6));
        (keyImage.Anchor, keyImage.Pivot, keyImage.Scale) = (Anchor.TopRight, new Vector2(1, 0.5f), new Vector2(0.7f));
    }

    protected override void ShowState()
    {
        base.ShowState();
        // While the button is out of use, its key may mean something else.
        keyImage?.Active = Interactable;
    }
}
