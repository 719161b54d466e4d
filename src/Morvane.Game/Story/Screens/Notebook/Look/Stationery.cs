using System.Numerics;
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Screens.Notebook.Look;

/// <summary>The book, its inks and the places on it that all of the notebook's templates share.</summary>
static class Stationery
{
    /// <summary>The middle of each page.</summary>
    public const float LeftPage = -440, RightPage = 440;

    public const int TextSize = 35;

    public static readonly Color Page = Color.Hex(0xefe3ca);
    public static readonly Color Sepia = Color.Hex(0x6b4f33);
    public static readonly Color RedInk = Color.Hex(0xb8402f);

    public static Image Picture(string name) => new(ManagedResources.Load<Sprite>($"Memo/{name}"));

    public static Node OpenBook() => new() { Name = "Book", Children = [Theme.Veil(0.6f), Picture("book").At(0, -30)] };

    /// <summary>As wide as the longest line that a script may write into the notebook.</summary>
    public static Node TextArea(float height) => new() { Name = "MessageArea", Size = new Vector2(22 * TextSize + 2, height) };

    /// <summary>Hidden at first. The header's lies exactly under each page's, so it seems to stay while pages change.</summary>
    public static Button BackButton(Action? clicked) =>
        new PlateButton("戻る", "BACK", new Vector2(210, 66)) { Name = "Back", Active = false, Clicked = clicked }.At(548, 491);
}
