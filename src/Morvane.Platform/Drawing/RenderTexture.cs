using System.Numerics;
using Morvane.Platform.Tree;

namespace Morvane.Platform.Drawing;

/// <summary>
/// What the cameras that have it as their <see cref="Camera.Target"/> see, as a sprite. It owns no pixels: their canvases are
/// drawn straight into the place where it is shown.
/// </summary>
public sealed class RenderTexture(Vector2 size) : Sprite(size)
{
    readonly HashSet<Node> viewers = [];

    /// <summary>Remembers a widget that shows the texture, so that it is redrawn when the texture changes.</summary>
    internal void SeenBy(Node viewer) => viewers.Add(viewer);

    internal void Invalidate()
    {
        foreach (var viewer in viewers)
            viewer.Invalidate();
        viewers.Clear();
    }

    internal override void Draw(Painter painter, Vector2 size, Color tint) => painter.DrawTexture(this, size, tint);
}
