/*
 * Drives the title scene as a player would and checks its prompt, menu, windows and music. A test
 * builds a TestGame, usually loads SceneName.TOP, sends keys or clicks, and then reads the screen,
 * GlobalData, or the links and errors the game recorded. The chained calls let game time pass, so
 * their order is the timeline of the test. The TERMS button serves as the mark of the prompt: it
 * is visible there and gone once the menu has opened.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Sound;
using Morvane.Game.Frontend.Title;
using Morvane.Game.Frontend.Windows;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Frontend;

public class TitleTests
{
    [Fact]
    public void The_prompt_ignores_keys_while_it_fades_in_and_then_any_key_gives_the_menu_within_a_second_and_a_half()
    {
        // Return and the click arrive straight after loading, during the fade. TERMS still showing
        // three seconds later proves that both were dropped and not merely delayed.
        using var game = new TestGame().Load(SceneName.TOP).Press(Key.Return).ClickAt(0, 0).Wait(3);
        Assert.True(game.Shows("TERMS"));

        game.Press(Key.Left).Until(() => game.Find<TopMenuCtrl>().IsEnabled, seconds: 1.45f);

        Assert.False(game.Shows("TERMS"));
    }

    [Fact]
    public void By_mouse_alone_a_new_game_starts_at_the_very_beginning_whatever_was_played_last()
    {
        using var game = new TestGame().Compile(("01-01", "はじまり。")).Load(SceneName.TOP).UntilTitle();
        // Non-zero values make the later check for data number 0 meaningful: it can only pass if
        // NEW GAME resets what was current.
        GlobalData.Instance.SetCurrent(title: 3, chapter: 4, slot: 5);

        // Going back to the prompt and opening the menu a second time shows that the mouse can
        // make the whole round trip before it starts the game.
        game.ClickAt(0, 0).Choose("BACK").UntilShown("TERMS").ClickAt(0, 0).Choose("NEW GAME").UntilSectionStarts();

        Assert.Equal("はじまり。", game.UntilPage().Message);
        Assert.Equal(0, GlobalData.Instance.CurrentDataNo);
        Assert.NotEqual(Definition.TOP_BGM_NO, SoundSystemManager.instance.PlayingBgmNo);
    }

    [Fact]
    public void The_cursor_starts_on_continue_once_there_is_an_automatic_save()
    {
        using var game = TestGame.Story("save 1\n一枚目。").UntilPage();

        Assert.Equal(1, game.Restart().OpenTitleMenu().Menu<TopMenuCtrl>().Cursor);
    }

    [Fact]
    public void The_music_plays_on_into_the_extras_and_the_way_back_leads_straight_to_the_menu()
    {
        using var game = new TestGame();
        // An empty node takes the place of the extras scene, so the test depends only on the scene
        // change and on the music that must survive it.
        game.App.Scenes.Register(SceneName.PASS, () => new Node());

        game.OpenTitleMenu().Press(Key.Up, Key.Return).Until(() => game.Scene == SceneName.PASS);
        Assert.True(game.IsAudible());

        // The -1 is a value the title has to overwrite; finding 0 afterwards shows that loading
        // the title sets the selection itself.
        GlobalData.Instance.SelectedTitleNo = -1;
        game.Load(SceneName.TOP).UntilTitle();
        Assert.True(game.Find<TopMenuCtrl>().IsEnabled);
        Assert.Equal(0, GlobalData.Instance.SelectedTitleNo);
        Assert.False(game.Shows("TERMS"));

        game.Press(Key.Escape).UntilShown("TERMS");
    }

    [Theory]
    [InlineData("TERMS", "TERMS OF USE")]
    [InlineData("CLEAR CACHE", "CLEAR DOWNLOADED DATA")]
    public void The_keys_that_work_a_window_over_the_prompt_do_not_open_the_menu(string button, string window)
    {
        using var game = new TestGame().Load(SceneName.TOP).UntilTitle();

        // Escape closes the window, and the wait of two seconds is longer than the menu needs to
        // open, so a key leaking through to the prompt would show NEW GAME by then.
        game.Click(button).UntilShown(window).Wait(0.5f).Press(Key.Down, Key.Escape).Wait(2);

        Assert.False(game.Shows(window) || game.Shows("NEW GAME"));
        game.Press(Key.Space).UntilMenu<TopMenuCtrl>();
    }

    [Fact]
    public void The_terms_scroll_and_their_inquiry_button_drafts_a_mail()
    {
        using var game = new TestGame().Load(SceneName.TOP).UntilTitle().Click("TERMS").UntilShown("フィクション").Wait(0.5f);
        var view = game.Find<TermsWindow>().Find<ScrollView>()!;
        // NormalizedY runs from 1 at the top to 0 at the end, so the text must open at its
        // beginning and one long turn of the wheel must reach its last line.
        Assert.Equal((1, false), (view.NormalizedY, view.Horizontal));

        Assert.Equal(0, game.PointAt(view).TurnWheel(-20).Find<TermsWindow>().Find<ScrollView>()!.NormalizedY);

        string link = Assert.Single(game.Click("CONTACT").Host.OpenedLinks);
        // The pattern admits no raw space, line break or ampersand within subject and body, so
        // those must arrive percent-encoded; the next check decodes the link and compares the
        // readable text.
        Assert.Matches(@"^mailto:support@example\.com\?subject=[\w%.~-]+&body=[\w%.~-]+$", link);
        Assert.EndsWith(
            "=【Morvane -Ostrel】アプリからのお問い合わせ&body=\n\n\n----以下は変更しないでください----\n"
            + "Device   : Headless\nOS       : None\nVer      : 1.0.0\n",
            Uri.UnescapeDataString(link));
    }

    [Fact]
    public void Without_their_text_the_terms_open_empty_and_can_be_closed()
    {
        using var empty = new TempFolder();
        // The resources path points into an empty folder, so there is no text of the terms to
        // load.
        using var game = new TestGame(settings => settings with { ResourcesDir = empty["resources"] });

        game.Load(SceneName.TOP).UntilTitle().Click("TERMS").Wait(0.5f).Click("CLOSE").Wait(0.5f);

        Assert.Empty(game.Active<TermsWindow>());
    }

    [Fact]
    public void A_take_over_is_announced_once()
    {
        using var game = new TestGame();
        GlobalData.Instance.IsTakenOver = true;

        game.Load(SceneName.TOP).UntilShown("体験版のセーブデータを移行しました").Wait(0.5f).Click("NEWS PAGE");
        Assert.Equal([game.Settings.SocialPage], game.Host.OpenedLinks);
        game.Host.HasBrowser = false;
        Assert.Equal([$"error: could not open {game.Settings.SocialPage}"], game.Click("NEWS PAGE").Errors);

        // The window uses up this first Return and clears the flag, which keeps the message from
        // coming again; only the second Return reaches the prompt.
        game.Press(Key.Return).Wait(0.5f);
        Assert.False(GlobalData.Instance.IsTakenOver);
        game.Press(Key.Return).UntilMenu<TopMenuCtrl>();
    }

    [Fact]
    public void The_plain_information_window_ignores_the_decide_key()
    {
        using var game = new TestGame();
        // Null means that the callback has not run, which a plain bool could not tell apart from
        // an answer of false.
        bool? told = null;
        InfoWindow.Show("お知らせです", result => told = result, closesOnDecide: false);

        game.Wait(0.5f).Press(Key.Return).Wait(0.5f);
        Assert.Null(told);

        game.Press(Key.Escape).Wait(0.5f);
        Assert.True(told);
    }
}
