/*
 * Covers the lists, touch screens and notebook pages that a story puts up for the player to choose
 * from, and what they do to the guide bar, buttons, text target and stage blur. Each case first
 * waits with UntilChoice until the selection takes input, then acts by key or click and reads the
 * page that results. Several go through the backlog and back, because the screen's state has to
 * survive that trip.
 */
using Morvane.Game.Common.Ui;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Platform.Input;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Presentation;

public class SelectionHostTests
{
    /// <summary>
    /// Meeting pirra comes before the notebook opens, so that her entry is there to be shown.
    /// </summary>
    const string PeoplePage = """
        person pirra "ピラ"
            港湾局の調査員。
        meet pirra
        notebook people
        閉じた。
        """;

    /// <summary>
    /// Down and Return pick the second option. If nothing has changed, the cursor is still there
    /// and Return picks it again. Setting grown adds a third option, so the cursor starts over at
    /// the first.
    /// </summary>
    [Theory]
    [InlineData("", "二を選んだ。")]
    [InlineData("set grown", "一を選んだ。")]
    public void A_list_that_comes_back_is_reused_and_keeps_its_cursor_unless_it_has_changed(string change, string expected)
    {
        // The flag never is declared but not set, so the side list returns after each choice.
        using var game = TestGame.Story($"""
            flag grown never
            side until never
                - 一
                    一を選んだ。
                - 二
                    二を選んだ。
                    {change}
                - 三 if grown
                    三を選んだ。
            """);
        var screen = UntilChoice(game).Find<SelectCtrl>();
        game.Press(Key.Down, Key.Return).ReadPage();

        // The same screen object must come back in both cases, even when its options differ.
        Assert.Same(screen, UntilChoice(game).Find<SelectCtrl>());
        Assert.Equal(expected, game.Press(Key.Return).ReadPage());
    }

    [Fact]
    public void A_list_shows_its_question_in_place_of_the_buttons_for_reading()
    {
        using var game = TestGame.Story("""
            commands
                - 話す
                    choice "何を聞く？"
                        - 天気
                            晴れだ。
            """);

        // The choice's question takes the place of AUTO while MENU stays, and AUTO returns with
        // the next page.
        UntilChoice(game.Click("話す").UntilShown("何を聞く？"));
        Assert.Equal((true, false), (game.Shows("MENU"), game.Shows("AUTO")));
        game.Click("天気").UntilPage();

        Assert.Equal((false, true), (game.Shows("何を聞く？"), game.Shows("AUTO")));
    }

    [Theory]
    [InlineData(SelectKind.ROOT, false)]
    [InlineData(SelectKind.NORMAL, true)]
    public void Nested_lists_step_to_the_right_and_go_when_a_lower_one_returns(SelectKind outer, bool outerTakesAColumn)
    {
        // Assembles a list with one option that leads to the label given as next. The three lists
        // run level0, level1, level2 and then level0 again, so the last choice returns to the
        // outer list from two levels down.
        static string List(SelectKind kind, int level, string next) =>
            $"level{level}: SELECTX {(int)kind} {level} {Assembler.NoCaption} "
            + $"PUSH1 SELECTX_SET @exec{level} @{next} 0 0 \"見る\" exec{level}: SELECTX_EXEC ";
        using var game = TestGame.Assembled(
            List(outer, 0, "level1") + List(SelectKind.NORMAL, 1, "level2") + List(SelectKind.NORMAL, 2, "level0"));
        // Waits for the current list, takes its option and waits for the following list, so each
        // call moves one level on.
        TestGame Choose() => UntilChoice(UntilChoice(game).Press(Key.Return));

        const float FirstColumn = 300;
        // With one choice made, a NORMAL outer list has already pushed the next one to the right,
        // while a ROOT list leaves the first column free. After the second choice both have moved
        // past it. The third returns to the outer list, which must then be the only one active.
        Assert.Equal(outerTakesAColumn, Choose().Active<SelectCtrl>().First().X > FirstColumn);
        Assert.True(Choose().Active<SelectCtrl>().First().X > FirstColumn);
        Assert.Equal(outer, Choose().Active<SelectCtrl>().Single().Kind);
    }

    [Fact]
    public void A_choice_can_be_clicked_through_the_area_of_full_screen_text()
    {
        using var game = TestGame.Story("""
            choice
                - 進む
                    進んだ。
            """);
        // Full-screen text is switched on by hand over the open choice, and the click must still
        // reach the option.
        game.Engine.Graphics.Window.TextFullScreen(true);

        Assert.Equal("進んだ。", game.Click("進む").ReadPage());
    }

    /// <summary>
    /// The mode depends on the kind of list and on its extra line: a choice without one gives
    /// NormalCommand2, and with "- back" it gives NormalCommand. A side list gives Char.
    /// </summary>
    [Theory]
    [InlineData("commands", "見る", "", "RootCommand2_1")]
    [InlineData("commands", "見る", "- think", "RootCommand_1")]
    [InlineData("side", "見る", "", "Char")]
    [InlineData("choice", "見る", "", "NormalCommand2")]
    [InlineData("choice", "見る", "- back", "NormalCommand")]
    [InlineData("touch quay_day", "0 0 1920 1080", "", "Touch2")]
    [InlineData("touch quay_day", "0 0 1920 1080", "- back", "Touch")]
    public void The_guide_bar_shows_the_keys_of_the_screen_that_is_up(string header, string option, string extra, string mode)
    {
        using var game = new TestGame().Compile(("01-01", $"""
            {header}
                - {option}
                    見た。
                {extra}
            think hair
                ふむ。
            """));
        game.App.Preferences.SetInt("guide", 1);
        var guide = UntilChoice(game.Start()).Engine.Graphics.Guide;
        // Key hints on other canvases are left out, so the comparison concerns the guide bar
        // alone.
        IEnumerable<string> Shown() => game.Visible<KeyHints>().Where(hints => hints.Canvas == guide).Select(hints => hints.Name);

        Assert.Equal([mode], Shown());
        game.Press(Key.Return).UntilPage();
        Assert.Empty(Shown());
    }

    [Fact]
    public void An_investigation_screen_has_the_picture_to_itself_and_the_backlog_leaves_it_so()
    {
        using var game = TestGame.Story("""
            negotiation 3
            探そう。
            touch quay_day
                - 0 0 1920 1080
                    見つけた。
            """);
        game.ReadPage();
        var graphics = UntilChoice(game).Wait(0.5f).Engine.Graphics;

        game.Click("履歴").Wait(1).Press(Key.Escape).Wait(1);
        // Hidden UI, a sharp stage and no TURNS must all hold after the backlog has closed, not
        // just when the touch screen first opens.
        Assert.Equal((0, 0, false), (graphics.NormalModeRoot.Alpha, graphics.Camera.SceneBlur, game.Shows("TURNS")));
        // This spot belongs to the message window on an ordinary page, but here the touch area has
        // to receive the click.
        game.ClickAt(0, -420).UntilPage();

        Assert.True(game.Shows("見つけた。") && game.Shows("TURNS"));
    }

    [Fact]
    public void The_notebook_takes_the_text_and_blurs_the_stage_until_it_is_closed()
    {
        using var game = TestGame.Story(PeoplePage);
        var graphics = UntilChoice(game).UntilShown("港湾局の調査員。").Engine.Graphics;
        (int, bool, string) State() => (graphics.Camera.SceneBlur, graphics.Message.IsUseMainMessage, graphics.Guide.Mode);

        game.Wait(0.5f).Click("履歴").Wait(1).Press(Key.Escape).Wait(1);
        Assert.Equal((6, false, "MemoChar"), State());
        game.Press(Key.Escape).UntilShown("閉じた。");

        Assert.Equal((0, true, ""), State());
    }

    [Fact]
    public void The_text_returns_to_the_main_window_when_the_page_that_had_it_is_dropped()
    {
        using var game = TestGame.Story(PeoplePage);
        var graphics = UntilChoice(game).UntilShown("港湾局の調査員。").Engine.Graphics;

        // Drops the page without the player closing it. The text target must go back to the main
        // window all the same, or later text would be sent to a page that is gone.
        graphics.Selections.ClearSelect();

        Assert.True(graphics.Message.IsUseMainMessage);
    }

    /// <summary>
    /// Input sent before IsCtrlEnabled is true would not be meant for the list, so the tests wait
    /// for it before they press or click.
    /// </summary>
    static TestGame UntilChoice(TestGame game) => game.Until(() => game.Engine.Graphics.Selections.IsCtrlEnabled);
}
