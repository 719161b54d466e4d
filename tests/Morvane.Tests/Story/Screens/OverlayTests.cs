/*
 * Checks the overlays that lie over the story, and which work scene drives the sound system. The
 * two overlay tests hang a control under a bare node and follow it through its callbacks, which
 * tell when an opening, a change or a closing has ended. The sound test loads a real scene
 * instead, because there the scene itself has to advance the fade.
 */
using Morvane.Game.Common.Sound;
using Morvane.Game.Story.Screens.Overlays;
using Morvane.Game.Story.Screens.WorkScenes;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Screens;

public class OverlayTests
{
    [Fact]
    public void The_cut_in_of_thought_comes_and_goes_with_a_picture_for_each_style()
    {
        using var game = new TestGame();
        var cutIn = TabakoCtrl.Create(game.Show(new Node()));
        List<object> colours = [];

        foreach (int style in new[] { 0, 1, 2, 7 })
        {
            bool shown = false, gone = false;
            cutIn.StartTabako(() => shown = true, style);
            game.Wait(1);
            Assert.False(shown);
            colours.Add(game.Until(() => shown).ColorAt(400, 240));

            cutIn.EndTabako(() => gone = true);
            game.Wait(0.5f);
            Assert.True(gone);
            Assert.Equal((0, 0), (cutIn.Child("Black")!.Alpha, cutIn.Child("Picture")!.Scale.Y));
        }

        // IndexOf finds the first equal colour, so this says that styles 0, 1 and 2 differ and
        // that the unknown style 7 looks like style 0.
        Assert.Equal([0, 1, 2, 0], colours.Select(colour => colours.IndexOf(colour)));
    }

    [Fact]
    public void The_banner_opens_changes_its_words_and_closes()
    {
        using var game = new TestGame();
        var banner = BpCtrl.Create(game.Show(new Node()));
        int done = 0;

        banner.SetBp("手がかり", "", () => done++);
        Assert.Equal(["手がかり"], game.Until(() => done == 1).Texts);

        // The window is already open, so new words are done within one step, without a second
        // opening.
        banner.SetBp("証言", "一行目\n二行目", () => done++);
        game.Step();
        Assert.Equal((2, 118), (done, game.Find<Image>("Window").Height));

        // Empty title and empty text together close the banner.
        banner.SetBp("", "", () => done++);
        Assert.Empty(game.Until(() => done == 3).Texts);
    }

    [Theory]
    [InlineData(StoryWorkScene.NAME, -1)]
    [InlineData(WorkScene.NAME, 1)]
    public void Only_the_story_work_scene_runs_the_sound_system(string scene, int musicLeft)
    {
        // Where the sound system runs, ten steps finish the fade and the number drops to -1;
        // elsewhere track 1 still counts as playing.
        using var game = new TestGame().Load(scene);

        SoundSystemManager.instance.PlayBGM(1);
        SoundSystemManager.instance.FadeOutBGM(5);
        game.Step(10);

        Assert.Equal((scene, musicLeft), (game.Scene, SoundSystemManager.instance.PlayingBgmNo));
    }
}
