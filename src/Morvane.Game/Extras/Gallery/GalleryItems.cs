using System.Collections.Immutable;

namespace Morvane.Game.Extras.Gallery;

/// <summary>What the gallery offers. A picture's index is the number by which a script unlocks it.</summary>
public static class GalleryItems
{
    public static readonly ImmutableArray<GalleryItem> Data =
    [
        .. new[] { 60, 61, 59, 58, 50, 51, 55, 70, 68, 57, 66, 67, 62, 63, 65, 54, 53, 64 }.Select((scene, index) =>
            new GalleryItem($"No.{index + 1}", 1, $"Gallery/th/bg{scene:D3}", $"Bg/bg{scene:D3}", "wait", 0, 0)),
    ];
}
