/*
 * Checks the backlog as the player sees it: which pages it lists, in which order, and how it
 * scrolls and closes. AfterPages reads a story of numbered pages up to the last one, Open brings
 * up the log with the Up key, and Rows reads the visible labels back as lines of text. The last
 * test shows the same pages in the older screen, which is created directly and reports its closing
 * through two callbacks.
 */
using System.Numerics;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Presentation.Backlog;
using Morvane.Platform.Input;
using Morvane.Platform.Text;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Presentation;

public class BacklogTests
{
    [Fact]
    public void Read_pages_stand_in_order_beside_their_speakers_and_the_story_comes_back()
    {
        // The first two lines form one page, so its second row has no speaker. The page still on
        // the screen is not yet part of the log.
        using var game = TestGame.Story("""
            "船員": 一行目。
                {big}二行目。
            地の文。
            今のページ。
            """).ReadUntil("今のページ。");
        var graphics = game.Engine.Graphics;

        var view = Open(game);
        Assert.Equal(["船員 一行目。", "二行目。", "地の文。"], Rows(view));
        // The scene is blurred and its message hidden only while the log is open. Both must be
        // undone on the way back, and a second opening must list the same rows.
        Assert.Equal((6, false), (graphics.Camera.SceneBlur, game.Shows("今のページ。")));
        game.Click("戻る").Wait(1);

        Assert.Equal((GamePhase.PHASE_PFWAIT, 0), (game.Phase, graphics.Camera.SceneBlur));
        Assert.Equal((true, false), (game.Shows("今のページ。"), game.Shows("地の文。")));
        Assert.Equal(["船員 一行目。", "二行目。", "地の文。"], Rows(Open(game)));
    }

    /// <summary>
    /// With 100 pages read, p99 is the newest and p37 the oldest, which makes 99 - 37 + 1 = 63. At
    /// 64 pages p0 is the first to drop out.
    /// </summary>
    [Theory]
    [InlineData(0, null, null)]
    [InlineData(3, "p0", "p2")]
    [InlineData(64, "p1", "p63")]
    [InlineData(100, "p37", "p99")]
    public void It_keeps_the_last_63_pages(int pagesRead, string? oldest, string? newest)
    {
        using var game = AfterPages(pagesRead);

        var view = Open(game);
        Assert.Equal(newest, Rows(view).LastOrDefault());
        // The log opens at its newest page. Holding Up this long reaches the top, where the oldest
        // page is in view.
        game.Hold(Key.Up, 400);

        Assert.Equal(oldest, Rows(view).FirstOrDefault());
    }

    [Fact]
    public void Keys_scroll_with_gathering_speed_and_the_mouse_scrolls_too()
    {
        using var game = AfterPages(40);
        var view = Open(game);
        float Moved(Action input)
        {
            float before = view.Content.Y;
            input();
            return view.Content.Y - before;
        }

        // The log is already at its lower end, so Down moves nothing.
        Assert.Equal(0, Moved(() => game.Hold(Key.Down, 5)));
        // The speed grows by 0.5 a frame up to 15. The first 30 frames add up to 0.5 + 1 + ... +
        // 15 = 232.5, and the other 10 run at 15 each.
        Assert.Equal(-232.5f - 10 * 15, Moved(() => game.Hold(Key.Up, 40)));
        // A new press starts slowly again, with 0.5, 1 and 1.5 in its three frames.
        Assert.Equal(0.5f + 1 + 1.5f, Moved(() => game.Hold(Key.Down, 3)));
        Assert.Equal(-200, Moved(() => game.Drag(new Vector2(0, 100), new Vector2(0, -100))), 0.01f);
        Assert.InRange(Moved(() => game.TurnWheel(1)), -100, -80);
    }

    [Fact]
    public void The_older_screen_shows_the_same_pages()
    {
        using var game = AfterPages(2);
        var screen = TextLogCtrl.Create(game.Engine.Graphics.Ui, game.Engine);
        var calls = new List<string>();

        screen.StartTextLog(() => calls.Add("closed"), () => calls.Add("closing"));
        Assert.Equal(["p0", "p1"], Rows(screen.View));
        game.Click("戻る").Wait(1);

        // The order counts: closing is reported before closed, and each of them once.
        Assert.Equal(["closing", "closed"], calls);
    }

    /// <summary>
    /// Writes one page more than asked for. That last page, p{count}, stays unread on the screen,
    /// so exactly count pages have been turned.
    /// </summary>
    static TestGame AfterPages(int count) =>
        TestGame.Assembled(string.Concat(Enumerable.Range(0, count + 1).Select(page => $"TEXT \"%W0p{page}\" PF ")) + "END")
            .ReadUntil($"p{count}");

    static TextLogView Open(TestGame game) => game.Press(Key.Up).Wait(0.5f).Find<TextLogView>();

    /// <summary>The texts in view, from the top down; those at one height make one row.</summary>
    static string[] Rows(TextLogView view) =>
    [
        .. from label in view.Descendants().OfType<Label>()
           let text = RichText.Strip(label.Text).Trim()
           let place = label.ToScreen(Vector2.Zero)
           where label.IsActiveInTree && text != ""
           orderby place.Y, place.X
           group text by place.Y into row
           select string.Join(' ', row),
    ];
}
