/*
 * Tests a scrolling view that comes to rest on whole pages, by dragging it and by letting it turn
 * by itself.
 */
using System.Numerics;
using Morvane.Game.Common.Util;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;

namespace Morvane.Tests.Common;

public sealed class ScrollRectSnapTests : IDisposable
{
    const int PageWidth = 500;

    readonly TestGame game = new();
    readonly ScrollRectSnap view;

    public ScrollRectSnapTests()
    {
        view = game.Show(new ScrollRectSnap(new Node { Pin = Anchor.TopLeft, Size = new Vector2(5 * PageWidth, 200) })
        {
            Size = new Vector2(PageWidth, 200),
            Horizontal = true,
            Vertical = false,
            HorizontalPages = 5,
            HIndex = 2,
        });
        // Puts the content at page 2 without animation, so each test starts from rest.
        view.UpdatePositionImmediately();
        game.Step();
    }

    /// <summary>
    /// Keeps three decimals, so a view stuck between pages gives a value such as 2.5 and fails the
    /// comparison.
    /// </summary>
    float PageShown => MathF.Round(-view.Content.X / PageWidth, 3);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-80, 2)]
    [InlineData(-120, 3)]
    [InlineData(120, 1)]
    [InlineData(-900, 4)]
    public void A_drag_comes_to_rest_on_a_page(int pixels, int page)
    {
        // A drag of 80 pixels, 16% of a page, falls back; 120, or 24%, turns it. One of 900 moves
        // 1.8 pages from page 2 to 3.8 and settles on 4.
        game.Drag(Vector2.Zero, new Vector2(pixels, 0)).Wait(1);

        Assert.Equal(page, PageShown);
    }

    [Fact]
    public void Turning_by_itself_it_wraps_from_the_last_page_to_the_second()
    {
        view.HWrapAround = view.HAutoTurnPage = true;
        Assert.True(view.HTurnForward());
        game.Step(5);
        // A turn is still under way, so another one is refused.
        Assert.False(view.HTurnBackward());
        game.Wait(1);
        Assert.Equal(3, PageShown);

        game.Wait(3);

        Assert.Equal((1, 1), (view.HIndex, PageShown));
    }
}
