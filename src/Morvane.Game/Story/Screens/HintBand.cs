using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Presentation.Guide;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens;

/// <summary>A band from the left edge that names an investigation screen, and its keys unless the guide bar does.</summary>
sealed class HintBand : Image
{
    const float BandHeight = 64, Overhang = 20, Gap = 36;

    readonly KeyHints keys = new(("←↑↓→", "動かす"), ("Enter / クリック", "決定"));
    readonly GuideBar guide = GuideBar.Instance;

    public HintBand(string title, string caption, float y) : base(Theme.Plate(Theme.Glass, Theme.Brass))
    {
        (Pivot, Height, Position) = (new Vector2(0, 0.5f), BandHeight, new(-Canvas.ReferenceSize.X / 2 - Overhang, y));
        var name = Theme.Text(title, 34, Alignment.MiddleLeft);
        var english = Theme.Caption(caption, 18, Alignment.MiddleLeft).At(0, -6);
        float x = Overhang + 64;
        x = Place(name, x) + name.PreferredSize.X + 16;
        x = Place(english, x) + english.PreferredSize.X + Gap;
        Place(keys, x);
    }

    // The guide can be switched on and off in the settings while the screen is up.
    protected override void Update()
    {
        keys.Active = !guide.Active;
        Width = keys.X + (keys.Active ? keys.Width + Gap : 0) + Overhang;
    }

    float Place(Node part, float x)
    {
        (Add(part).Anchor, part.Pivot, part.X) = (Anchor.Left, Pivot, x);
        return x;
    }
}
