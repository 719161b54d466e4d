/*
 * Checks how a touch selection turns clicks, keys and pointer moves into the index of an item. A
 * typical test opens a game on a list of items, acts, and compares the answer with a position in
 * that list. Area tops count from the top of the touch area, while clicks use the plane, centred
 * and y upwards.
 */
using System.Numerics;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;
using static Morvane.Tests.Story.Screens.Selecting;

namespace Morvane.Tests.Story.Screens;

public class TouchTests
{
    const string SmallArea = "MCMD_03 100s 200s 800s 400s";

    static readonly SelectItem Miss = Item("", 0, 9999), Right = Item("", 0, 9998), Left = Item("", 0, 9997);
    static readonly SelectItem Cancel = Item("", -1, 255);

    [Theory]
    [InlineData(-610, 260, 2)]
    [InlineData(-570, 260, 3)]
    [InlineData(-670, 260, 4)]
    [InlineData(-860, 0, 0)]
    public void A_click_hits_the_last_area_that_holds_it(int x, int y, int expected)
    {
        // x = -570 is 390 from the left of a 1920-wide plane, within 300 to 400 and 380 to 480
        // alike, so the later index, 3, wins. -670 is in neither and gets the last Miss, 4.
        using var game = Open(SelectKind.TOUCH, SmallArea, Left, Miss, Area(300, 50, 100, 60), Area(380, 50, 100, 60), Miss);

        Assert.Equal(expected, game.ClickAt(x, y).Answer());
    }

    [Theory]
    [InlineData(Key.Space, 0)]
    [InlineData(Key.Escape, 1)]
    [InlineData(Key.R, 3)]
    public void Each_key_has_its_item_and_without_it_does_nothing(Key key, int expected)
    {
        using (var game = Open(SelectKind.TOUCH, "", Miss, Cancel, Left, Right))
            Assert.Equal(expected, game.Press(key).Answer());

        // The pointer must start off this corner area, or Space would choose it.
        using (var game = Open(SelectKind.TOUCH, "", Area(0, 0, 10, 10)))
            Assert.Equal(NoAnswer, game.Press(key).Answer());
    }

    [Fact]
    public void The_pointer_gathers_speed_stays_in_the_touch_area_and_keeps_its_place()
    {
        using var game = Open(SelectKind.TOUCH, SmallArea, Miss, Area(800, 150, 100, 100));
        var pointer = game.Find<Node>("Pointer");
        Assert.Equal(new Vector2(-460, 140), pointer.Position);

        game.Hold(Key.Right, frames: 3);
        Assert.Equal(-458, pointer.X);
        game.Hold(Key.Right, frames: 90);
        Assert.Equal(1, game.Press(Key.Space).Answer());
        game.Hold(Key.Down, frames: 90);
        Assert.Equal(new Vector2(-61, -60), pointer.Position);
        Assert.Equal(0, game.Press(Key.Space).Answer());

        // The click is above the touch area, so Y stops at 339, not 500.
        game.ClickAt(-300, 500).Answer();
        Assert.Equal(339, pointer.Y);
    }

    [Fact]
    public void An_area_one_pixel_from_the_top_is_no_cancel_item()
    {
        // The top equals the number that marks a cancel item, which must not enable cancelling.
        using var game = Open(SelectKind.TOUCH, "", Area(10, SelectItem.CANCEL_KEY, 50, 50));

        Assert.False(game.Screen().IsEnabledCancel);
    }

    [Fact]
    public void A_sixteenth_area_gets_the_error_window()
    {
        SelectItem[] areas = [.. Enumerable.Range(0, 16).Select(i => Area(100 * i, 500, 80, 80))];
        // x = 480 is 1440 from the left, in the area at 1400: number 14, moved to 15 by Miss,
        // which does not count towards the limit.
        using (var game = Open(SelectKind.TOUCH, "", [Miss, .. areas[..15]]))
            Assert.Equal(15, game.ClickAt(480, 0).Answer());

        using (var game = TestGame.Assembled(Script(SelectKind.TOUCH, "", areas)))
            Assert.Contains("at most 15 areas", Assert.Single(game.Wait(1).Errors));
    }

    static SelectItem Area(int left, int top, int width, int height) => new("", Addr: 0, left, top, width, height);
}
