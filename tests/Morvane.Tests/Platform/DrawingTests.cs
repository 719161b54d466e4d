/*
 * Checks drawing by building small node trees, rendering them and reading single pixels, the
 * renderer's NeedsDraw flag or its BlurCount. Each test gets its own game with a small screen,
 * while positions stay in canvas units, with the origin in the centre and y pointing up. Most
 * scenes use a red square from Box on a black background, so a probe just inside or outside an
 * edge tells where the square was drawn. Capturing a picture settles NeedsDraw, so tests capture
 * first, change something, and then look at the flag.
 */
using System.Numerics;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;
using SkiaSharp;

namespace Morvane.Tests.Platform;

public sealed class DrawingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);

    readonly TestGame game = new();

    public DrawingTests() => game.Host.ScreenSize = new Vector2(480, 270);

    /// <summary>
    /// Each row holds a wipe, a point it must show and one it must hide. In the first, 5 - 10x
    /// falls to zero halfway across, so the left side stays and the right side goes; the second
    /// does the same upwards.
    /// </summary>
    public static TheoryData<WipeMaterial, Vector2, Vector2> Wipes => new()
    {
        { new WipeMaterial { OffsetX = 5, MultipleX = -10 }, new Vector2(-400, 0), new Vector2(400, 0) },
        { new WipeMaterial { OffsetX = 0, OffsetY = -5, MultipleY = 10 }, new Vector2(0, 400), new Vector2(0, -400) },
        { new WipeMaterial { OffsetR = 4, MultipleR = 10, DivisionX = 2 }, new Vector2(480, 0), Vector2.Zero },
        { new WipeMaterial { OffsetR = 4, MultipleR = 10, Inverse1 = 1, Inverse2 = -1 }, new Vector2(900, 500), Vector2.Zero },
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_a_change_that_can_be_seen_asks_for_a_new_picture()
    {
        var (shown, faded, inactive) = (Box(), Box(), Box());
        game.Show(new Node
        {
            Children = [shown, new Node { Alpha = 0, Children = [faded] }, new Node { Active = false, Children = [inactive] }],
        });
        // The picture is captured first so that a NeedsDraw seen after the change can only come
        // from that change.
        bool Redraws(Action change)
        {
            game.Step().Capture().Dispose();
            change();
            return game.Step().App.Renderer.NeedsDraw;
        }

        // None of the three can be seen: the box is red already, and the other two sit under a
        // transparent and an inactive parent.
        Assert.False(Redraws(() => (shown.Color, faded.X, inactive.X) = (Red, 5, 5)));
        // The order matters, because the changes build on each other. Fading the second box out is
        // visible only after its parent has become opaque, and shown must be moved to the front
        // before it is destroyed.
        Assert.All<Action>(
            [
                () => shown.X = 5, () => faded.Parent!.Alpha = 1, () => faded.Alpha = 0, () => inactive.Parent!.Active = true,
                shown.BringToFront, shown.Destroy, () => game.Host.ScreenSize = new Vector2(320, 200),
            ],
            change => Assert.True(Redraws(change)));
    }

    [Theory]
    [MemberData(nameof(Wipes))]
    public void A_wipe_shows_one_part_of_a_picture_or_a_shape_and_hides_another(WipeMaterial wipe, Vector2 shown, Vector2 hidden)
    {
        var image = game.Show(new Image { Size = Canvas.ReferenceSize, Color = Red, Material = wipe });
        // The same wipe has to work for a picture loaded from resources and for a plain shape.
        foreach (var sprite in new[] { game.App.Resources.Load<Sprite>("Bg/bg998"), Shape.Box })
        {
            image.Sprite = sprite;
            Assert.Equal((SKColors.Red, SKColors.Black), (game.ColorAt(shown.X, shown.Y), game.ColorAt(hidden.X, hidden.Y)));
        }
    }

    [Fact]
    public void A_camera_moves_zooms_and_masks_its_canvases()
    {
        var camera = new Camera();
        var rig = game.App.Scenes.Root.Add(new CameraRig { Children = [camera] });
        game.Show(Box()).Canvas!.Camera = camera;

        (rig.X, rig.Depth) = (200, Camera.Distance / 2);
        // The camera stands 200 to the right at half its distance, so the box moves to -200 and
        // everything doubles: it spans -600 to -200 across and -200 to 200 in height. The first
        // point lies just inside, the second just outside.
        Assert.Equal((SKColors.Red, SKColors.Black), (game.ColorAt(-580, 180), game.ColorAt(-180, 0)));

        camera.Mask = 0;
        Assert.True(game.App.Renderer.NeedsDraw);
        Assert.Equal(SKColors.Black, game.ColorAt(-400, 0));
    }

    [Fact]
    public void A_blurred_canvas_is_blurred_again_only_when_it_or_a_texture_on_it_changes()
    {
        // The box is filmed into a texture, the stage shows that texture through a blurring
        // camera, and the overlay is a separate sharp box placed away from the probed point.
        var (texture, filmed) = (new RenderTexture(Canvas.ReferenceSize), game.Show(Box()));
        filmed.Canvas!.Camera = filmed.Canvas.Add(new Camera { Target = texture });
        var stage = game.Show(new Image(texture)).Canvas!;
        stage.Camera = stage.Add(new Camera { Blur = Camera.MaxBlur });
        var overlay = game.Show(Box());
        overlay.Y = 400;

        // The probe sits on the box's edge at x = 100, where blurring leaves a middling red.
        Assert.InRange(game.ColorAt(100, 0).Red, 40, 215);
        overlay.X = 10;
        game.Capture().Dispose();
        // Moving the overlay forces a new picture, yet the count stays at 1 because nothing under
        // the blur changed.
        Assert.Equal(1, game.App.Renderer.BlurCount);

        filmed.X = 100;
        // The box now spans 0 to 200, so the probe is at its centre and almost fully red. That
        // requires the change inside the texture to reach the blurred canvas.
        Assert.InRange(game.ColorAt(100, 0).Red, 250, 255);
    }

    [Fact]
    public void Opacity_is_handed_down_and_the_grey_material_takes_the_colour_out()
    {
        var box = Box();
        game.Show(new Node { Alpha = 0.5f, Children = [box] });
        // Half of 255 is 127.5, which rounds to 128 over black.
        Assert.Equal(new SKColor(128, 0, 0), game.ColorAt(0, 0));

        box.Material = Material.Grey;
        var grey = game.ColorAt(0, 0);
        // Grey weighs red at about 0.3, and 0.3 * 128 is roughly 38.
        Assert.InRange(grey.Red, 37, 40);
        Assert.Equal((grey.Red, grey.Red), (grey.Green, grey.Blue));
    }

    [Theory]
    [InlineData("灯台灯台", 160, 40)]
    [InlineData("<color=#ff0000ff>灯</color><size=60>台</size>\n", 100, 60)]
    [InlineData("灯台\n\n港", 80, 148)]
    [InlineData("灯台灯台灯台", 200, 94)]
    [InlineData("灯台灯台灯。", 160, 94)]
    public void Text_is_measured_by_its_tags_and_wraps_before_clinging_punctuation(string text, float width, float height)
    {
        // Five 40-unit glyphs fit into 205. Each further line adds 54, so two lines measure 94 and
        // three 148, while a trailing line break adds nothing. In the last row the full stop may
        // not begin a line, so it takes the glyph before it along and the first line keeps four,
        // or 160.
        var label = new Label(text, 40) { Wraps = true, Width = 205 };

        Assert.Equal(new Vector2(width, height), Vector2.Round(label.PreferredSize));
    }

    [Fact]
    public void Best_fit_shrinks_a_text_into_its_rectangle_and_it_is_drawn_where_it_is_aligned()
    {
        var label = game.Show(new Label("■<color=#ff0000>■</color>", 400)
        {
            Size = new Vector2(400, 1000),
            BestFit = true,
            Alignment = Alignment.LowerRight,
        });

        // Two square glyphs share a width of 400, so the size of 400 shrinks to 200. Aligned to
        // the lower right they fill the bottom 200 units, with centres at -100 and 100 on y =
        // -400.
        Assert.Equal(new Vector2(400, 200), Vector2.Round(label.PreferredSize));
        Assert.Equal(
            (SKColors.White, SKColors.Red, SKColors.Black),
            (game.ColorAt(-100, -400), game.ColorAt(100, -400), game.ColorAt(100, 0)));
    }

    static Image Box() => new(Shape.Box) { Size = new Vector2(200), Color = Red };
}
