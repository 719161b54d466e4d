/*
 * Follows banners and cut-ins from the command that starts them to their removal from the UI,
 * where Present looks them up. A banner or unkept cut-in goes by itself, while a kept one stays
 * until a later command closes it. Starting through CutIns takes a callback that must come exactly
 * when that cut-in is over, even if it never could be played.
 */
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Platform.Input;
using Morvane.Platform.Motion.Skeletal;
using Morvane.Tests.Support;
using static Morvane.Tests.Story.Presentation.Stage.Staging;

namespace Morvane.Tests.Story.Presentation.Stage;

public class CutInTests
{
    /// <summary>
    /// Sounds start on the first frame except for MCMD_00 38, whose sound comes at frame 58.
    /// </summary>
    [Theory]
    [InlineData("MCMD_00 32", "QUESTIONING", 33)]
    [InlineData("MCMD_00 33", "QUESTIONING", 34)]
    [InlineData("MCMD_00 72", "BEAT THE CLOCK", 33)]
    [InlineData("MCMD_00 73", "BEAT THE CLOCK", 34)]
    [InlineData("MCMD_00 38", "捜索開始", 35, 58)]
    [InlineData("MCMD_01 20", "見えた", 33)]
    public void A_banner_sounds_holds_the_script_and_goes(string code, string words, int sound, int soundFrame = 1)
    {
        using var game = Play($"{code} F10=1");
        Assert.Equal(soundFrame, game.FramesWhile(() => !game.PlaysEffect(sound)));
        // The script sets F10 right after the command, so a zero while the words are up shows that
        // the banner holds it back.
        Assert.Equal((true, 0), (game.Wait(0.7f).Shows(words), game.Flags[10]));

        game.UntilPage();
        Assert.Null(Present(game));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(22, false)]
    [InlineData(32, false)]
    public void A_kept_cut_in_stays_fades_for_item_mode_and_closes_on_request(int code, bool behindWindow)
    {
        using var game = Play($"MCMD_01 {code} PF MCMD_01 0").UntilPage();
        var (graphics, cutIn) = (game.Graphics(), Present(game)!);
        // A lower sibling index is drawn earlier, so it puts the cut-in behind the message window.
        Assert.Equal(behindWindow, cutIn.SiblingIndex < graphics.NormalModeRoot.SiblingIndex);

        graphics.CutIns.SuspendSpineEffect();
        // The fade has to be complete by the eleventh frame, both out and back in.
        Assert.Equal(0, game.Record(11, () => cutIn.Alpha)[^1]);
        graphics.CutIns.ResumeSpineEffect();
        Assert.Equal(1, game.Record(11, () => cutIn.Alpha)[^1]);

        // Turning the page lets the script reach MCMD_01 0, which plays the "off" animation first;
        // the cut-in is gone only after that.
        game.Press(Key.Space).Step(3);
        Assert.Equal("off", cutIn.Current()!.Animation.Name);
        Assert.Null(Present(game.UntilPage()));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_storys_cut_in_leaves_by_its_closing_animation()
    {
        using var game = TestGame.Story("""
            cutin strike
            後。
            """);

        // Seeing "off" here shows that the cut-in closes with its animation instead of vanishing.
        game.Until(() => Present(game)?.Current()?.Animation.Name == "off");

        Assert.Null(Present(game.UntilPage()));
    }

    [Fact]
    public void A_new_cut_in_replaces_the_running_one_whose_end_does_not_count_for_it()
    {
        using var game = Play("MCMD_01 11").Wait(1.25f);
        bool ended = false;

        game.Graphics().CutIns.StartSpineEffect(() => ended = true, new CutIn("cutin01", "animation") { TimeScale = 2 });

        // The old cut-in was already 1.25 seconds in. If its end were taken for the new one's, the
        // callback would come before the 42 to 44 frames that the new one needs at double speed.
        Assert.InRange(game.FramesWhile(() => !ended), 42, 44);
        Assert.Null(Present(game));
    }

    [Theory]
    [InlineData("absent", "animation")]
    [InlineData("cutin01", "absent")]
    public void A_cut_in_that_cannot_be_played_is_logged_and_counts_as_finished(string name, string animation)
    {
        using var game = Play("MCMD_01 0").UntilPage();
        bool ended = false;

        // Keep would normally leave the cut-in up, but a failed one must not leave the stage busy
        // or a view behind.
        game.Graphics().CutIns.StartSpineEffect(() => ended = true, new CutIn(name, animation) { Keep = true });
        game.Step(2);

        Assert.Equal((true, false, null), (ended, game.Graphics().IsBusy, Present(game)));
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// Gives null when there is no child of that name or it is not a SkeletonView, which the tests
    /// read as no cut-in on screen.
    /// </summary>
    static SkeletonView? Present(TestGame game) => game.Graphics().Ui.Child("SpineEffect") as SkeletonView;
}
