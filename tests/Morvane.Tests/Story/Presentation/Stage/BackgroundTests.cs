/*
 * Tests how backgrounds are drawn, erased, animated and replaced, mostly by measuring the light at
 * chosen points while a transition runs. Rows such as Black, White, Looping and Once come from
 * Staging, and Play turns a line of commands into a running game. The DRB and ERB commands and
 * direct calls to Backgrounds lead to the same transitions, and their end is seen through IsBusy,
 * IsBGBusy or a callback. Frame counts are exact, so a change to a transition's length shows up
 * here.
 */
using System.Numerics;
using Morvane.Game.Common.Sound;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Game.Story.Presentation.Stage.Rig;
using Morvane.Platform.Input;
using Morvane.Tests.Support;
using static Morvane.Tests.Story.Presentation.Stage.Staging;

namespace Morvane.Tests.Story.Presentation.Stage;

public class BackgroundTests
{
    /// <summary>
    /// Each row names a type, the point that lights up first and the one that lights up last. Type
    /// 2 runs from x = -900 to 900, type 6 from corner to corner, and type 20 from the centre
    /// outwards. Types 21 and 22 are told apart by two points close together, lit in opposite
    /// order.
    /// </summary>
    [Theory]
    [InlineData(2, -900, 0, 900, 0)]
    [InlineData(3, 900, 0, -900, 0)]
    [InlineData(4, 0, 500, 0, -500)]
    [InlineData(5, 0, -500, 0, 500)]
    [InlineData(6, 900, 500, -900, -500)]
    [InlineData(7, 900, -500, -900, 500)]
    [InlineData(8, -900, -500, 900, 500)]
    [InlineData(9, -900, 500, 900, -500)]
    [InlineData(10, 0, 100, 0, -100)]
    [InlineData(11, 0, -100, 0, 100)]
    [InlineData(12, -100, 0, 100, 0)]
    [InlineData(13, 100, 0, -100, 0)]
    [InlineData(20, 0, 0, 900, 500)]
    [InlineData(21, 120, 60, 60, 0)]
    [InlineData(22, 60, 0, 120, 60)]
    public void A_new_picture_comes_in_from_its_side_and_ends_whole(int type, int firstX, int firstY, int lastX, int lastY)
    {
        // White over black makes the light a direct measure of how far the new picture has come at
        // a point.
        using var game = Play($"DRB {Black}s 0 DRB {White}s {type}").Small();
        Assert.Equal(0, game.Step().LightAt(firstX, firstY));

        game.Step(20);
        Assert.InRange(game.LightAt(firstX, firstY), 220, 255);
        Assert.InRange(game.LightAt(lastX, lastY), 0, 35);

        // The transition is 21 steps old here and has 21 frames left.
        Assert.Equal(21, game.FramesWhile(() => game.Graphics().IsBusy));
        Assert.Equal(255, game.LightAt(lastX, lastY));
    }

    [Theory]
    [InlineData(2, -900, 0)]
    [InlineData(3, 900, 0)]
    [InlineData(4, 0, 500)]
    [InlineData(5, 0, -500)]
    public void An_erasing_wipe_starts_on_its_side(int type, int x, int y)
    {
        using var game = Play($"DRB {White}s 0 ERB {type}").Small().Step(20);

        // The named side is already black while the point opposite is still white, which fixes the
        // direction of the wipe.
        Assert.InRange(game.LightAt(x, y), 0, 35);
        Assert.InRange(game.LightAt(-x, -y), 220, 255);
        Assert.Equal(0, game.Wait(1).LightAt(-x, -y));
    }

    [Theory]
    [InlineData("DRB 1s 0 DRB 2s 1")]
    [InlineData("DRB 1s 0 DRB 2s 15")]
    [InlineData("DRB 2s 0 ERB 12")]
    [InlineData("DRB 2s 0 ERB 21")]
    public void Every_other_type_fades_evenly(string code)
    {
        using var game = Play(code).Small().Step(20);

        // Halfway through, the light is near 127, and two distant points must agree exactly, which
        // a wipe would not allow.
        Assert.InRange(game.LightAt(-900, 0), 115, 140);
        Assert.Equal(game.LightAt(-900, 0), game.LightAt(900, 300));
    }

    /// <summary>
    /// The row places its picture at (100, -50). Type 1 ends there, but type 12 slides and ends at
    /// the origin, and the overlay follows in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, 100, -50)]
    [InlineData(12, 0, 0)]
    public void Picture_and_overlay_end_at_the_rows_place_unless_they_slid(int type, int x, int y)
    {
        using var game = Play($"DRB {Shifted}s {type}").Wait(1);
        var overlay = game.Graphics().Stage.GetBGImage(StageRig.OVERLAY_LAYER)!;

        Assert.Equal(new Vector2(x, y), game.Graphics().Stage.GetBGImage(StageRig.MAIN_LAYER)!.Position);
        Assert.Equal(("Ch/pirra", new Vector2(x, y)), (overlay.PictureName(), overlay.Position));

        // The next background takes the overlay away with the picture it belonged to.
        game.Graphics().Backgrounds.DrawBG(White, 0);
        Assert.Null(overlay.Sprite);
    }

    [Fact]
    public void A_new_background_covers_the_portraits_and_later_ones_stand_in_front_of_it()
    {
        using var game = Play($"DRC {Body}s 1 0 DRB {White}s 12").Small().Step(30);
        // The portrait must stay covered during the transition as well as after it. A portrait
        // drawn later changes the same pixel.
        Assert.Equal(255, game.LightAt(0, -100));
        Assert.Equal(255, game.Wait(1).LightAt(0, -100));

        game.Graphics().Portraits.DrawCH(Body, 1, 0);
        Assert.NotEqual(255, game.LightAt(0, -100));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(13, 0)]
    [InlineData(1, 1)]
    public void A_change_supersedes_the_running_one_which_still_reports_once(int firstType, int secondType)
    {
        using var game = Play().Small();
        var backgrounds = game.Graphics().Backgrounds;
        var ended = new List<int>();
        backgrounds.DrawBG(Black, firstType, () => ended.Add(Black));
        game.Step(10);

        backgrounds.DrawBG(White, secondType, () => ended.Add(White));
        game.Step();
        // The replaced transition reports within one step instead of running on to its own end.
        Assert.Contains(Black, ended);
        // Type 0 is a cut and leaves nothing to wait for; type 1 takes 41 more frames.
        Assert.Equal(secondType == 0 ? 0 : 41, game.FramesWhile(() => backgrounds.IsBGBusy));

        Assert.Equal(255, game.Wait(1).LightAt(900, 0));
        // Sorting ignores the order of the reports but still catches one that is missing or made
        // twice.
        Assert.Equal([Black, White], ended.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_animated_background_is_seen_moving_and_plays_the_cues_that_make_sense(int type)
    {
        using var game = Play($"DRB {Looping}s {type}").Small();
        var sound = SoundSystemManager.instance;
        // The sound cue falls between 0.4 and 0.6 seconds, and the music has not changed by then,
        // though it has a second later.
        Assert.False(game.Wait(0.4f).PlaysEffect(17));
        Assert.True(game.Wait(0.2f).PlaysEffect(17));
        Assert.NotEqual(3, sound.PlayingBgmNo);

        using var before = game.Wait(1).Capture();
        Assert.Equal(3, sound.PlayingBgmNo);
        Assert.True(game.Wait(1).App.Renderer.NeedsDraw);
        using var after = game.Capture();
        // Two captures a second apart must differ, which proves movement on screen and not merely
        // a running animator.
        Assert.NotEqual(before.Bytes, after.Bytes);
    }

    [Fact]
    public void Views_live_for_two_changes_and_a_superseded_one_is_not_left_behind()
    {
        // The second and third commands replace views in quick succession, and one alone may
        // remain.
        using var game = Play($"DRB {Looping}s 1 DRB {Looping}s 1 DRB {Once}s 1").Wait(1);
        Assert.Single(game.Active<RenderTextureSpine>());
        Assert.Equal(7, SoundSystemManager.instance.PlayingBgmNo);

        // The outgoing view is still needed as the picture being faded from, so it outlasts this
        // change and goes with the next.
        game.Graphics().Backgrounds.DrawBG(White, 1);
        Assert.Single(game.Step().Active<RenderTextureSpine>());
        game.Graphics().Backgrounds.EraseBG(0);
        Assert.Empty(game.Step().Active<RenderTextureSpine>());
    }

    [Fact]
    public void Skipping_cuts_a_transition_short_and_speeds_up_an_animation_that_plays_once()
    {
        using var game = Play();
        game.App.Preferences.SetInt("section_history000", 1 << 1);
        // The text counts as read through F131 and the history bit, and the key stays down from
        // here on, so the background starts while skipping is active.
        game.Install($"F131=1 PF DRB {Once}s 1 GWAIT PF").Start().App.Input.ReportKey(Key.Y, down: true);

        game.Until(() => game.Graphics().Backgrounds.IsBGBusy);

        // Two frames of loading, and three steps.
        Assert.Equal(5, game.FramesWhile(() => game.Graphics().Backgrounds.IsBGBusy));
        Assert.Equal(13.33, game.Find<RenderTextureSpine>().TimeScale, 2);
    }

    [Theory]
    [InlineData(NoSkeleton, 0)]
    [InlineData(NoSkeleton, 1)]
    [InlineData(NoAnimation, 1)]
    [InlineData(99, 1)]
    public void A_background_that_cannot_be_shown_is_logged_and_the_story_goes_on(int row, int type)
    {
        using var game = Play($"DRB {row}s {type} GWAIT").UntilPage();

        // Reaching the page proves that GWAIT was released although nothing could be shown, and
        // the failure is logged once, not on every frame.
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// In 2.4 seconds a one-shot animation ends once and a looping one three times. A missing
    /// skeleton still calls both callbacks once, so a caller waiting for them goes on.
    /// </summary>
    [Theory]
    [InlineData("Spine/ui_cut_cross", true, 1)]
    [InlineData("Spine/ui_cut_cross", false, 3)]
    [InlineData("Spine/absent", false, 1)]
    public void A_view_made_later_reports_each_end_of_its_animation(string path, bool oneShot, int expectedEnds)
    {
        using var game = new TestGame();
        int created = 0, ends = 0;

        // Without sync the view is handed over later through the callback, so the return value is
        // null and nothing has been created yet.
        Assert.Null(RenderTextureSpine.Create(0, path, "out", _ => created++, () => ends++, oneShot, sync: false));
        Assert.Equal(0, created);

        game.Wait(2.4f);
        Assert.Equal((1, expectedEnds), (created, ends));
    }
}
