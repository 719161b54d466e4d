using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens;

/// <summary>A band from the screen's left edge that names an investigation screen and the keys that work it.</summary>
sealed class HintBand : Image
{
    const float BandHeight = 64, Overhang = 20, Gap = 36;

    readonly KeyHints choosing = new(("←↑↓→", "動かす"), ("Enter / クリック", "決定"));
    readonly KeyHints cancelling = new(("Esc / 右クリック", "戻る"));

    public HintBand(string title, string caption, float y) : base(Theme.Plate(Theme.Night.WithAlpha(0.88f), Theme.Brass))
    {
        (Pivot, Height, Position) = (new Vector2(0, 0.5f), BandHeight, new(-Canvas.ReferenceSize.X / 2 - Overhang, y));
        var name = Theme.Text(title, 34, Alignment.MiddleLeft);
        var english = Theme.Caption(caption, 18, Alignment.MiddleLeft).At(0, -6);
        float x = Overhang + 64;
        x = Place(name, x) + name.PreferredSize.X + 16;
        x = Place(english, x) + english.PreferredSize.X + Gap;
        x = Place(choosing, x) + choosing.Width + Gap;
        Place(cancelling, x);
    }

    public void ShowCancel(bool possible)
    {
        cancelling.Active = possible;
        Width = cancelling.X + (possible ? cancelling.Width + Gap : 0) + Overhang;
    }

    float Place(Node part, float x)
    {
        (Add(part).Anchor, part.Pivot, part.X) = (Anchor.Left, Pivot, x);
        return x;
    }
}
