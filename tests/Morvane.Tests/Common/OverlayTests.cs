/*
 * Tests what lies over the scene: the script fade, the loading view and the bars around the
 * picture. Each test steps a game frame by frame and then checks pixels, or whether a button can
 * be reached. Coordinates start from the middle of the plane.
 */
using System.Numerics;
using Morvane.Game.Common.Overlays;
using Morvane.Game.Common.Screen;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;
using SkiaSharp;

namespace Morvane.Tests.Common;

public sealed class OverlayTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_fade_clears_by_itself_on_time_and_covers_the_scene_again()
    {
        game.Show(new Image(Shape.Box) { Size = Canvas.ReferenceSize });
        var fade = FadeScriptOverlay.Show();
        // At 60 frames a second, 0.4 seconds are 24 frames: after 24 steps a trace of the fade is
        // left, and the 25th clears it.
        fade.fadeTime = 0.4f;

        game.Step(24);
        Assert.True(fade.color.A > 0);
        game.Step();
        Assert.True(fade.color.A <= 0);
        Assert.Equal(SKColors.White, game.ColorAt(950, 530));

        (fade.fadein, fade.startFade) = (false, true);
        game.Step(25);
        Assert.Equal(SKColors.Black, game.ColorAt(950, 530));
    }

    [Fact]
    public void The_loading_view_blocks_at_once_and_shows_itself_only_after_a_long_wait()
    {
        var button = game.Show(Theme.BackButton(() => { }));
        var view = LoadingView.Instance;

        view.VisibleLater(0.5f);
        game.Wait(0.3f);
        Assert.False(game.CanReach(button));
        view.Visible = false;
        Assert.True(game.CanReach(button));

        // The wait starts afresh. Had the first one gone on, its 0.3 seconds and the next 0.4
        // would exceed 0.5 and show the text too early.
        view.VisibleLater(0.5f);
        Assert.False(game.Wait(0.4f).Shows("LOADING"));
        Assert.True(game.Wait(0.2f).Shows("LOADING"));
    }

    [Theory]
    [InlineData(2400, 1080, 1200, 0)]
    [InlineData(1440, 1080, 0, 700)]
    public void After_a_resize_the_whole_plane_shows_and_nothing_beyond_it(int width, int height, int outsideX, int outsideY)
    {
        // The picture is three times as large as the plane, so it would fill the margins if
        // nothing covered them.
        var canvas = game.Show(new Image(Shape.Box) { Size = 3 * Canvas.ReferenceSize }).Canvas!;
        ScreenAdapter.Attach<CanvasScalerAdjust>(canvas);
        Letterbox.AddToScene();
        game.Step();

        game.Host.ScreenSize = new Vector2(width, height);
        game.Wait(0.3f);

        Assert.Equal(SKColors.White, game.ColorAt(-955, 535));
        // At 1440 by 1080 the width sets a scale of 0.75, so 720 units fit above the middle; 700
        // lies on screen but beyond the plane's 540.
        Assert.Equal(SKColors.Black, game.ColorAt(-outsideX, outsideY));
        Assert.Equal(game.Active<Frame>().Single().Find<Canvas>()!.ToScreen(Vector2.One), canvas.ToScreen(Vector2.One));
    }
}
