/*
 * Checks the vertical choice list: the order of its rows, its remembered cursor, its ticks and its
 * scrolling. Answers are indices into the items as passed to Open, which can differ from the order
 * on screen. While the strip scrolls the list takes no input, so tests call UntilOpen between a
 * move that scrolls and the next press or click.
 */
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Platform.Input;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;
using static Morvane.Tests.Story.Screens.Selecting;

namespace Morvane.Tests.Story.Screens;

public class ListTests
{
    /// <summary>
    /// The height of one row in the strip's units; offsets are checked as multiples of it.
    /// </summary>
    const float Row = 144;

    [Theory]
    [InlineData(0, Key.Space)]
    [InlineData(3, Key.Down, Key.Space)]
    [InlineData(1, Key.Up, Key.Space)]
    [InlineData(1, Key.Escape)]
    [InlineData(2, Key.LeftControl)]
    public void The_cancel_row_goes_last_and_the_notebook_is_no_row(int expected, params Key[] keys)
    {
        // The rows on screen are items 0, 3 and 1, so Down reaches 3 and Up wraps to the cancel
        // item 1. Item 2, the notebook, is reached by its own key.
        using var game = Open(SelectKind.NORMAL, "", Item("甲"), Back(), NotebookItem, Item("乙"));

        Assert.Equal(expected, game.Press(keys).Answer());
    }

    [Fact]
    public void The_cursor_is_remembered_except_after_the_notebook()
    {
        using var game = Open(SelectKind.NORMAL, "", [.. Rows(3), NotebookItem]);

        Assert.Equal(2, game.Click("行2").Answer());
        Assert.Equal(2, game.Screen().Cursor);
        Assert.Equal(3, game.Click("手帳").Answer());
        // The selection has opened again by now, with the cursor back at the first row instead of
        // the 2 it kept before.
        Assert.Equal(0, game.Screen().Cursor);
    }

    [Fact]
    public void A_menu_keeps_the_chosen_topic_on_top_and_ticks_it_afterwards()
    {
        using var game = TestGame.Story("""
            menu
                - 昨夜のこと
                    寝ていた。
                - 灯台のこと
                    回っていた。
                - back
            """).UntilOpen();
        float top = Words("昨夜のこと").Parent!.Y;

        game.Click("灯台のこと").UntilPage();
        // The chosen row has moved to where the first topic stood, which is why that height was
        // read before the click.
        Assert.Equal(top, Words("灯台のこと").Parent!.Y);
        Assert.False(game.Shows("昨夜のこと"));

        Assert.Equal("回っていた。", game.ReadPage());
        var tick = Assert.Single(game.UntilOpen().Visible<Image>(), image => image.Name == "Check");
        // The tick must hang on the chosen topic's own row, so comparing parents catches one
        // placed on a neighbour.
        Assert.Same(Words("灯台のこと").Parent, tick.Parent);

        Label Words(string text) => game.Active<Label>().First(label => label.Text == text);
    }

    [Fact]
    public void The_list_scrolls_to_its_cursor_and_takes_no_input_meanwhile()
    {
        using var game = Open(SelectKind.NORMAL, "", Rows(10));
        var strip = game.Find<ScrollStrip>();
        Assert.Equal((false, true), (strip.ButtonU.Active, strip.ButtonD.Active));

        game.Press(Key.Down, Key.Down, Key.Down, Key.Down);
        Assert.Equal(0, strip.Offset);
        // Five rows fit, so the first Down moves the cursor to 5 and starts a scroll. The second
        // arrives during it and is lost, which leaves the cursor at 5 and not 6.
        game.Press(Key.Down, Key.Down).UntilOpen();
        Assert.Equal((5, Row), (game.Screen().Cursor, strip.Offset));

        // Five presses lead from 5 to 0, the last of them scrolling back to the top. After the
        // wait one more Up wraps to row 9, at the largest offset, (10 - 5) * 144 = 720.
        game.Press(Key.Up, Key.Up, Key.Up, Key.Up, Key.Up).UntilOpen().Press(Key.Up).UntilOpen();
        Assert.Equal((9, 5 * Row), (game.Screen().Cursor, strip.Offset));
        Assert.Equal((true, false), (strip.ButtonU.Active, strip.ButtonD.Active));

        Assert.Equal(9, game.Press(Key.Space).Answer());
        Assert.Equal(5 * Row, strip.Offset);
    }

    [Fact]
    public void A_held_arrow_gathers_speed_and_lets_go_at_the_end()
    {
        using var game = Open(SelectKind.NORMAL, "", Rows(10));
        var strip = game.Find<ScrollStrip>();

        game.Click(strip.ButtonD, heldFrames: 20);
        Assert.Equal((164, true), (strip.Offset, game.Screen().IsEnabled));

        game.App.Input.ReportPointerButton(strip.ButtonD.ToScreen(default), down: true);
        Assert.False(game.Step().Screen().IsEnabled);
        // The button is still held here. Reaching the end hides the arrow and gives input back
        // without a release.
        Assert.DoesNotContain(strip.ButtonD, game.UntilOpen().Active<Button>());
        Assert.Equal(9, game.Click("行9").Answer());
    }

    [Fact]
    public void A_row_chosen_from_a_scrolled_list_glides_to_the_top_of_the_window()
    {
        using var game = Open(SelectKind.NORMAL, "", Rows(10));
        var strip = game.Find<ScrollStrip>();
        game.Click(strip.ButtonD, heldFrames: 12);
        var row = game.Active<Label>().First(label => label.Text == "行5");

        // The pointer's arrival starts a scroll, during which the list takes no click.
        game.PointAt(row).UntilOpen().Click(row).Wait(0.5f);

        Assert.False(game.Screen().IsEnabled);
        // A row's y is measured within the scrolled content, so the top of the window lies at
        // -Offset and the row's middle half a row below it: an offset of 144 gives -216.
        Assert.Equal(-strip.Offset - Row / 2, row.Parent!.Y, tolerance: 1);
        Assert.Equal(5, game.Answer());
    }
}
