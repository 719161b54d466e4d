/*
 * Lays out pairs of key cap and action text from left to right, placing each by the measured
 * widths of those before it, and then sizes itself to the finished row.
 */
using System.Numerics;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Ui;

/// <summary>A row of key caps, each followed by what the key does. Its pivot says which end stays at its position.</summary>
public sealed class KeyHints : Node
{
    const float CapHeight = 32;
    const float Gap = 30;

    static readonly Shape Cap = new((pen, size) =>
    {
        pen.Rectangle(Vector2.Zero, size, Theme.Slate, cornerRadius: 5);
        pen.Rectangle(Vector2.Zero, size, Ink.Stroke(Theme.Brass.WithAlpha(0.7f), 1.5f), cornerRadius: 5);
    });

    public KeyHints(params (string Key, string Action)[] hints)
    {
        float x = 0;
        foreach (var (key, action) in hints)
        {
            // A cap is placed by its middle, a text by its left edge: from x = 0, a cap 32 wide
            // sits at 16, its text starts at 42, and if that is 100 wide the next cap starts at
            // 172.
            var cap = Add(KeyCap(key));
            (cap.Anchor, cap.X) = (Anchor.Left, x + cap.Width / 2);
            var text = Add(Theme.Text(action, 22, Alignment.MiddleLeft));
            (text.Anchor, text.X) = (Anchor.Left, x + cap.Width + 10);
            x = text.X + text.PreferredSize.X + Gap;
        }
        Size = new Vector2(x - Gap, CapHeight);
    }

    public static Image KeyCap(string key)
    {
        var name = Theme.Text(key, 18);
        // Never narrower than it is high: a short name gets a square cap, one 40 wide gets 58.
        float width = Math.Max(CapHeight, name.PreferredSize.X + 18);
        return new Image(Cap) { Size = new Vector2(width, CapHeight), Children = [name] };
    }
}
