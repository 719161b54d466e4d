using System.Collections.Immutable;
using Morvane.Game.Story.Engine.Records;

namespace Morvane.Game.Extras.Gallery;

/// <summary>What the gallery offers. A picture's index is the number by which a script unlocks it.</summary>
public static class GalleryItems
{
    public static readonly ImmutableArray<GalleryItem> Data =
    [
        .. new[] { 60, 61, 59, 58, 50, 51, 55, 70, 68, 57, 66, 67, 62, 63, 65, 54, 53, 64 }.Select((scene, index) =>
            new GalleryItem($"No.{index + 1}", 1, $"Gallery/th/bg{scene:D3}", $"Bg/bg{scene:D3}", "wait", 0, 0)),
    ];

    /// <summary>A picture that needs no unlocking; no menu offers it.</summary>
    public static readonly ImmutableArray<GalleryItem> Data2 =
        [new("No.1", 0, "Gallery/th/key/001", "Gallery/key/001", "wait", 0, 0)];

    /// <summary>An animation; no menu offers it.</summary>
    public static readonly ImmutableArray<GalleryItem> Data3 =
        [new("No.1", 25, "Gallery/th/narb/mv8", "Spine/room_001_04_01", "wait", 57, 3)];

    public static bool IsUnlocked(this IReadOnlyList<GalleryItem> rows, int index) =>
        rows[index].TitleNo == 0 || Unlocks.TestGalleryFlag(index);
}
