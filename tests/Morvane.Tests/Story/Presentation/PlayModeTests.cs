/*
 * Checks the ways of reading other than page by page: auto play, skipping, the view without UI,
 * the think button, and the menu and backlog opened over a choice. Most cases share the Pages
 * story, whose choice after the third page is the point where skipping must stop. The outcome is
 * read from the engine's phase together with the message, because either alone could match by
 * chance. AlreadyRead prepares the same story as read text, which skipping requires.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Platform.Input;
using Morvane.Tests.Support;
using SkiaSharp;

namespace Morvane.Tests.Story.Presentation;

public class PlayModeTests
{
    /// <summary>
    /// The think block at the end supplies the text behind the 思案 button and is not part of the run
    /// of pages.
    /// </summary>
    const string Pages = """
        一枚目。
        二枚目。
        三枚目。
        side
            - 進む
                四枚目。
        五枚目。
        think hair
            考え中。
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Auto_play_turns_pages_and_shuts_out_the_other_keys_until_it_is_switched_off(bool byMouse)
    {
        using var game = TestGame.Story(Pages).UntilPage();
        TestGame Flip() => byMouse ? game.Click("自動") : game.Press(Key.X);

        // Auto play turns the first page by itself, and the backlog click during it must be
        // ignored. After the second Flip, three seconds pass without another turn.
        Flip().UntilShown("二枚目。").Click("履歴").Step(2);
        Flip().Wait(3);

        Assert.Equal((GamePhase.PHASE_PFWAIT, "二枚目。"), (game.Phase, game.Message));
    }

    [Fact]
    public void Unread_text_cannot_be_skipped()
    {
        using var game = TestGame.Story(Pages);

        // The button and the held key are both tried, and neither may leave the first page.
        game.Click("早送り").Wait(1).Hold(Key.Y, 60);

        Assert.Equal("一枚目。", game.Message);
        Assert.DoesNotContain("F2BB7F", game.Engine.Graphics.Window.MessageCtrl.ShownText);
    }

    [Fact]
    public void Read_text_has_its_colour_and_is_skipped_up_to_the_next_choice()
    {
        using var game = AlreadyRead().UntilPage();
        Assert.Contains("F2BB7F", game.Engine.Graphics.Window.MessageCtrl.ShownText);

        game.Click("早送り").Step(20);
        Assert.Equal(GamePhase.PHASE_SELECT3, game.Phase);

        // Three seconds after the choice the story still stands on the next page, so reaching a
        // choice switched skipping off for good.
        Assert.Equal("四枚目。", game.Click("進む").Wait(3).Message);
    }

    [Fact]
    public void The_skip_key_skips_only_while_it_is_held_and_releases_the_button()
    {
        using var game = AlreadyRead().UntilPage();

        // Pressing the key briefly also releases the button's skip mode; otherwise the three
        // seconds would carry the story on to the choice.
        game.Click("早送り").Press(Key.Y).Wait(3);

        Assert.Equal(GamePhase.PHASE_PFWAIT, game.Phase);
        Assert.Equal(GamePhase.PHASE_SELECT3, game.Hold(Key.Y, 20).Phase);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_no_ui_view_hides_everything_and_ends_without_turning_the_page(bool byMouse)
    {
        using var game = TestGame.Story(Pages).UntilPage();
        // This point lies on a visible part of the UI, so black there means hidden and the old
        // colour means restored.
        var rule = game.ColorAt(0, -265);

        (byMouse ? game.Click("隠す") : game.Press(Key.R)).Press(Key.Space, Key.L, Key.F1);
        Assert.Equal((GamePhase.PHASE_NO_UI, SKColors.Black), (game.Phase, game.ColorAt(0, -265)));
        (byMouse ? game.ClickAt(0, -420) : game.Press(Key.R)).Step(3);

        Assert.NotEqual(SKColors.Black, rule);
        Assert.Equal((GamePhase.PHASE_PFWAIT, "一枚目。", rule), (game.Phase, game.Message, game.ColorAt(0, -265)));
    }

    [Fact]
    public void The_think_button_works_on_a_page_but_not_in_the_break_or_at_a_choice()
    {
        using var game = TestGame.Story(Pages).UntilPage();

        game.Click("思案").UntilShown("考え中。");
        Assert.False(game.Shows("思案"));
        game.ReadUntil("三枚目。").ReadPage();
        // The choice is up after a second, and key and button are both tried there without effect.
        game.Wait(1).Press(Key.LeftControl).Click("思案").Step(3);

        Assert.Equal(GamePhase.PHASE_SELECT3, game.Phase);
    }

    [Theory]
    [InlineData("履歴", GamePhase.PHASE_TEXTLOG, "TextLog")]
    [InlineData("メニュー", GamePhase.PHASE_SYSMENU, "")]
    public void The_menu_and_the_backlog_borrow_a_choices_input_and_guide(string button, GamePhase phase, string guideMode)
    {
        using var game = TestGame.Story(Pages).ReadUntil("三枚目。");
        var graphics = game.Engine.Graphics;
        game.ReadPage();

        // Moving the cursor first shows that the choice has the input before the button takes it
        // away.
        Assert.Equal(GamePhase.PHASE_SELECT3, game.Wait(1).Press(Key.Up).Phase);
        game.Click(button).Wait(1);
        Assert.Equal((phase, guideMode, false), (game.Phase, graphics.Guide.Mode, graphics.Selections.IsCtrlEnabled));
        game.Press(Key.Escape).Wait(1);

        Assert.Equal("Char", graphics.Guide.Mode);
        Assert.Equal("四枚目。", game.Click("進む").ReadPage());
    }

    [Fact]
    public void The_commands_of_the_older_notebook_leave_the_story_screen_as_it_is()
    {
        // The texts of both pages must appear in the story screen, before and after the two
        // commands.
        using var game = TestGame.Assembled("""TEXT "a" MCMD_00 25 PF MCMD_00 26 TEXT "b" PF END""");

        Assert.Contains("a\n", game.Wait(1).Texts);
        game.ReadPage();
        Assert.Contains("b\n", game.Wait(1).Texts);
    }

    /// <summary>
    /// Builds the Pages story so that its text counts as read: F131 is set to 1 and the stored
    /// history has bit 1 set (1 &lt;&lt; 1 = 2). The preference is written before Start, so even
    /// the first page is shown as read.
    /// </summary>
    static TestGame AlreadyRead()
    {
        var game = new TestGame().Compile(("01-01", "set F131 = 1\n" + Pages));
        game.App.Preferences.SetInt("section_history000", 1 << 1);
        return game.Start();
    }
}
