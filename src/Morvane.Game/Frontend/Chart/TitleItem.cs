using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Frontend.Chart;

/// <summary>A title's thumbnail, with a mark for a title that has been cleared.</summary>
public sealed class TitleItem : Node
{
    readonly Image thumbnailOn, clearMark;
    readonly Material? orgMat;

    public TitleItem(Image thumbnail, Image mark) =>
        (thumbnailOn, clearMark, orgMat) = (Add(thumbnail), Add(mark), thumbnail.Material);

    public int TitleNo { get; set; } = 1;

    /// <summary>Null gives the thumbnail its own material back.</summary>
    public void SetMaterial(Material? material) => thumbnailOn.Material = material ?? orgMat;

    public void SetClearMarkVisble(bool visible) => clearMark.Active = visible;
}
