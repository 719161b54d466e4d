using Morvane.Game.Common.Ui;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Extras.Gallery;

/// <summary>A heading between the rows of a gallery. The story's pictures are one group, so they have none.</summary>
public sealed class GalleryListTitle : Node
{
    public GalleryListTitle() => Label = Add(Theme.Text("", 36, Alignment.MiddleLeft));

    public Label Label { get; }
}
