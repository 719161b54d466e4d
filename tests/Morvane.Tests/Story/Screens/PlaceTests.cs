/*
 * Checks the screens on which the player picks a place: points on a background and pins on a map.
 * WithTables packs three small tables under the names the game looks them up by, and an item's
 * number picks its row there. OpenOnTables then starts a script that offers the given items and
 * returns once the screen takes input. Answer gives the index of the chosen item in the script,
 * not its number in the table. The script opens its screen again after each choice, so one test
 * can ask several times.
 */
using System.Numerics;
using System.Text;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Game.Story.Screens.Places;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;
using static Morvane.Tests.Story.Screens.Selecting;

namespace Morvane.Tests.Story.Screens;

public class PlaceTests
{
    /// <summary>
    /// Positions count from the top left, with Y growing downwards. The X values 1499 and 1500 lie
    /// on either side of the limit at which a name plate turns to the left of its point.
    /// </summary>
    const string Backgrounds = """
        {"data":[{"Positions":[{"X":400,"Y":500},{"X":1499,"Y":500},{"X":450,"Y":200},{"X":1500,"Y":700}]}]}
        """;

    const string Maps = """{"data":[{"File1":"Map/town","X1":10,"Y1":-20,"X2":100,"Y2":50}]}""";
    /// <summary>
    /// The row index is the item's number, so row 0 is only a filler. The pins' coordinates are
    /// measured from the top left of their layer's picture.
    /// </summary>
    const string Pins = """
        {"data":[{},{"No":5,"X":300,"Y":200},{"No":2,"X":900,"Y":600},{"File":"Map/none","X":1400,"Y":200}]}
        """;

    static readonly SelectItem[] Points =
        [Item("西", 0), Item("東の建物", 1), Item("北", 2), Item("いちばん東の長い名前の場所", 3), NotebookItem, Back()];

    /// <summary>
    /// The cursor starts on point 0 at (400, 500). Right goes to point 1 at the same height, and
    /// Down from there to point 3. Left finds nothing nearer the edge and comes round to point 1,
    /// not to point 3, which lies one unit further right but 200 lower. The last two cases reach
    /// the notebook and back items without the cursor.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Space)]
    [InlineData(1, Key.Right, Key.Space)]
    [InlineData(2, Key.Up, Key.Space)]
    [InlineData(3, Key.Right, Key.Down, Key.Space)]
    [InlineData(1, Key.Left, Key.Space)] // Round the edge of the screen.
    [InlineData(4, Key.LeftControl)]
    [InlineData(5, Key.MouseRight)]
    public void The_cursor_jumps_to_the_nearest_point_in_a_direction(int expected, params Key[] keys)
    {
        using var game = OpenOnTables(SelectKind.LOOK, Points);

        Assert.Equal(expected, game.Press(keys).Answer());
    }

    [Fact]
    public void The_older_searches_heed_one_axis_and_wrap_round()
    {
        var search = new AxisSearch([new(0, 0), new(0, 500), new(300, -900), new(-200, 100)]);

        // Here up means a larger Y. From point 0 the right search gives point 2, though it lies
        // 900 lower, and skips point 1, whose X is equal. Up gives point 3 at 100 before point 1
        // at 500.
        Assert.Equal((3, 2, 3), (search.SearchLeftDir(0), search.SearchRightDir(0), search.SearchUpDir(0)));
        // Point 1 is the highest and point 2 the lowest, so each search runs off its end and comes
        // round to the other.
        Assert.Equal((2, 1), (search.SearchUpDir(1), search.SearchDownDir(2)));
        // Points 0 and 1 share X = 0, and their index settles the order, so the next after 0 is 1.
        // The other two calls start at the lowest value and wrap to the highest.
        Assert.Equal((1, 2, 1), (search.getNextIndexByX(0), search.getPrevIndexByX(3), search.getPrevIndexByY(2)));
    }

    [Fact]
    public void Only_the_point_under_the_cursor_shows_its_name_which_stays_on_the_screen_and_can_be_clicked()
    {
        using var game = OpenOnTables(SelectKind.LOOK, Points);

        foreach (var (index, x, y) in new[] { (1, 1499, 500), (3, 1500, 700), (0, 400, 500) })
        {
            // The table speaks in canvas units, while the pointer is reported in screen pixels.
            game.App.Input.ReportPointerMove(new Vector2(x, y) * game.App.ScreenSize / Canvas.ReferenceSize);
            var plate = Assert.Single(game.Step().Visible<Image>(), image => image.Name == "Plate");

            Assert.Equal(x >= 1500, plate.X < 0);
            Assert.InRange(plate.ToScreen(plate.Bounds.Max).X, 0, game.App.ScreenSize.X);
            Assert.Equal(index, game.Click(Points[index].Name).Answer());
        }
        Assert.Equal(4, game.Click("手帳").Answer());
    }

    [Fact]
    public void A_screen_without_points_can_still_be_left()
    {
        using var game = OpenOnTables(SelectKind.LOOK, NotebookItem, Back());

        // Neither key has a point to act on, but the notebook and back items keep their own keys.
        Assert.Equal(NoAnswer, game.Press(Key.Space, Key.Left).Answer());
        Assert.Equal(0, game.Press(Key.LeftControl).Answer());
        Assert.Equal(1, game.Press(Key.Escape).Answer());
    }

    [Fact]
    public void Pins_stand_on_their_layers_and_the_cursor_always_starts_where_the_player_is()
    {
        using var game = OpenOnTables(SelectKind.MAP, NotebookItem, Item("", 2), Item("", 1), Item("", 3));
        var picture = game.Screen().Child("Layers")!.Children[0].Size;

        Assert.True(game.Shows("現在地"));
        // A layer is centred on its offset with Y upwards, so half the picture is taken off X and
        // added to Y before the pin's place is applied. For pin 2 on the second layer this gives
        // 100 - 960 + 900 = 40 and 50 + 540 - 600 = -10.
        Assert.Equal(2, game.ClickAt(10 - picture.X / 2 + 300, -20 + picture.Y / 2 - 200).Answer());
        Assert.Equal(1, game.ClickAt(100 - 960 + 900, 50 + 540 - 600).Answer());
        Assert.Equal(3, game.ClickAt(10 - picture.X / 2 + 1400, -20 + picture.Y / 2 - 200).Answer());
        // The last click chose item 3, yet Space gives item 1: the cursor starts on the first pin
        // again, not on the last choice.
        Assert.Equal(1, game.Press(Key.Space).Answer());
    }

    [Fact]
    public void A_map_whose_first_item_cancels_marks_no_place()
    {
        using var game = OpenOnTables(SelectKind.MAP, Back(), Item("", 1));

        Assert.False(game.Shows("現在地"));
        Assert.Equal(1, game.Press(Key.Space).Answer());
        Assert.Equal(0, game.Press(Key.Escape).Answer());
    }

    [Fact]
    public void The_town_map_takes_a_story_to_the_pin_that_was_clicked()
    {
        using var game = TestGame.Story("""
            map town at office
                - cape
                    岬に着いた。
                - quay
                    波止場に着いた。
            """).UntilOpen();

        Assert.Equal("波止場に着いた。", game.Click(game.Find<Button>("Map/Pins/quay")).ReadPage());
        Assert.Equal(0, game.Find<MapCtrl>().Alpha);
    }

    /// <summary>
    /// The tables have rows 0 to 3 for points and pins, so number 4 is one past the end. Setting
    /// flag 121 to 1 asks for a second map, and the table holds only one.
    /// </summary>
    [Theory]
    [InlineData(SelectKind.LOOK, "", 4, "look point 4")]
    [InlineData(SelectKind.MAP, "", 4, "map pin 4")]
    [InlineData(SelectKind.MAP, "F121=1", 1, "map 1")]
    [InlineData(SelectKind.ROOT, "", 0, "nothing to choose")]
    public void What_a_screen_cannot_show_gets_the_error_window(SelectKind kind, string setUp, int no, string reason)
    {
        // Started without waiting for the screen to open, since what is expected here is the error
        // window.
        using var game = WithTables(Script(kind, setUp, Item("謎", no))).Start();

        game.UntilShown(reason);

        Assert.Single(game.Errors);
    }

    static TestGame OpenOnTables(SelectKind kind, params SelectItem[] items) =>
        WithTables(Script(kind, "", items)).Start().UntilOpen();

    static TestGame WithTables(string code) => new TestGame().Install(code)
        .Pack(Utility.GetBgInfoFileName(), Encoding.UTF8.GetBytes(Backgrounds))
        .Pack(Utility.GetMapInfoFileName(), Encoding.UTF8.GetBytes(Maps))
        .Pack(Utility.GetMapPosInfoFileName(), Encoding.UTF8.GetBytes(Pins));
}
