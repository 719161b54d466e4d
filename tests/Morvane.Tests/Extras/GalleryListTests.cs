/*
 * Tests the gallery's grid: which cells are unlocked, how cursor and view move, and how the grid
 * hands over to the picture viewer and wakes again. Most tests open a list through Open or the
 * extras menu, send keys, clicks or wheel turns, and compare cells and pictures. What the list
 * gives back on leaving is gathered in reported, so an empty list there means that it has not been
 * left. Waiting for TakesInput matters, because the grid takes no input while it scrolls or lies
 * behind the viewer.
 */
using Morvane.Game.Extras.Gallery;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Drawing;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;

namespace Morvane.Tests.Extras;

public sealed class GalleryListTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<int> reported = [];

    /// <summary>
    /// Looked up afresh at each use, in the order of the rows: Cells[1] is No.2.
    /// </summary>
    GalleryListItem[] Cells => [.. game.Active<GalleryListItem>()];
    GalleryImageViewerCtrl Viewer => game.Find<GalleryImageViewerCtrl>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_two_pictures_that_a_script_has_shown_are_in_the_gallery_and_the_viewer_pages_between_them()
    {
        // These two backgrounds belong to rows No.2 and No.18, so 16 of the 18 rows stay locked.
        game.Compile(("01-01", "bg bg061\n一枚目。\nbg bg064\n二枚目。")).Start().ReadUntil("二枚目。");

        var list = game.Restart().OpenExtras().Choose("GALLERY").Menu<GalleryListCtrl>();
        Assert.Equal(["No.2", "No.18"], game.Texts.Where(text => text.StartsWith("No.")));
        Assert.Equal(16, game.Texts.Count(text => text == "？？？？？？？？"));
        game.AssertShows("Gallery/th/bg061", Cells[1].Thumbnail);
        game.AssertShows("Gallery/locked", Cells[0].Thumbnail);

        game.Choose("No.2").UntilViewing().AssertShows("Bg/bg061", Viewer.ImageObject);
        // The viewer skips locked rows and wraps round: from bg061 right to bg064, right again to
        // bg061, then left to bg064.
        foreach (var (key, picture) in new[] { (Key.Right, "Bg/bg064"), (Key.Right, "Bg/bg061"), (Key.Left, "Bg/bg064") })
            game.Press(key).UntilViewing().AssertShows(picture, Viewer.ImageObject);
        game.ClickAt(0, 0).Until(() => list.TakesInput);

        // The grid's cursor follows the viewer. It was opened on cell 1 and closed on No.18, so
        // the cursor is on 17 and the view has scrolled there.
        Assert.Equal(17, list.Cursor);
        Assert.True(game.CanReach(Cells[17]));
        Assert.Equal([Cells[17]], Cells.Where(cell => cell.Thumbnail.Material != Material.Grey));
    }

    [Fact]
    public void Every_row_has_its_picture_and_its_thumbnail() =>
        Assert.All(GalleryItems.Data.SelectMany(row => new[] { row.Path, row.ThumbnailPath }),
            path => Assert.NotNull(game.App.Resources.Load<Sprite>(path)));

    [Fact]
    public void A_row_is_unlocked_by_the_bit_of_its_position_unless_it_needs_none()
    {
        // The 40 added rows reach past the 32 bits of one preference, so the second one is needed
        // too.
        GalleryItem[] rows = [.. GalleryItems.Data2, .. Enumerable.Repeat(GalleryItems.Data[0], 40)];
        // int.MinValue is bit 31, so this unlocks rows 31 and 4. Bit 1 of the next preference is
        // row 32 + 1 = 33, and row 0 needs no bit.
        game.App.Preferences.SetInt("gallery000", int.MinValue | 1 << 4);
        game.App.Preferences.SetInt("gallery001", 1 << 1);

        Assert.Equal([0, 4, 31, 33], Enumerable.Range(0, rows.Length).Where(rows.IsUnlocked));
    }

    /// <summary>
    /// Eighteen cells in rows of four leave only 16 and 17 in the last row. There Left and Right
    /// wrap between these two, and a column without a cell leads to 17: Up from 3, or Down from 15.
    /// Up from 17 goes to 13, in its own column.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Up, Key.Left, Key.Right, Key.Down }, new[] { 16, 17, 16, 0 })]
    [InlineData(new[] { Key.Left, Key.Up, Key.Down, Key.Right }, new[] { 3, 17, 1, 2 })]
    [InlineData(new[] { Key.Left, Key.Down, Key.Down, Key.Down, Key.Down, Key.Up }, new[] { 3, 7, 11, 15, 17, 13 })]
    public void The_cursor_wraps_round_the_grid_and_the_view_follows_it(Key[] keys, int[] cells)
    {
        var list = Open(GalleryItems.Data);

        Assert.Equal(cells, game.Walk(list, keys));

        Assert.True(game.Until(() => list.TakesInput).CanReach(Cells[list.Cursor]));
    }

    [Fact]
    public void The_wheel_reaches_the_last_row_and_a_scroll_that_ends_behind_the_viewer_leaves_the_grid_asleep()
    {
        Unlocks.SetGalleryFlag(Unlocks.ALL);
        var list = Open(GalleryItems.Data);
        game.PointAt(Cells[4]).TurnWheel(-9).Choose("No.17").UntilViewing().AssertShows("Bg/bg053", Viewer.ImageObject);
        game.ClickAt(0, 0).Until(() => list.TakesInput);

        // The wheel pushes the cell under the pointer to the edge, so the click on it also starts a scroll.
        game.TurnWheel(9).PointAt(Cells[0]).TurnWheel(-1).ClickAt(-624, 360);
        // Makes sure that the scroll is still running when the viewer opens; otherwise the rest
        // would prove nothing.
        Assert.True(list.View.IsScrolling);
        game.UntilViewing().Wait(1).Press(Key.Escape).Wait(1);

        // Had the end of the scroll woken the grid, Escape would have reached it too and been
        // reported.
        Assert.Empty(reported);
    }

    /// <summary>
    /// With no rows there is nothing under the cursor; with 18 each cell is still locked.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(18)]
    public void A_locked_cell_or_an_empty_table_opens_nothing_and_can_be_left(int rows)
    {
        var list = Open([.. GalleryItems.Data.Take(rows)]);

        Assert.False(game.Press(Key.Return).IsAudible());
        game.Press(Key.Right, Key.Down, Key.Return).ClickAt(208, 0).Wait(1);
        Assert.Equal((true, 0), (list.TakesInput, Viewer.Alpha));

        game.Press(Key.Escape).Wait(1);
        Assert.Equal([0], reported);
    }

    [Fact]
    public void A_cell_can_load_its_thumbnail_over_the_next_frames()
    {
        var cell = game.Show(new GalleryListItem());

        // With sync false the call returns before the thumbnail is there, and filled runs in a
        // later frame.
        cell.SetStatus(GalleryItems.Data[0], unlocked: true, sync: false, filled: () => reported.Add(0));
        Assert.Empty(reported);

        game.Until(() => reported.Count == 1).AssertShows("Gallery/th/bg060", cell.Thumbnail);
    }

    GalleryListCtrl Open(IReadOnlyList<GalleryItem> rows)
    {
        // The list is started from the callback in which Create hands it over.
        GalleryListCtrl.Create(game.Show(new Node()), rows, GalleryListType.NORMAL, list => list.StartMenu(reported.Add));
        return game.Menu<GalleryListCtrl>();
    }
}
