/*
 * Checks skeletal animation with one small skeleton, an arm with a hand at its end, written as
 * JSON in the test. The constructor parses it and shows a SkeletonView; tests play animations on
 * it, step the game at 60 frames a second, and compare bone values, pixels or the frames in which
 * something happened. The last test damages the same JSON to see the parser refuse it.
 */
using System.Text;
using System.Text.Json;
using Morvane.Platform.Motion.Skeletal;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;
using SkiaSharp;

namespace Morvane.Tests.Platform;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// The trailing commas are part of the test data, as the parser has to accept them. The arm
    /// turns about its left end, which is what swings the hand along a circle of radius 400.
    /// </summary>
    const string Arm = """
        {
          "bones": [
            { "name": "arm", "color": "#ffffff", "size": [400, 20], "pivot": [0, 0.5] },
            { "name": "hand", "parent": "arm", "x": 400, "color": "#ff0000", "size": [60, 60] },
          ],
          "animations": {
            "raise": { "duration": 1, "keys": { "arm.rotation": [[0, 0], [1, 90]] } },
            "blink": { "duration": 1, "keys": { "hand.alpha": [[0, 1], [0.5, 0, "step"]] } },
            "sway": { "duration": 1, "fps": 10, "keys": { "arm.rotation": [[0, 0], [1, 90]] } },
            "rest": { "duration": 1 },
          },
        }
        """;

    readonly TestGame game = new();
    readonly SkeletonView view;

    public SkeletonTests() => view = game.Show(new SkeletonView(Parse(Arm)));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1, new[] { 60 })]
    [InlineData(true, 1, new[] { 60, 120 })]
    [InlineData(false, 13.333333f, new[] { 5 })]
    [InlineData(true, 0, new int[0])]
    public void A_track_reports_each_time_it_reaches_its_end(bool loop, float timeScale, int[] frames)
    {
        var completed = new List<int>();
        view.TimeScale = timeScale;
        view.Play("raise", loop)!.Completed += () => completed.Add((int)game.App.Clock.Frame);

        game.Step(150);

        Assert.Equal(frames, completed);
    }

    [Fact]
    public void Slow_animations_move_in_the_same_frames_whenever_they_began()
    {
        var late = game.Show(new SkeletonView(Parse(Arm)));
        view.Play("sway", loop: true);
        game.Step(2);
        late.Play("sway", loop: true);
        game.Host.ScreenSize /= 10;

        int drawings = Enumerable.Range(0, 60).Count(_ =>
        {
            game.Capture().Dispose();
            return game.Step().App.Renderer.NeedsDraw;
        });

        // At 10 fps the pose changes ten times in these 60 frames. Although the second skeleton
        // began two frames later, both must change in the same frames, or more pictures would be
        // needed.
        Assert.Equal(10, drawings);
    }

    [Fact]
    public void Children_swing_with_their_parent_and_tracks_and_mixes_combine()
    {
        view.Play("raise", loop: false);
        Assert.Null(view.Play("no such animation", loop: false));
        // Raised by 90 degrees, the hand is centred on (0, 400) and reaches 30 units each way, so
        // the probe lies inside it. The track does not loop and holds that pose.
        Assert.Equal(SKColors.Red, game.Wait(2).ColorAt(20, 420));

        view.Play("rest", loop: true, mixSeconds: 1);
        view.Play("blink", loop: true, track: 1);
        game.Step(40);

        // After 40 of 60 mixing frames a third of the old pose is left, and a third of 90 is 30.
        // Blink runs on its own track and has passed 0.5 seconds, so the hand is hidden.
        Assert.Equal(30, view.Find<Node>("arm")!.Rotation, 0.01);
        Assert.Equal(0, view.Find<Node>("hand")!.Alpha);
    }

    /// <summary>
    /// Each row swaps one sound piece of the skeleton for a faulty one. The first text must occur
    /// in Arm exactly as written, or nothing is replaced and no exception comes.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"leg\"", "no bone \"leg\"")]
    [InlineData("arm.rotation", "arm.colour", "\"colour\" is none of")]
    [InlineData("[[0, 0], [1, 90]]", "[[1, 0], [0, 90]]", "in the order of their times")]
    [InlineData("[60, 60]", "[60]", "not a skeleton")]
    public void A_faulty_skeleton_is_refused_with_the_reason(string sound, string faulty, string reason) =>
        Assert.Contains(reason, Assert.Throws<JsonException>(() => Parse(Arm.Replace(sound, faulty))).Message);

    static SkeletonData Parse(string json) => SkeletonData.Parse(Encoding.UTF8.GetBytes(json));
}
