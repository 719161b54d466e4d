/*
 * Checks the credits twice: as a phase that holds up a script, and as a bare StaffRoll advanced by
 * calling Exec once per frame until it returns true.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Presentation.Credits;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Presentation.Stage;

public class StaffRollTests
{
    [Fact]
    public void The_credits_hold_the_script_for_their_whole_length_and_leave_nothing()
    {
        using var game = Staging.Play("MCMD_05 0");
        int nodes = game.Graphics().Ui.Children.Count;

        Assert.True(game.Step(1000).Shows("ピラ"));
        Assert.Equal(4844 - 1000, game.FramesWhile(() => game.Phase == GamePhase.PHASE_ENDROLL));

        Assert.Equal(nodes - 26, game.Wait(1).Graphics().Ui.Children.Count);
    }

    [Fact]
    public void A_line_enters_after_the_wait_and_climbs_a_row_in_46_frames()
    {
        using var game = new TestGame();
        var canvas = game.App.Scenes.Root.Add(new Canvas());
        var roll = new StaffRoll(row => StaffRoll.CreateStaffRollText(canvas, row), ["一", null, "三"]);
        // The loop runs at the call, but the returned query reads the labels when the assertion
        // walks it. OrderBy on -Y puts the highest line first.
        IEnumerable<(string, float)> After(int frames)
        {
            for (int i = 0; i < frames; i++)
                Assert.False(roll.Exec());
            return game.Active<Label>().Where(row => row.Text != "").Select(row => (row.Text, row.Y)).OrderBy(row => -row.Y);
        }

        Assert.Empty(After(61));
        Assert.Equal([("一", -561)], After(1));
        // In 92 frames the first line climbs two rows of 45, from -561 to -471. The null line
        // takes its turn as an empty row, so the third enters now.
        Assert.Equal([("一", -471), ("三", -561)], After(2 * 46));
        // 154 calls are done and 60 + 28 * 46 - 155 = 1193 follow, which makes the next call,
        // number 1348, the one that ends the roll.
        After(60 + 28 * 46 - 155);
        Assert.True(roll.Exec());
        Assert.Empty(game.Active<Label>());
    }
}
