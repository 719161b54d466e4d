/*
 * Tests how keys and the stick become pad buttons. Input is reported to the game, a step lets the
 * pad take it in, and the held, newly pressed and released buttons are then read from the status.
 */
using System.Numerics;
using Morvane.Game.Common.Input;
using Morvane.Platform.Input;
using Morvane.Tests.Support;

namespace Morvane.Tests.Common;

public sealed class PadTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// Fetched once and read after each step, so the pad must keep updating this same object. The
    /// game has to be created first, which the order of the fields ensures.
    /// </summary>
    readonly PadStatus status = Pad.Instance.GetPadStatus();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_held_key_repeats_after_twenty_frames_and_afresh_when_another_joins()
    {
        game.App.Input.ReportKey(Key.Down, down: true);
        var frames = new List<long>();
        while (game.Step().App.Clock.Frame < 39)
        {
            if (Pad.IsRepeated(Pad.BUTTON_VIRTUAL_DOWN))
                frames.Add(game.App.Clock.Frame);
        }
        Assert.Equal([1, 21, 26, 31, 36], frames);
        Assert.Equal(0u, status.release);

        game.App.Input.ReportKey(Key.Left, down: true);
        game.Step();
        // This is frame 40, one before the next repeat of Down at 41, so both buttons repeat
        // because the new key restarted the count.
        Assert.Equal(Pad.BUTTON_DOWN | Pad.BUTTON_LEFT, Pad.Instance.GetPadRepeat().repeat);
    }

    [Fact]
    public void A_second_key_of_a_held_button_presses_it_again()
    {
        game.App.Input.ReportKey(Key.Space, down: true);
        game.Step(2);
        Assert.Equal((Pad.BUTTON_A, 0u), (status.hold, status.trigger));

        game.App.Input.ReportKey(Key.Return, down: true);
        game.Step();
        Assert.Equal(Pad.BUTTON_A, status.trigger);
    }

    [Fact]
    public void The_stick_presses_and_releases_directions_beyond_its_dead_zone()
    {
        const uint LeftUp = Pad.BUTTON_LEFT | Pad.BUTTON_UP;

        Assert.Equal((0u, 0u, 0u), Tilt(-0.3f, 0.3f));
        Assert.Equal((LeftUp, LeftUp, 0u), Tilt(-0.4f, 0.4f));
        // Up was held already and so is not pressed anew, while Left comes back into the dead zone
        // and is released.
        Assert.Equal((Pad.BUTTON_UP, 0u, Pad.BUTTON_LEFT), Tilt(0, 1));

        (uint, uint, uint) Tilt(float x, float y)
        {
            game.App.Input.ReportStick(new Vector2(x, y));
            game.Step();
            return (status.hold, status.trigger, status.release);
        }
    }
}
