/*
 * Walks the extras menu and the scenes next to it in process: what is locked, what music carries
 * over, when content is checked and how a hidden entry leads into the story. A test first sets up
 * progress, through Completed, a preference or a compiled script, then opens the menu and acts by
 * keys or clicks. Results are read from the widgets, the sound and the scene. Since much happens
 * over several frames, the Until calls let the game run on before the next input or check.
 */
using Morvane.Game.Common;
using Morvane.Game.Common.Downloads;
using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Settings;
using Morvane.Game.Common.Sound;
using Morvane.Game.Extras.Menu;
using Morvane.Game.Extras.Music;
using Morvane.Game.Frontend.Chart;
using Morvane.Game.Frontend.Title;
using Morvane.Game.Story.Engine.Records;
using Morvane.Platform.Input;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Extras;

public sealed class ExtrasSceneTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// The number of the track that is playing, or -1 once the music has stopped.
    /// </summary>
    static int Music => SoundSystemManager.instance.PlayingBgmNo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_mouse_alone_gets_from_the_title_through_both_lists_and_back_to_the_open_title_menu()
    {
        game.Completed(title: 5, section: 7).OpenTitleMenu().Choose("EXTRAS");

        // Waiting for 再生中 makes sure that the room has begun to play before it is left.
        game.Choose("GALLERY").UntilShown("0 / 18").Choose("BACK").Choose("MUSIC ROOM").UntilShown("再生中").Choose("BACK");
        game.UntilMenu<PassMenuCtrl>().Choose("BACK").Until(() => game.Scene == SceneName.TOP);

        Assert.True(game.Plays(SoundData.Bgm(Definition.TOP_BGM_NO)));
        game.UntilMenu<TopMenuCtrl>();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_music_room_is_locked_until_the_last_section_of_title_five_is_complete()
    {
        // Section 6 is one short of the section 7 that opens the room.
        var menu = game.Completed(title: 5, section: 6).OpenExtras().Menu<PassMenuCtrl>();

        game.Press(Key.Up, Key.Return);
        Assert.True(game.PlaysEffect(Definition.CANCEL_SE_NO));
        game.Choose("ミュージック").Wait(1);
        // Neither the key nor the click has led anywhere: the menu still takes input, with its
        // cursor on the locked entry.
        Assert.Equal((true, 1), (menu.IsEnabled, menu.Cursor));
        Assert.True(game.Shows("5章を終えると開きます"));
        Assert.Empty(game.Active<MusicListCtrl>());

        // Earns the unlock by playing 05-07 to its end. The restart then shows that the progress
        // outlasts the running game.
        game.Compile(("05-07", "save 1\n終わり。\nend")).Start(title: 5, chapter: 7).ReadPage();
        game.UntilTitle().Restart().OpenExtras();
        Assert.False(game.Shows("5章を終えると開きます"));
        game.Choose("MUSIC ROOM").Choose("決意").Step();

        Assert.True(game.Plays(SoundData.Bgm(10)));
        Assert.True(game.Shows("「決意」再生中..."));
    }

    [Fact]
    public void Other_music_than_the_titles_fades_out_on_the_way_back()
    {
        game.Completed(title: 5, section: 7).OpenExtras().Choose("MUSIC ROOM").Choose("日常").Press(Key.Escape);
        game.UntilMenu<PassMenuCtrl>();
        // Track 6 survives the step from the room to the menu; only the way to the title fades it.
        Assert.Equal(6, Music);

        game.Press(Key.Escape).Until(() => game.Scene == SceneName.TOP).Step(5);

        Assert.Equal(-1, Music);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_content_is_checked_first_once_a_section_has_been_completed(int completed, bool checks)
    {
        // Ten steps are few enough to catch the check under way. With a section completed, the
        // window is up and the overlay opaque; with none, neither is.
        game.Completed(title: 1, completed).Load(SceneName.PASS).Step(10);
        Assert.Equal(checks, game.Active<LoadingWindow>().Any());
        Assert.Equal(checks, game.Find<FadeScriptOverlay>().color.A == 1);

        game.UntilMenu<PassMenuCtrl>();

        Assert.Empty(game.Active<LoadingWindow>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hidden_entry_starts_the_additional_story_through_its_chart_once_that_has_been_begun(bool begun)
    {
        game.Compile(("51-01", "save 1\n番外。"));
        // Bit 16 of the history marks the additional story as begun; zero leaves it untouched.
        game.App.Preferences.SetInt(PrefKey.TITLE_HISTORY, begun ? 1 << 16 : 0);
        Unlocks.SetDiagramFlag(Unlocks.ALL);
        GlobalData.Instance.CurrentDataNo = 3;
        var entry = game.OpenExtras().Menu<PassMenuCtrl>().Find<Button>("Dlc")!;
        Assert.False(entry.Active);
        // The menu keeps this entry inactive even with all flags set, so the test switches it on
        // by hand to be able to click it.
        entry.Active = true;

        game.Click(entry);
        if (begun)
        {
            // Leaves the chart once and enters it again, so that the way back to the menu is
            // covered too.
            game.UntilMenu<TitleSelectCtrl2>().Press(Key.Escape).UntilMenu<PassMenuCtrl>().Click(entry);
            game.UntilMenu<TitleSelectCtrl2>().Press(Key.Return).Wait(1).Click("START");
        }

        Assert.Equal("番外。", game.UntilSectionStarts().UntilPage().Message);
        // Title and chapter come from the script's name: 51-01 gives 51 and 1.
        Assert.Equal((51, 1), (GlobalData.Instance.CurrentTitleNo, GlobalData.Instance.CurrentChapterNo));
    }
}
