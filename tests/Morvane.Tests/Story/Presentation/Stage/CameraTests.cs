/*
 * Exercises what moves or softens the whole stage: shaking, zooming, portrait actions and blur.
 * Positions are recorded frame by frame from the stage's CameraRoot or a portrait slot and
 * compared with worked-out values, while light readings show what the player would see at the
 * edges. Where a script waits for the motion, PHASE_TIME marks the frames it takes.
 */
using System.Numerics;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Tests.Support;
using static Morvane.Tests.Story.Presentation.Stage.Staging;

namespace Morvane.Tests.Story.Presentation.Stage;

public class CameraTests
{
    /// <summary>
    /// Strength 2 swings 12 units and strength 1 swings 6, along x. In 104 the hundred turns the
    /// swing to the y axis and the 4 gives 24. Each position is held for two frames.
    /// </summary>
    [Theory]
    [InlineData("SHAKE 2 2", 1, 0, new[] { 0, -12, -12, 12, 12, -12, -12, 0, 0, 0 })]
    [InlineData("SHAKE 104 1", 0, 1, new[] { 0, -24, -24, 0, 0, 0 })]
    [InlineData("SHAKE 1 200", 1, 0, new[] { 0, -6, -6, 6, 6, -6, -6, 6, 6, -6 })]
    public void A_shake_swings_every_other_frame_and_never_shows_past_the_picture(string code, int x, int y, int[] swings)
    {
        using var game = Play($"DRB {White}s 0 {code}").Small();
        var root = game.Graphics().Stage.CameraRoot;

        // The two points lie 4 units inside opposite corners, so any gap uncovered by the swing
        // would read darker than the white picture.
        var seen = game.Record(swings.Length, () => (root.Position, game.LightAt(-956, -536), game.LightAt(956, 536)));

        Assert.Equal(swings.Select(swing => (swing * new Vector2(x, y), 255, 255)), seen);
    }

    [Fact]
    public void A_request_of_no_time_ends_an_endless_shake()
    {
        using var game = Play("SHAKE 1 200").Wait(1);

        game.Graphics().Camera.ShakeBG(1, 0);

        // Two steps let the swing in progress end before the root has to stand still.
        Assert.All(game.Step(2).Record(6, () => game.Graphics().Stage.CameraRoot.Position), at => Assert.Equal(Vector2.Zero, at));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1000)]
    public void A_zoom_moves_evenly_and_centres_its_point_on_a_screen_of_any_shape(int width, int height)
    {
        // The point (1440, 270), counted from the top left, is (480, 270) from the centre with y
        // upwards. After 20 of 40 frames the root is halfway there, at (240, 135), and its depth
        // is half of 500.
        using var game = Play("MCMD_10 1440s 270s 500s 40s");
        game.Host.ScreenSize = new(width, height);
        var stage = game.Graphics().Stage;

        game.Step(20);
        Assert.Equal((new Vector2(240, 135), 250), (stage.CameraRoot.Position, stage.CameraRoot.Depth));
        Assert.Equal(20, game.FramesWhile(() => game.Phase == GamePhase.PHASE_TIME));

        var point = stage.GetBGCanvas(4)!.ToScreen(new Vector2(480, 270));
        // At the end the zoomed point must lie in the middle of the screen, within one pixel,
        // whatever the screen's proportions.
        Assert.InRange(Vector2.Distance(point, game.Host.ScreenSize / 2), 0, 1);
    }

    [Fact]
    public void An_action_eases_a_portrait_and_a_saved_game_has_it_where_it_ended()
    {
        using var game = TestGame.Story("show pirra.smile right cut\nmove right 100 -40 150 1\nsave 1\n動いた。");
        var slot = game.Graphics().Portraits[2];
        game.Until(() => game.Phase == GamePhase.PHASE_TIME);

        // The move takes 60 frames and eases at both ends: a quarter of the way gives (1 - cos
        // 45°) / 2 = 0.146 of 100, and half the time gives 50.
        Assert.Equal(14.6, game.Step(15).Graphics().Portraits[2].Offset.X, 1);
        Assert.Equal(50, game.Step(15).Graphics().Portraits[2].Offset.X, 1);
        var place = game.UntilPage().Graphics().Portraits[2].Body.Position;
        Assert.Equal(slot.Home + new Vector2(100, -40), place);

        // The save was made after the move, so the continued game must show the face at the final
        // place and at 150 percent.
        var face = game.Restart().Continue().Graphics().Portraits[2].Expression;
        Assert.Equal(("Ch/pirra_smile", place, new Vector2(1.5f)), (face.PictureName(), face.Position, face.Scale));
    }

    [Fact]
    public void An_action_of_another_type_only_waits()
    {
        using var game = Play($"DRC {Body}s 0 0 MCMD_11 0s 2s 100s 0s 150s 30s");

        // The 30 frames pass as a wait, and the portrait keeps its offset and scale.
        Assert.Equal(30, game.FramesWhile(() => game.Phase == GamePhase.PHASE_TIME));
        Assert.Equal((Vector2.Zero, 1), (game.Graphics().Portraits[0].Offset, game.Graphics().Portraits[0].Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_blur_softens_the_stage_once_while_it_stands_still_and_can_be_taken_off(bool post)
    {
        // The white picture's left edge lies at x = -860.
        using var game = Play($"DRB {Shifted}s 0");
        var blur = game.Graphics().Camera.Blur;

        blur.MakeBlur(post, portraits: true, layer: 1, on: true);
        blur.GetBlur(post, portraits: true, layer: 1)!.Blur = 6;
        // These points lie 5 units either side of the edge, black and white when sharp. Blur gives
        // both a value in between.
        Assert.InRange(game.LightAt(-865, 0), 30, 200);
        Assert.InRange(game.Wait(1).LightAt(-855, 0), 60, 230);
        // A second of frames with a still stage costs one blur pass, so the result is being
        // reused.
        Assert.Equal(1, game.App.Renderer.BlurCount);

        blur.MakeBlur(post, portraits: true, layer: 1, on: false);
        // Removing the blur makes the edge sharp again and leaves no blur object behind.
        Assert.Equal((0, 255), (game.LightAt(-865, 0), game.LightAt(-855, 0)));
        Assert.Null(blur.GetBlur(post, portraits: true, layer: 1));
    }
}
