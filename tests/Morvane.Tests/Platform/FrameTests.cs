/*
 * Checks what happens within a frame and across frames: the order of phases, routines and their
 * waits, tweens, scene changes and animator clips. Tests register work on nodes, advance the game
 * with Step or Wait, and compare the collected entries or frame numbers with exact lists. One step
 * is a sixtieth of a second, which all the expected numbers rest on. Recorder writes its own
 * life-cycle calls into the list a test shares with it.
 */
using Morvane.Platform.Frames;
using Morvane.Platform.Motion;
using Morvane.Platform.Tree;
using Morvane.Tests.Support;

namespace Morvane.Tests.Platform;

public sealed class FrameTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> seen = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_step_runs_its_phases_in_order()
    {
        var node = game.Show(new Recorder(seen));
        game.App.InputRead += () => seen.Add("input");
        node.Tween(0, 1, 1, _ => seen.Add("tween"));
        node.After(0, () => seen.Add("routine"));
        // Destroying the node before the first step shows that destruction is put off: it still
        // runs every phase of that step and goes at the end, leaving only the input event for the
        // second step.
        node.Destroy();

        game.Step(2);

        Assert.Equal(["input", "start", "update", "routine", "tween", "end", "destroy", "input"], seen);
    }

    [Fact]
    public void A_routine_starts_at_once_and_goes_on_when_each_wait_is_over()
    {
        var node = game.Show(new Node());
        var frames = new List<long>();
        IEnumerable<Wait> Steps()
        {
            // The waits are wrapped in functions so that each begins only when the routine reaches
            // it; created up front, the fade and the timer would already be running at frame 0.
            Func<Wait>[] waits =
            [
                () => Wait.NextFrame, () => Wait.Seconds(0.3f), () => Wait.Until(() => true),
                () => Wait.Until(() => game.App.Clock.Frame == 25), () => node.FadeTo(0, perSecond: 6),
                () => node.After(0.1f, () => { }),
            ];
            frames.Add(game.App.Clock.Frame);
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(game.App.Clock.Frame);
            }
        }

        node.Run(Steps());
        game.Step(60);

        // 0.3 seconds are 18 frames, 1 to 19. A condition that already holds costs no frame, hence
        // the second 19. The fade at 6 per second takes 10 frames and the 0.1-second timer 6.
        Assert.Equal([0, 1, 19, 19, 25, 35, 41], frames);
    }

    [Fact]
    public void Hiding_an_ancestor_ends_routines_and_tweens_for_good_but_moving_a_node_does_not()
    {
        var (hidden, moved) = (new Node(), game.Show(new Node()));
        var parent = game.Show(new Node { Children = [hidden] });
        hidden.After(0.1f, () => seen.Add("hidden"));
        hidden.MoveXTo(100, 0.1f);
        moved.After(0.1f, () => seen.Add("moved"));

        // Switching the parent off and on again without a step between must already end the
        // child's timer and movement, so neither comes back with it.
        parent.Active = false;
        parent.Active = true;
        parent.Add(moved);
        game.Wait(1);

        Assert.Equal(["moved"], seen);
        Assert.Equal(0, hidden.X);
    }

    [Fact]
    public void A_new_fade_replaces_the_running_one_and_its_waiter_but_leaves_other_tweens_alone()
    {
        var node = game.Show(new Node());
        IEnumerable<Wait> Close()
        {
            yield return node.FadeTo(0, perSecond: 6);
            seen.Add("closed");
        }
        var closing = node.Run(Close());
        node.MoveXTo(80, 0.5f, Ease.InCubic, delay: 0.25f);
        game.Step(5);

        // After five steps the first fade is halfway. Replacing it also ends the routine waiting
        // for it, so the line after its yield never runs.
        node.FadeTo(1, perSecond: 6);
        game.Step(25);

        // The movement has gone on for 30 frames, or 0.5 seconds. Less the delay of 0.25 that is
        // half its duration, and 0.5 cubed times 80 is 10.
        Assert.Equal((1, 10), (node.Alpha, node.X));
        Assert.Empty(seen);
        Assert.False(closing.IsRunning);
    }

    [Fact]
    public void A_scene_change_can_be_held_back_and_takes_all_but_the_kept_nodes_with_it()
    {
        var (kept, passing) = (game.App.Kept.Add(new Node()), game.Show(new Node()));
        game.App.Scenes.Register("Next", () => new Recorder(seen));
        game.App.Templates.Register("Late", () => new Node());

        var load = game.App.Scenes.LoadAsync("Next");
        // Activation has to be blocked before the first step, so that the load stops at
        // ReadyProgress with the old scene still alive.
        load.AllowActivation = false;
        game.Step(5);
        Assert.Equal((SceneLoad.ReadyProgress, false), (load.Progress, passing.IsDestroyed));

        load.AllowActivation = true;
        // This requests a template from a node whose scene is about to go; the list checked below
        // has no entry from its callback.
        passing.After(0, () => game.App.Templates.CreateAsync<Node>("Late", null, _ => seen.Add("late template")));
        game.Step(2);

        Assert.Equal((false, true), (kept.IsDestroyed, passing.IsDestroyed));
        Assert.Equal(["start", "update", "end"], seen);
        Assert.Equal(["scene: Next"], game.Host.LogLines);
    }

    [Fact]
    public void An_integer_parameter_starts_its_clip_only_when_it_changes()
    {
        var node = game.Show(new Node
        {
            Animator = new Animator(new Clip("Out", 1, Loops: false, (node, t) => node.X = 60 * t) { When = ("AnimIdx", 1) }),
        });

        node.Animator!.SetInteger("AnimIdx", 1);
        game.Step(31);
        // Setting the same value again must not restart the clip. It moves one unit per frame
        // starting from 0, so the 32nd step shows 31, where a restart would show a value near 0.
        node.Animator.SetInteger("AnimIdx", 1);
        Assert.Equal(31, game.Step().Find<Canvas>().Children[0].X, 0.01);
        game.Wait(2);

        // A clip that does not loop leaves its last value in place and clears Playing.
        Assert.Equal((60, null), (node.X, node.Animator.Playing));
    }

    sealed class Recorder(List<string> seen) : Node
    {
        protected override void OnStart() => seen.Add("start");

        protected override void Update() => seen.Add("update");

        protected override void LateUpdate() => seen.Add("end");

        protected override void OnDestroy() => seen.Add("destroy");
    }
}
