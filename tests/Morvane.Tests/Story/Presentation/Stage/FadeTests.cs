/*
 * Plays short scripts and assembler code on a stage and checks its fades and flashes by reading
 * pixels and counting frames. Record samples a value after each step, while FramesWhile runs until
 * a condition ends and returns the frames that took. Both advance the same game, so the order of
 * calls decides which frame a check sees.
 */
using Morvane.Tests.Support;
using SkiaSharp;
using static Morvane.Tests.Story.Presentation.Stage.Staging;

namespace Morvane.Tests.Story.Presentation.Stage;

public class FadeTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("wipe", "wipe")]
    [InlineData("cross", "cross")]
    [InlineData("cross", "")]
    [InlineData("wipe", "cross")]
    public void Any_fade_covers_the_whole_stage_and_any_other_clears_it(string fadeOut, string fadeIn)
    {
        using var game = TestGame.Story($"bg white cut\nfade out {fadeOut}\n暗い。\nfade in {fadeIn}\n明るい。").Small();

        // Once a corner is covered it never flickers open again.
        int[] light = game.Record(70, () => game.LightAt(-940, 400));
        // A stage that was dark from the first frame would satisfy the next check too, so a lit
        // sample has to come first.
        Assert.Contains(light, value => value > 0);
        Assert.All(light.SkipWhile(value => value > 0), value => Assert.Equal(0, value));
        Assert.Equal((0, 0), (game.UntilPage().LightAt(0, 0), game.LightAt(940, 0)));

        game.ReadUntil("明るい。");
        Assert.Equal((255, 255), (game.LightAt(0, 0), game.LightAt(940, 0)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 10)]
    [InlineData(4, 10)]
    [InlineData(10, 30)]
    public void Only_the_newest_fade_drives_the_cover(int type, int framesBetween)
    {
        using var game = Play($"DRB {White}s 0").Small();
        var fades = game.Graphics().Fades;
        fades.SetBO(type, 60);
        game.Step(framesBetween);

        // With 10 of 60 frames run, a fade that waited its turn would keep the cover busy for 50 +
        // 16 = 66 frames; 16 shows that it replaces the older one.
        fades.EraseFade(1, 16);

        Assert.Equal(16, game.FramesWhile(() => fades.IsFadeBusy));
        Assert.Equal(255, game.Wait(2).LightAt(0, 0));
    }

    [Fact]
    public void A_missing_cross_cut_is_logged_and_counts_as_finished()
    {
        using var game = new TestGame();
        game.Settings = game.Settings with { ResourcesDir = game.Folder["data"] };

        game.Compile(("01-01", "fade out cross\nfade in cross\n続き。")).Start().UntilPage();

        // One error comes from the fade out and one from the fade in, and reaching the page shows
        // that neither held up the script.
        Assert.Equal(2, game.Errors.Count(error => error.Contains("ui_cut_cross")));
    }

    [Fact]
    public void A_fade_of_no_time_ends_at_its_first_count()
    {
        using var game = Play().Small();

        game.Graphics().Fades.SetWO(1, 0);

        Assert.Equal(2, game.FramesWhile(() => game.Graphics().IsBusy));
        Assert.Equal(255, game.LightAt(0, 0));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void A_flash_rises_in_its_colour_so_many_times_and_leaves_nothing(int count, int peaks)
    {
        using var game = Play($"FLASH 3 {count} 255 0 0").Small();
        var seen = new List<SKColor>();

        game.FramesWhile(() =>
        {
            seen.Add(game.ColorAt(0, 0));
            return game.Graphics().IsBusy;
        });

        // Counts the changes into red, so a peak held for several frames counts once: black, red,
        // red, black gives 1.
        Assert.Equal(peaks, seen.Zip(seen.Skip(1)).Count(pair => pair.First != SKColors.Red && pair.Second == SKColors.Red));
        Assert.Equal(SKColors.Black, seen[^1]);
    }
}
