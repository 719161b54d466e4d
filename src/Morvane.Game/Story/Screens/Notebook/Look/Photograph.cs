/*
 * Shows one picture at a time as a taped print that drops onto the page. The constructor stacks
 * shadow, picture and tape once; Show then swaps the sprite and sets this node's own size, tilt
 * and scale, which the anchored layers follow.
 */
using System.Numerics;
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook.Look;

/// <summary>A large picture taped to the page. Each new one drops into place, at an angle of its own.</summary>
sealed class Photograph : Node
{
    const float Room = 548, DropScale = 1.04f, DropSeconds = 0.18f;

    static readonly float[] Tilts = [2, -1.5f, 1, -2.2f, 1.6f];

    static readonly Shape Shadow = new((pen, size) =>
    {
        var layer = Stationery.Sepia.WithAlpha(0.1f);
        // Six faint plates, each 2 units larger on every side than the last, overlap most in the
        // middle, so the shadow fades towards its edge.
        for (int spread = 0; spread < 12; spread += 2)
            pen.Rectangle(new Vector2(2 - spread, 6 - spread), size + new Vector2(2 * spread), layer, cornerRadius: spread);
    });

    readonly Image picture;

    public Photograph()
    {
        Add(new Image(Shadow) { Anchor = Anchor.Fill });
        picture = Add(new Image { Anchor = Anchor.Fill });
        Add(Stationery.Picture("tape")).Anchor = Anchor.Top;
    }

    /// <param name="no">Picks the angle.</param>
    public void Show(Sprite? sprite, int no)
    {
        (picture.Sprite, Active) = (sprite, sprite != null);
        if (sprite == null)
            return;
        // The factor is capped at 1, so small sprites are never enlarged: 1096 by 800 becomes 548
        // by 400, while 300 by 200 stays as it is.
        Size = sprite.Size * Math.Min(1, Room / Math.Max(sprite.Size.X, sprite.Size.Y));
        (Rotation, Scale) = (Tilts[no % Tilts.Length], new Vector2(DropScale));
        this.ScaleTo(1, DropSeconds, Ease.OutCubic);
    }
}
