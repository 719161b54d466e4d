/*
 * Tests popup windows: when they accept input, what they report on closing, how they move and
 * fade, and how the cancel key answers the error window. Windows are opened directly, then driven
 * by clicks, keys and time.
 */
using Morvane.Game.Common.Ui;
using Morvane.Game.Common.Windows;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;
using static Morvane.Game.Common.Windows.NetworkErrorWindow;

namespace Morvane.Tests.Common;

public sealed class PopupWindowTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_takes_input_only_while_open_and_reports_once_how_it_was_closed(bool byClick)
    {
        var beneath = game.Show(Theme.BackButton(() => { }).At(800, 400));
        var results = new List<Node?>();
        PopupWindow.Show(results.Add);
        var button = game.Find<PlateButton>("");

        // Twelve frames in, the window is still opening, so neither the click nor the key may
        // close it.
        game.Step(12).Click(button).Press(Key.Escape).Wait(1);
        Assert.Empty(results);
        Assert.False(game.CanReach(beneath));

        if (byClick)
            game.Click(button);
        // When the window was already closed by the click, both inputs come too late. Otherwise
        // Escape closes it, which reports null, and the click is the late one.
        game.Press(Key.Escape).Click(button).Wait(1);
        Assert.Equal([byClick ? button : null], results);
        Assert.True(game.CanReach(beneath));
    }

    [Fact]
    public void Sliding_and_fading_windows_open_and_go_away()
    {
        var sliding = PopupWindow.Create(PopupWindow.PREFAB_PATH);
        var fading = PopupWindow.Create(PopupWindow.PREFAB_PATH);
        var panel = sliding.Child(PopupWindow.BACKGROUND)!;

        sliding.OpenWithMove(PopupWindow.MoveType.Left);
        fading.OpenWithFade();
        // Sliding left means coming in from 1920 on the right and, on closing, going out to -1920
        // on the same course.
        Assert.Equal(1920, panel.X);
        game.Until(() => sliding.IsActive && fading.IsActive, seconds: 0.5f);

        sliding.CloseWithMove(PopupWindow.MoveType.Left);
        fading.CloseWithFade();
        game.Until(() => sliding.IsDestroyed && fading.IsDestroyed, seconds: 0.5f);
        Assert.Equal(-1920, panel.X);
    }

    [Theory]
    [InlineData(ButtonType.Retry, Answer.Retry)]
    [InlineData(ButtonType.OK, Answer.OK)]
    [InlineData(ButtonType.Top, Answer.Top)]
    [InlineData(ButtonType.None, null)]
    public void The_cancel_key_presses_the_error_windows_button(ButtonType type, Answer? expected)
    {
        Answer? answer = null;
        Show("題", "本文", type, given => answer = given);

        // The first wait lets the window finish opening, as it ignores keys before that.
        game.Wait(0.5f).Press(Key.Escape).Wait(0.5f);

        Assert.Equal(expected, answer);
    }
}
