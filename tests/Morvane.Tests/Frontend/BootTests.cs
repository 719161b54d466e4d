/*
 * Drives the game from its boot scene, or straight from an opening scene, to the title and checks
 * pictures, music and scene changes on the way. Each test builds and disposes its own TestGame,
 * shapes it through settings or preferences before the scene is loaded, and then alternates input
 * with waiting. The hand-over tests also set GlobalData's current title before they call
 * StoryStart, since that choice has to stand when the title scene is left.
 */
using Morvane.Game;
using Morvane.Game.Common;
using Morvane.Game.Common.Settings;
using Morvane.Game.Common.Sound;
using Morvane.Game.Frontend.Boot;
using Morvane.Game.Frontend.Opening;
using Morvane.Game.Frontend.Title;
using Morvane.Platform.Drawing;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;
using SkiaSharp;

namespace Morvane.Tests.Frontend;

public class BootTests
{
    [Fact]
    public void Left_alone_the_boot_shows_the_splash_at_once_then_the_notice_then_the_title_with_its_music()
    {
        using var game = new TestGame().Load(MorvaneGame.BootScene);
        Assert.NotEqual(SKColors.Black, game.ColorAt(0, 0));
        Assert.True(Shows(game, "Init/splash"));

        // The waits add up: the splash still stands after 2.9 s, the notice is there after 3.4 s,
        // the boot scene is still running after 6.4 s and the title has come by 6.9 s.
        Assert.True(Shows(game.Wait(2.9f), "Init/splash"));
        Assert.True(Shows(game.Wait(0.5f), "Init/fiction"));
        Assert.Equal(MorvaneGame.BootScene, game.Wait(3).Scene);
        Assert.Equal(SceneName.TOP, game.Wait(0.5f).Scene);

        Assert.True(game.UntilTitle().IsAudible());
        Assert.Equal(Definition.TOP_BGM_NO, SoundSystemManager.instance.PlayingBgmNo);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_key_or_a_click_skips_a_picture_but_not_while_they_are_changing()
    {
        using var game = new TestGame().Load(MorvaneGame.BootScene).Step();

        // Three inputs arrive in a row but only one picture may go. If a later one counted as
        // well, the notice would be skipped too and could not be on screen a second later.
        game.Press(Key.Return, Key.Return).ClickAt(0, 0).Wait(1);
        Assert.True(Shows(game, "Init/fiction"));

        Assert.Equal(SceneName.TOP, game.ClickAt(0, 0).Wait(0.5f).Scene);
    }

    [Fact]
    public void Without_its_pictures_and_animations_the_game_still_reaches_the_title_menu()
    {
        using var empty = new TempFolder();
        // Nothing is written to this path inside the temporary folder, so no picture or animation
        // can be found there.
        using var game = new TestGame(settings => settings with { ResourcesDir = empty["resources"] });

        game.Load(MorvaneGame.BootScene).UntilTitle().Press(Key.Return).UntilMenu<TopMenuCtrl>();

        Assert.True(game.Shows("NEW GAME"));
    }

    [Fact]
    public void Without_the_sibling_title_its_hand_over_returns_to_the_title_with_sound()
    {
        using var game = new TestGame().Load(MorvaneGame.BootScene).UntilTitle();
        var leaving = game.Find<TopScene>();
        GlobalData.Instance.CurrentTitleNo = Definition.QVX_TITLE_NO;

        leaving.StoryStart();

        // The scene is called TOP before and after, so the name alone proves nothing. The
        // destruction of the old TopScene, fetched before the hand-over, shows that the title was
        // really loaded again.
        game.Until(() => leaving.IsDestroyed && game.Scene == SceneName.TOP, seconds: 1);
        Assert.True(game.UntilTitle().IsAudible());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_sibling_title_gets_its_objects_back_and_none_of_our_sound()
    {
        using var game = new TestGame().Load(MorvaneGame.BootScene).UntilTitle();
        // With this scene registered the hand-over has somewhere to go, unlike in the test above,
        // where it falls back to the title.
        game.App.Scenes.Register(TopScene.SIBLING_SCENE, () => new Node());
        var theirs = game.App.Kept.Add(new Node { Name = "MainThreadDispatcher" });
        TrialDataOnLoad.Instance.StopAll();
        // Checked first, so that the node being active later can only be the result of the
        // hand-over.
        Assert.False(theirs.Active);
        GlobalData.Instance.CurrentTitleNo = Definition.QVX_TITLE_NO;
        var music = DataOnLoad.Instance.BgmObj!;

        game.Find<TopScene>().StoryStart();

        game.Until(() => game.Scene == TopScene.SIBLING_SCENE);
        Assert.True(theirs.Active);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void The_opening_movie_plays_to_its_end_at_the_music_volume()
    {
        using var game = new TestGame();
        // Stored before the boot scene is loaded; step 8 has to come out as a player volume of
        // 0.8.
        PlayerPrefsWrapper.SetInt(PrefKey.BGM, 8);
        game.Load(MorvaneGame.BootScene).Step().Find<InitScene>().ExitScene(toOpening: true);

        var player = game.Find<MoviePlayer>();
        // Return must not skip this movie: sound and picture are still there three seconds later,
        // and the last frame is reached in the end.
        game.Press(Key.Return).Wait(3);
        Assert.True(game.IsAudible());
        Assert.Equal(0.8f, player.Volume);
        Assert.NotEqual(SKColors.Black, game.ColorAt(0, 0));

        game.UntilTitle();
        Assert.Equal(player.FrameCount, player.Frame);
    }

    [Fact]
    public void A_click_skips_the_opening_movie()
    {
        using var game = new TestGame().Load(Opening2Scene.NAME).Wait(2);

        Assert.Equal(SceneName.TOP, game.ClickAt(0, 0).Wait(0.5f).Scene);
    }

    [Theory]
    [InlineData(OpeningScene.NAME)]
    [InlineData(Opening2Scene.NAME)]
    [InlineData(Opening3Scene.NAME)]
    public void An_opening_without_a_movie_leads_to_the_title_with_sound(string scene)
    {
        using var resources = new TempFolder();
        const string Music = "Sound/BGM/BGM01.wav";
        // The music is the only resource in the folder, so the opening finds no movie while the
        // title can still be heard.
        resources.Write($"few/{Music}", File.ReadAllBytes(Path.Combine(Repository.BuiltContent("Resources"), Music)));
        using var game = new TestGame(settings => settings with { ResourcesDir = resources["few"] });

        Assert.Equal(SceneName.TOP, game.Load(scene).Wait(1.6f).Scene);
        Assert.True(game.UntilTitle().IsAudible());
    }

    /// <summary>
    /// The pattern drops images without a sprite; otherwise a picture that failed to load would
    /// match them, null against null.
    /// </summary>
    static bool Shows(TestGame game, string picture) =>
        game.Visible<Image>().Any(image => image.Sprite is { } sprite && sprite == game.App.Resources.Load<Sprite>(picture));
}
