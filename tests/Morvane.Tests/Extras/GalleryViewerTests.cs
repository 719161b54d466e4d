/*
 * Tests the two picture viewers: the one that turns through a list of rows, and the older one that
 * shows a single row. Open and OpenOlder start a viewer on made-up rows and return once it is
 * viewing; tests then swipe, press or click, and look at the page, the music and the sound
 * effects. Closing puts the index of the last row shown into reported, so that list tells both
 * whether and where a viewer was closed. Rows are varied by with expressions, where a TitleNo of 1
 * makes a row locked in a fresh game.
 */
using System.Numerics;
using Morvane.Game.Common;
using Morvane.Game.Common.Sound;
using Morvane.Game.Extras.Gallery;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Platform.Drawing;
using Morvane.Platform.Input;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Extras;

public sealed class GalleryViewerTests : IDisposable
{
    static readonly GalleryItem Quay = Picture("Bg/quay_day"), Cape = Picture("Bg/cape_day"), Hill = Picture("Bg/hill_day");
    static readonly GalleryItem Missing = Picture("Bg/nowhere");

    // It lasts 1.3 seconds.
    static readonly GalleryItem Animated = Picture("Spine/blood") with { Anim = "blood_animation", TailTime = 1 };

    readonly TestGame game = new();
    readonly List<int> reported = [];

    static int Music => SoundSystemManager.instance.PlayingBgmNo;

    /// <summary>
    /// Works for both viewers, as either shows its picture in a GalleryDisplay.
    /// </summary>
    Image Page => game.Find<GalleryDisplay>().ImageObject;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit lies between 370 and 400 pixels. A drag to the left turns to the next picture, one
    /// to the right wraps from the first to the last, and the short one springs back.
    /// </summary>
    [Theory]
    [InlineData(-400, "Bg/cape_day")]
    [InlineData(400, "Bg/hill_day")]
    [InlineData(-370, "Bg/quay_day")]
    public void A_swipe_turns_the_page_only_beyond_a_fifth_of_the_screen(int pixels, string picture)
    {
        Open(Quay, Cape, Hill).Wait(1);

        game.Drag(Vector2.Zero, new Vector2(pixels, 0));

        Assert.Equal(picture != Quay.Path, game.PlaysEffect(Definition.CURSOR_SE_NO));
        game.UntilViewing().AssertShows(picture, Page);
        // Whether turned or sprung back, the page must come to rest in the middle of the screen.
        Assert.Equal(game.App.ScreenSize / 2, Page.ToScreen(Vector2.Zero));
    }

    [Fact]
    public void The_arrows_turn_past_locked_rows_and_closing_wins_over_turning()
    {
        Open(Quay, Cape with { TitleNo = 1 }, Hill);

        game.Click(game.Find<Button>("Next")).UntilViewing().AssertShows(Hill.Path, Page);
        // Left is reported without a step, so it and Return reach the viewer together. Had it
        // turned, the report would be 0 for Quay and not 2 for Hill.
        game.App.Input.ReportKey(Key.Left, down: true);
        game.Press(Key.Return).Wait(1);

        Assert.Equal([2], reported);
    }

    [Fact]
    public void A_single_picture_neither_turns_nor_follows_a_drag()
    {
        // The second row is locked, which leaves one picture to show.
        var viewer = Open(Quay, Cape with { TitleNo = 1 }).Wait(1).Find<GalleryImageViewerCtrl>();

        game.Press(Key.Left, Key.Right).Drag(Vector2.Zero, new Vector2(900, 0));

        Assert.True(viewer.IsEnabled);
        Assert.False(game.IsAudible());
    }

    [Fact]
    public void A_picture_that_cannot_be_loaded_shows_empty_and_can_be_turned_from_and_closed()
    {
        // The unloadable picture comes first and last, so it is met both on opening and on
        // turning.
        Open(Missing, Quay, Missing);
        Assert.Null(Page.Sprite);

        game.Press(Key.Right).UntilViewing().AssertShows(Quay.Path, Page);
        game.Press(Key.Right).UntilViewing();
        Assert.Null(Page.Sprite);

        game.Press(Key.Escape).Wait(1);
        Assert.Equal([2], reported);
    }

    [Fact]
    public void An_animated_row_among_others_plays_when_it_is_reached_and_ends_when_it_is_left()
    {
        Open(Quay, Animated, Hill).Press(Key.Right).UntilViewing();
        Assert.Same(Assert.Single(game.Active<RenderTextureSpine>()).RenderTexture, Page.Sprite);

        // Five seconds outlast the animation and its tail, so one that lived on would have closed
        // the viewer by now.
        game.Press(Key.Right).UntilViewing().Wait(5).AssertShows(Hill.Path, Page);

        Assert.Empty(game.Active<RenderTextureSpine>());
        Assert.Empty(reported);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_viewer_closes_by_itself_the_tail_time_after_an_animation(bool older)
    {
        (older ? OpenOlder(Animated) : Open(Animated)).Wait(1.6f);
        Assert.IsType<RenderTexture>(Page.Sprite);
        game.Press(Key.Escape).Wait(0.3f);
        Assert.Empty(reported);

        game.Wait(0.6f);

        Assert.Equal([0], reported);
        Assert.Empty(game.Active<RenderTextureSpine>());
    }

    [Fact]
    public void A_rows_music_plays_on_after_a_swipe_but_fades_after_a_key_or_on_closing()
    {
        // The scene steps the music's fades.
        game.Load(SceneName.PASS);
        Open(Quay with { SoundNo = 5 }, Cape, Hill with { SoundNo = 7 }).Wait(1);
        Assert.Equal(5, Music);

        // Cape has no music of its own. After a swipe Quay's track 5 goes on; when a key leads to
        // the same page further down, the music fades to -1.
        game.Drag(Vector2.Zero, new Vector2(-900, 0)).UntilViewing();
        Assert.Equal(5, Music);
        game.Press(Key.Right).UntilViewing();
        Assert.Equal(7, Music);
        game.Press(Key.Left).UntilViewing();
        Assert.Equal(-1, Music);
        // Left leads back to Quay and its music, so here the -1 comes from closing.
        game.Press(Key.Left).UntilViewing().ClickAt(0, 0).Wait(1);
        Assert.Equal(-1, Music);
    }

    [Fact]
    public void The_older_screen_shows_one_picture_with_its_music_and_closes_on_a_tap_once_it_has_faded_in()
    {
        var screen = game.Show(new GalleryImageCtrl());
        screen.StartDisp(reported.Add, onLoad: null, Cape with { SoundNo = 8 });

        // After four steps the screen is still fading in, so this click must be ignored; the same
        // click closes it later.
        game.Step(4).ClickAt(0, 0).UntilViewing().AssertShows(Cape.Path, Page);
        Assert.Equal(8, Music);
        game.ClickAt(0, 0).Wait(1);

        Assert.Equal([0], reported);
        Assert.Equal(0, screen.Alpha);
    }

    /// <summary>
    /// A TitleNo of 0 makes the row available without progress, and the path serves as picture and
    /// thumbnail alike.
    /// </summary>
    static GalleryItem Picture(string path) => new("", TitleNo: 0, path, path, "wait", SoundNo: 0, TailTime: 0);

    TestGame Open(params GalleryItem[] rows)
    {
        game.Show(new GalleryImageViewerCtrl()).StartDisp(reported.Add, onLoad: null, rows, index: 0);
        return game.UntilViewing();
    }

    TestGame OpenOlder(GalleryItem row)
    {
        game.Show(new GalleryImageCtrl()).StartDisp(reported.Add, onLoad: null, row);
        return game.UntilViewing();
    }
}
