/*
 * Tests the chart from which a section of the story is started: which cards and tabs are offered,
 * how keys, clicks and scrolling move the cursor, and what the confirmation reports. Most tests
 * call Open, which sets the unlock flags and the entered titles and then shows a chart by itself.
 * Its choices go through Note into results, where they are compared. The test framework creates a
 * new instance for each case, so game and results start fresh and Dispose ends the game.
 */
using System.Text;
using Morvane.Game.Common;
using Morvane.Game.Common.Settings;
using Morvane.Game.Frontend.Chart;
using Morvane.Game.Frontend.Title;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Records;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Platform.Drawing;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Frontend;

public sealed class ChartTests : IDisposable
{
    /// <summary>
    /// Has each bit set. Title n is held in bit n - 1, so 0b10 stands for title 2 and 0b1000 for
    /// title 4.
    /// </summary>
    const int AllTitles = ~0;

    readonly TestGame game = new();
    readonly List<(int Title, int Section)> results = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_section_appears_once_the_story_has_reached_it_and_can_be_started_from_the_title()
    {
        game.OpenTitleMenu().Choose("CHART").UntilMenu<TitleSelectCtrl2>();
        Assert.Equal([1], Sections());

        // Starting section 2 is what makes its card appear; the restart shows that this progress
        // was stored and not just held in memory.
        game.Start(1, 2).UntilPage().Restart().OpenTitleMenu().Choose("CHART").UntilMenu<TitleSelectCtrl2>();
        Assert.Equal([1, 2], Sections());

        // Return alone reopens the chart because the title menu's cursor is still on the entry
        // that led there.
        game.Press(Key.Escape).UntilMenu<TopMenuCtrl>().Press(Key.Return).UntilMenu<TitleSelectCtrl2>();
        game.Click(Card(2)).UntilShown("「牙岩の船」").Wait(0.5f).Click("START").UntilSectionStarts();
        Assert.Equal((1, 2), (game.Engine.TitleNo, game.Engine.ChapterNo));
    }

    [Theory]
    [InlineData(3, 5, "", 3, 5)]
    [InlineData(6, 9, "", 1, 1)]
    [InlineData(1, 1, "Down", 1, 3)]
    [InlineData(1, 1, "Right Left", 1, 1)]
    [InlineData(1, 1, "Up", 1, 7)]
    [InlineData(1, 7, "Down", 1, 1)]
    [InlineData(1, 4, "Right", 1, 1)]
    [InlineData(1, 2, "R", 4, 2)]
    [InlineData(1, 2, "L", 4, 2)]
    [InlineData(1, 1, "Down R Up R", 1, 3)]
    public void The_keys_lead_to_the_nearest_section_and_the_next_open_tab(
        int title, int section, string keys, int toTitle, int toSection)
    {
        // Title 4 is the only entered one, so R and L both lead to it from title 1. In "Down R Up
        // R" the cursor goes to section 3, over to title 4, moves there, and comes back to title 1
        // still on section 3: a tab keeps its own cursor.
        Open(title, section, enteredTitles: 0b1000);

        game.Press([.. keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Key>)]);
        Assert.True(game.Shows(TitleInfoList.Instance.Section(toTitle, toSection).Description));
        Confirm();

        Assert.Equal([(toTitle, toSection)], results);
    }

    [Fact]
    public void A_tab_opens_to_a_click_only_when_its_title_has_been_entered_and_a_restart_forgets_its_cursor()
    {
        var chart = Open(1, 1, enteredTitles: 0b10);

        // Title 3 has not been entered, so the click leaves the first tab, number 0, in place.
        Assert.Equal(0, game.Click("CASE 3").Menu<TitleSelectCtrl2>().CurTabNo);
        game.Click("CASE 2").Press(Key.Down).Click("BACK").Wait(0.5f);
        // The same chart is used again after BACK, which reported (0, 0). The cursor moved before
        // must give way to section 4 of title 2, the place now asked for.
        chart.RestartSelect(2, 4, Note);
        game.UntilMenu<TitleSelectCtrl2>();
        Confirm();

        Assert.Equal([(0, 0), (2, 4)], results);
    }

    [Fact]
    public void The_confirmation_starts_on_cancel_and_a_refusal_reports_nothing()
    {
        Open(1, 1);

        // The first Return opens the confirmation and the second presses the button it starts on.
        // Empty results show that this was the refusal.
        game.Press(Key.Return).Wait(0.5f).Press(Key.Return).Wait(0.5f);

        Assert.Empty(results);
        Assert.True(game.Find<TitleSelectCtrl2>().IsEnabled);
    }

    [Fact]
    public void A_long_chart_scrolls_to_the_cursor_and_the_end_of_a_scroll_leaves_the_confirmation_in_charge()
    {
        // The table is packed before the chart opens, so that the chart is built from these rows,
        // which spread over 1540 units and do not fit the view.
        UseTable(1, Button(1, y: 340), Button(2, y: -420), Button(3, y: -1200));
        Open(1, 1);
        var view = game.Find<ScrollView>();

        // Up from the first section wraps to the last, which can be clicked only once the view has
        // scrolled down to it; Down wraps back to the top.
        Assert.True(game.Press(Key.Up).Wait(1).CanReach(Card(3)));
        Assert.True(game.Press(Key.Down).Wait(1).CanReach(Card(1)));

        float before = view.NormalizedY;
        // The click both scrolls to section 2 and opens the confirmation. If the end of the scroll
        // gave the input back to the chart, Down and Left would move its cursor and (1, 2) would
        // not be reported.
        game.Click(Card(2)).Wait(1).Press(Key.Down, Key.Left, Key.Return).Wait(1);
        Assert.True(view.NormalizedY < before);
        Assert.Equal([(1, 2)], results);
        Assert.Empty(game.Active<TitleStartConfirmWindow>());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a table")]
    public void A_title_without_a_sound_table_has_an_empty_tab_on_which_nothing_can_be_started(string? table)
    {
        if (table is not null)
            game.Pack(Utility.GetDiagramInfoFileName(52), Encoding.UTF8.GetBytes(table));
        // In mode 1 the tabs are titles 51 and 52. The null case packs nothing for title 52, the
        // other one packs bytes that cannot be read as a table.
        Open(51, 1, mode: 1);
        Assert.True(game.Shows("プロローグ") && game.Shows("猫と五十分"));

        // Down and Return fall on the empty tab and must neither move to a card nor open the
        // confirmation.
        game.Press(Key.R, Key.Down, Key.Return).Wait(0.5f);
        Assert.Empty(Sections());
        Assert.True(game.Shows("追加コンテンツ2"));
        Assert.False(game.Shows("プロローグ") || game.Shows("START FROM"));

        game.Press(Key.L);
        Confirm();
        Assert.Equal([(51, 1)], results);
    }

    [Fact]
    public void The_chart_leaves_the_running_story_its_diagram()
    {
        DiagramInfoList.SetTitle(2);
        var running = DiagramInfoList.Instance.Data;

        Open(2, 1);
        game.Press(Key.R, Key.Escape).Wait(0.5f);

        // Asks for the very same object, as an equal copy would still mean that opening the chart
        // or turning its tab had replaced the table of the running story.
        Assert.Same(running, DiagramInfoList.Instance.Data);
    }

    [Fact]
    public void Every_section_has_a_picture_and_a_card_under_the_name_that_the_section_table_gives_it()
    {
        foreach (int title in Enumerable.Range(0, 60).Where(title => TitleProgress.ChapterCount(title) > 0))
        {
            var rows = DiagramInfoList.Of(title);
            for (int section = 1; section <= Definition.MAX_CHAPTER_NO; section++)
            {
                // The button with the picture carries the section number in Param, and the row
                // right after it is the card with the name.
                int card = Array.FindIndex(rows, row => row.Type == DiagramType.PictureButton && row.Param == section);
                Assert.Equal(TitleInfoList.Instance.Section(title, section).Name, rows[card + 1].Name);
                Assert.NotNull(game.App.Resources.Load<Sprite>(TitleInfoList.PicturePath(title, section)));
            }
        }
    }

    /// <summary>
    /// The doubled dollar sign leaves single braces to the JSON: Button(2, y: -420) gives {"Name":
    /// "Chart/section2", "Type": 2, "Y": -420, "Param": 2}.
    /// </summary>
    static string Button(int section, int y) =>
        $$"""{"Name": "Chart/section{{section}}", "Type": 2, "Y": {{y}}, "Param": {{section}}}""";

    void UseTable(int title, params string[] rows) =>
        game.Pack(Utility.GetDiagramInfoFileName(title), Encoding.UTF8.GetBytes($$"""{"data": [{{string.Join(',', rows)}}]}"""));

    /// <summary>
    /// Writes the flags before the chart is created and returns only when its menu can be used, so
    /// tests may press keys at once. Tables have to be packed before this call.
    /// </summary>
    TitleSelectCtrl2 Open(int title, int section, int enteredTitles = AllTitles, int mode = 0)
    {
        Unlocks.SetDiagramFlag(Unlocks.ALL);
        PlayerPrefsWrapper.SetInt(PrefKey.TITLE_HISTORY, enteredTitles);
        TitleSelectCtrl2.Create(game.Show(new Node()), title, section, chart => chart.StartSelect(Note), mode);
        return game.Menu<TitleSelectCtrl2>();
    }

    void Note(int title, int section) => results.Add((title, section));

    /// <summary>
    /// The confirmation starts on cancel, so Left has to come before the second Return. The waits
    /// let the window open and go away again.
    /// </summary>
    void Confirm() => game.Press(Key.Return).Wait(0.5f).Press(Key.Left, Key.Return).Wait(0.5f);

    IEnumerable<int> Sections() => game.ChartCards.Select(node => node.Param);

    /// <summary>
    /// Single throws if the section has no card or more than one, so a wrong chart fails here and
    /// not at a later click.
    /// </summary>
    DiagramObj Card(int section) => game.ChartCards.Single(node => node.Param == section);
}
