/*
 * Checks the notebook's index pages and the use button that can lie over them, with stories as
 * well as assembled scripts. In the assembled ones the entry under the cursor decides which label
 * the script jumps to, and flag 10 records the branches that matter to the test. A flag that stays
 * 0 therefore shows that a key or click was not answered. Key presses, held buttons and waits come
 * in a deliberate order, since several cases depend on input that arrives while a page scrolls,
 * closes or has just been used.
 */
using Morvane.Game.Common.Resources;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Game.Story.Screens.Notebook;
using Morvane.Game.Story.Screens.Notebook.Pages;
using Morvane.Platform.Drawing;
using Morvane.Platform.Input;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;
using static Morvane.Tests.Story.Screens.Notebook.Browsing;
using static Morvane.Tests.Story.Screens.Selecting;

namespace Morvane.Tests.Story.Screens.Notebook;

public class PageTests
{
    /// <summary>
    /// Ends a branch, so that control does not run on into the label behind it and overwrite flag
    /// 10.
    /// </summary>
    static readonly string Stop = $"MCMD_00 {(int)_DBC._DBC_STOP}";

    /// <summary>
    /// The last number is the strip's offset when the cursor stands on the last entry. Going back
    /// from entry 0 lands on entry 11, so the strip jumps from 0 to its far end and the two arrow
    /// buttons swap their states.
    /// </summary>
    [Theory]
    [InlineData("give", "i", "belongings", "品", Key.Left, Key.Right, 800)]
    [InlineData("meet", "p", "people", "人", Key.Left, Key.Right, 800)]
    [InlineData("note", "r", "records", "録", Key.Up, Key.Down, 255)]
    public void The_cursor_wraps_and_the_strip_follows_it(
        string verb, string id, string page, string name, Key back, Key forth, int range)
    {
        using var game = Play($"{verb} {All(id)}\nnotebook {page}");
        var strip = game.Page<IndexPage>().Find<ScrollStrip>()!;
        Assert.Equal((false, true), (strip.ButtonU.Active, strip.ButtonD.Active));

        // The second press falls into the scroll, which keeps the input away.
        Assert.Equal($"{name}11の話", game.Press(back, back).Entry());
        Assert.Equal((range, true, false), (strip.Offset, strip.ButtonU.Active, strip.ButtonD.Active));

        Assert.Equal($"{name}0の話", game.Press(forth).Entry());
        Assert.Equal(0, strip.Offset);
        // Holding the strip's button scrolls the list but leaves the cursor on entry 0.
        Assert.Equal($"{name}0の話", game.Click(strip.ButtonD, heldFrames: 20).Entry());
        Assert.InRange(strip.Offset, 150, 180);
    }

    [Theory]
    [InlineData(SelectKind.INVENTORY, Key.Right)]
    [InlineData(SelectKind.PERSON, Key.Right)]
    [InlineData(SelectKind.RESEARCH, Key.Down)]
    public void A_lone_entry_is_reported_once_and_without_a_back_item_the_page_stays(SelectKind kind, Key forth)
    {
        using var game = PlayAssembled(Select(kind, 0, (Item("一"), "entry")) + $"entry: F10=1 {Stop}");
        var page = game.Page<IndexPage>();
        Assert.Equal(1, game.Flags[10]);
        // The entry was reported on opening. Clearing the flag makes a second report visible, as
        // it would set the flag to 1 again.
        game.Flags[10] = 0;

        // With a single entry the cursor has nowhere to go, Space and the click pick what is
        // already current, and Escape finds no back item.
        game.Press(forth, Key.Space, Key.Escape).Click(page.Icon(0)).Wait(1);

        Assert.Equal((0, true, false), (game.Flags[10], page.IsEnabled, game.Shows("戻る")));
    }

    [Fact]
    public void A_page_opened_anew_while_it_closes_forgets_that_it_was_closing()
    {
        using var game = PlayAssembled($"""
            top: {Select(SelectKind.PERSON, 0, (Item("一"), "first"), (Item("二", no: 1), "second"), (Back(), "back"))}
            first: {Stop} second: WAIT 1 0 GOTO @top back: F10=1 {Stop}
            """);
        var page = game.Page<MemoCharCtrl>();

        // Right reports the second entry, whose branch waits and then opens the page again from
        // the top. Escape falls into that wait and starts the closing. If the reopened page still
        // remembered it, the back branch would set flag 10 to 1.
        game.Press(Key.Right, Key.Escape).Wait(1).Until(() => page.Alpha == 1);

        Assert.Equal((0, 1), (game.Flags[10], page.Cursor));
    }

    [Fact]
    public void A_record_s_picture_goes_when_the_cursor_leaves_it_and_its_text_is_black()
    {
        using var game = Play("note r0 r1\nnotebook");
        var page = game.Page<MemoResearchCtrl>();
        Assert.Same(ManagedResources.Load<Sprite>("Ch/pirra"), page.ItemCurrent!.Sprite);

        game.Press(Key.Down).Entry();

        // The second record has no picture of its own, so the page must swap in the placeholder
        // instead of keeping the first record's sprite.
        Assert.Same(ManagedResources.Load<Sprite>("Memo/no_sketch"), page.ItemCurrent.Sprite);
        Assert.Equal(Color.Black, game.Visible<Label>().Single(label => label.Text.Contains("録1の話")).Color);
    }

    [Fact]
    public void The_use_button_belongs_to_one_entry_and_goes_with_the_cursor_or_the_page()
    {
        using var game = OpenUsable((Item("決定"), "used"));
        Assert.True(game.Shows("決定"));

        // The second entry's branch only stops, so Space has no button to press and the flag stays
        // 0.
        game.Press(Key.Right, Key.Space).Wait(2);
        Assert.Equal((0, false), (game.Flags[10], game.Shows("決定")));

        game.Press(Key.Left).Page<UseItemCtrl>();
        // Escape leaves through the back branch, which sets 3. Had the button outlived the page,
        // Space would have set 1.
        game.Press(Key.Escape, Key.Space).Wait(2);
        Assert.Equal((3, false), (game.Flags[10], game.Shows("決定")));
    }

    [Fact]
    public void Using_an_item_stops_the_page_for_good_even_while_an_arrow_is_held()
    {
        using var game = Play($"give {All("i")}\npresent\n    - i0\n        当たり。\n    - else\n        外れ。");
        game.Page<UseItemCtrl>();
        var arrow = game.Find<ScrollStrip>().ButtonD;

        // The arrow is pressed before the item is used and let go afterwards, so the hold spans
        // the moment at which the page must stop. The Right key that follows must not move the
        // cursor either, or the story would not read on to the answer for i0.
        game.App.Input.ReportPointerButton(arrow.ToScreen(default), down: true);
        game.Step(2).Press(Key.Space).App.Input.ReportPointerButton(arrow.ToScreen(default), down: false);

        Assert.Equal("当たり。", game.Step().Press(Key.Right).ReadPage());
    }

    [Fact]
    public void A_use_button_that_cancels_leaves_the_page_open()
    {
        // The declining item comes first and has an empty name, so the button reads 使う and a click
        // on it takes the declined branch.
        using var game = OpenUsable((Item("", no: 255), "declined"), (Item("決定"), "used"));

        game.Click("使う").Wait(2);

        Assert.Equal((2, true, false), (game.Flags[10], game.Find<ItemCtrl>().IsEnabled, game.Shows("使う")));
    }

    [Theory]
    [InlineData(Key.Space, 0)]
    [InlineData(Key.Escape, 2)]
    public void A_use_button_by_itself_offers_its_first_item_and_its_cancel_item(Key key, int answer)
    {
        using var game = Open(SelectKind.USEITEM, "", Item("一"), Item("二"), Back());

        Assert.Equal(answer, game.Press(key).Answer());
    }

    /// <summary>Two belongings, of which only the first gets a use button; flag 10 tells how it ended.</summary>
    static TestGame OpenUsable(params (SelectItem, string)[] uses)
    {
        // Flag 10 ends as 1 for used, 2 for declined and 3 for back, and stays 0 while none of
        // these branches has run.
        var game = PlayAssembled($"""
            {Select(SelectKind.INVENTORY, 0, (Item("一"), "first"), (Item("二", no: 1), "second"), (Back(), "back"))}
            first: {Select(SelectKind.USEITEM, 1, uses)}
            second: {Stop} used: F10=1 {Stop} declined: F10=2 {Stop} back: F10=3 {Stop}
            """);
        game.Page<UseItemCtrl>();
        return game;
    }
}
