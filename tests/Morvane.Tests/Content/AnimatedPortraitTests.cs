/*
 * Checks that the first frame of a skeleton animation looks like the still portrait, made of a
 * body picture with an expression laid over it. Both are drawn in the same game, one after the
 * other, and compared pixel by pixel.
 */
using Morvane.Platform.Drawing;
using Morvane.Platform.Motion.Skeletal;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Content;

public sealed class AnimatedPortraitTests
{
    [Theory]
    [InlineData("pirra", "smile")]
    [InlineData("tavrin", "normal")]
    [InlineData("dravel", "shock")]
    public void An_animated_portrait_starts_as_the_still_one_looks(string person, string expression)
    {
        using var game = new TestGame();
        var resources = game.App.Resources;
        var body = game.Show(new Image(resources.Load<Sprite>($"Ch/{person}")));
        body.Add(new Image(resources.Load<Sprite>($"Ch/{person}_{expression}")));
        // Has to be captured before the body is destroyed.
        using var still = game.Step().Capture();

        body.Destroy();
        var view = game.Show(new SkeletonView(resources.Load<SkeletonData>($"Spine/{person}")!));
        view.Play(expression, loop: true);
        using var animated = game.Step().Capture();

        var differences = still.Pixels.Zip(animated.Pixels, (first, second) => Math.Abs(first.Red - second.Red));
        // Compares the red channel alone and tolerates 100 clearly different pixels, as edges may
        // be drawn slightly differently.
        Assert.InRange(differences.Count(difference => difference > 64), 0, 100);
    }
}
