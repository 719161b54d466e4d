/*
 * Tests the menu opened over the running story: moving among its entries, loading, the chart, the
 * sounds of the keys and the way out to the title or the extras. Tests compile a small script,
 * start it and open the menu, then choose entries and answer their questions. The result is read
 * from the engine's title and chapter numbers and from the message on the page. Several keys are
 * often pressed in one call, so that one meant for a closing screen would be noticed if it reached
 * the next.
 */
using Morvane.Game.Common;
using Morvane.Game.Frontend.Chart;
using Morvane.Game.Frontend.Saves;
using Morvane.Game.Frontend.SystemMenu;
using Morvane.Game.Frontend.Windows;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Input;
using Morvane.Tests.Support;

namespace Morvane.Tests.Frontend;

public class SystemMenuTests
{
    const string Pages = "save 1\n一枚目。\n二枚目。";

    [Fact]
    public void Keys_reach_one_screen_at_a_time_and_the_story_goes_on_where_it_stood()
    {
        using var game = TestGame.Story(Pages).UntilPage().OpenSystemMenu();
        var menu = game.Menu<MenuCtrl>();

        // Up wraps to the last entry, whose question starts on No.
        game.Press(Key.Up, Key.Return).UntilShown("タイトル画面に戻りますか？").UntilMenu<GoTopCtrl>();
        // Up and Down cancel out, so Return takes No. The Escape right behind it must not close
        // the menu that comes back.
        game.Press(Key.Up, Key.Down, Key.Return, Key.Escape).UntilMenu<MenuCtrl>();
        Assert.Equal(5, menu.Cursor);

        // Down from the last entry, number 5, wraps to 0, and the second Down reaches entry 1,
        // which leads to the list of files.
        game.Press(Key.Down, Key.Down, Key.Return).Choose("YES").UntilMenu<SaveLoadCtrl>();
        game.Press(Key.Down, Key.Escape, Key.Escape).UntilMenu<MenuCtrl>();
        Assert.Equal(1, menu.Cursor);

        // Escape closes the menu, and the Return that follows at once must not turn the page
        // beneath it.
        game.Press(Key.Escape, Key.Return).Wait(1);
        Assert.Equal((GamePhase.PHASE_PFWAIT, "一枚目。"), (game.Phase, game.Message));
        Assert.Equal("二枚目。", game.ClickAt(600, -400).UntilPage().Message);
        // A menu opened anew starts on its first entry and does not remember the one used last.
        Assert.Equal(0, game.OpenSystemMenu().Menu<MenuCtrl>().Cursor);
    }

    [Fact]
    public void Loading_goes_to_the_section_and_the_place_of_the_slot()
    {
        // The slot lies behind the second tag of another section. Loading only the section would
        // show its first page instead of the one saved.
        using var game = new TestGame().Compile(("01-01", Pages), ("03-04", "save 1\n前。\nsave 2\n後。"));
        game.Start(title: 3, chapter: 4).ReadUntil("後。").SaveTo("File.02");

        game.Restart().Start().UntilPage().OpenSystemMenu().Choose("LOAD").Choose("YES").Choose("File.02");
        game.UntilShown("このセーブデータをロードしますか？").Choose("YES").UntilSectionStarts().UntilPage();

        Assert.Equal((3, 4, "後。"), (game.Engine.TitleNo, game.Engine.ChapterNo, game.Message));
    }

    [Fact]
    public void The_chart_can_be_left_and_opened_again_and_starts_a_section_afresh_although_a_slot_was_loaded()
    {
        using var game = new TestGame().Compile(("01-01", Pages), ("01-02", "save 1\n第二節。"));
        Unlocks.SetDiagramFlag(9999);
        // Continues from a slot in section 2, so that a loaded place exists which the later start
        // from the chart must not pick up.
        game.Start(chapter: 2).UntilPage().Restart().Continue().UntilPage();

        // Leaving the chart has to bring back a working menu, shown by opening HELP from it before
        // the chart is chosen again.
        game.OpenSystemMenu().Choose("CHART").Choose("YES").UntilMenu<TitleSelectCtrl2>().Choose("BACK");
        game.Choose("HELP").UntilMenu<HelpCtrl>().Choose("BACK");
        game.Choose("CHART").Choose("YES").UntilMenu<TitleSelectCtrl2>().Press(Key.Up).Wait(1).Press(Key.Return);
        game.UntilShown("「出会い」から始めますか？").Wait(0.5f).Click("START").UntilSectionStarts().UntilPage();

        Assert.Equal((1, "一枚目。"), (game.Engine.ChapterNo, game.Message));
    }

    [Fact]
    public void In_the_additional_story_the_chart_offers_that_story_alone()
    {
        using var game = new TestGame().Compile(("51-01", Pages), ("51-02", "save 1\n第二節。")).Start(51, 2).UntilPage();

        game.OpenSystemMenu().Choose("CHART").Choose("YES").UntilMenu<TitleSelectCtrl2>();
        // Only the tab of the story being played may be there, although the extras hold a second
        // one.
        Assert.True(game.Shows("EXTRA 1") && !game.Shows("EXTRA 2"));
        game.StartFromChart(section: 1).UntilPage();

        Assert.Equal((51, 1, "一枚目。"), (game.Engine.TitleNo, game.Engine.ChapterNo, game.Message));
    }

    [Theory]
    [InlineData(Key.Down, Definition.CURSOR_SE_NO)]
    [InlineData(Key.Return, Definition.DECIDE_SE_NO)]
    [InlineData(Key.Escape, Definition.CANCEL_SE_NO)]
    public void Each_key_is_answered_by_its_sound(Key key, int effect)
    {
        // Two seconds let the sound of opening the menu end; otherwise it could be taken for the
        // answer to the key.
        using var game = TestGame.Story(Pages).UntilPage().OpenSystemMenu().Wait(2);
        Assert.False(game.PlaysEffect(effect));

        Assert.True(game.Press(key).PlaysEffect(effect));
    }

    [Theory]
    [InlineData(1, "TITLE", "Top")]
    [InlineData(51, "EXTRAS", "Pass")]
    public void The_last_entry_leaves_for_the_scene_that_the_story_belongs_to(int title, string entry, string scene)
    {
        // The section's name needs two digits for the title: 1 gives "01-01" and 51 gives "51-01".
        using var game = new TestGame().Compile(($"{title:D2}-01", Pages)).Start(title).UntilPage();

        game.OpenSystemMenu().Choose(entry).Choose("YES");

        Assert.Equal(scene, NextScene.Of(game));
    }
}
