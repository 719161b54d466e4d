/*
 * Checks how key and pointer reports become presses, clicks, drags and hover events on nodes. Some
 * tests report raw input to the game, while others use helpers such as Click, Drag and PointAt.
 * Target makes a square, 200 units wide, that adds its name to the shared list when clicked, so
 * the list shows which node received what and in which order. Positions passed to the helpers are
 * canvas units from the centre; only the raw reports use screen pixels.
 */
using System.Numerics;
using Morvane.Platform.Input;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;

namespace Morvane.Tests.Platform;

public sealed class InputTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> seen = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Presses_and_clicks_that_arrive_between_two_steps_each_reach_exactly_one_step()
    {
        var input = game.App.Input;
        game.Show(Target("button")).PointerClick = _ => seen.Add($"click {game.App.Clock.Frame}");
        game.App.InputRead += () => seen.AddRange(input.WentDown(Key.Space) ? [$"key {game.App.Clock.Frame}"] : []);
        // All eight reports are queued before the first step. They are spread over frames, so the
        // second key press comes at frame 3, after a frame for the release between, and the clicks
        // are likewise two frames apart.
        for (int i = 0; i < 4; i++)
            input.ReportKey(Key.Space, down: i % 2 == 0);
        for (int i = 0; i < 4; i++)
            input.ReportPointerButton(new Vector2(960, 540), down: i % 2 == 0);

        game.Step(20);

        Assert.Equal(["key 1", "key 3", "click 5", "click 7"], seen);
    }

    [Fact]
    public void The_front_node_that_is_open_to_the_pointer_takes_the_click()
    {
        game.Host.ScreenSize = new Vector2(1024, 768);
        var over = game.App.Scenes.Root.Add(new Canvas { SortingOrder = 1 }).Add(new Node { Children = [Target("over")] });
        var (back, front) = (Target("back"), Target("front"));
        // The window is only 10 wide but its child is 200, so most of the child lies outside the
        // clipping area.
        var window = new Node { Size = new Vector2(10), ClipsChildren = true, X = 50, Children = [Target("clipped")] };
        game.Show(new Node { Position = new Vector2(300, 200), Scale = new Vector2(2), Children = [back, front, window] });
        over.Position = new Vector2(300, 200);

        game.Click(back);
        // Closing the parent to the pointer closes its child too, so the click falls through to
        // the canvas behind.
        over.AcceptsPointer = false;
        game.Click(back);
        back.BringToFront();
        // Scaled by 2 around (300, 200), back reaches 500 across and 400 up, so the first click
        // just hits it. The second lies beyond it, over the part of the clipped node that is cut
        // away, and reaches nothing.
        game.ClickAt(490, 390).ClickAt(510, 200);

        Assert.Equal(["over", "front", "back"], seen);
    }

    [Fact]
    public void A_button_follows_the_pointer_and_clicks_only_when_released_on_it_while_interactable()
    {
        var button = game.Show(new Button { Size = new Vector2(200), Clicked = () => seen.Add("clicked") });

        Assert.Equal(ButtonState.Highlighted, game.PointAt(button).Find<Button>().State);
        // The press begins on the button but the release happens outside, so no click may follow
        // and the highlight must go.
        game.Drag(Vector2.Zero, new Vector2(400, 0));
        Assert.Equal(ButtonState.Normal, button.State);
        button.Interactable = false;
        game.Click(button);
        Assert.Empty(seen);

        button.Interactable = true;
        game.Click(button);
        Assert.Equal(["clicked"], seen);
    }

    [Fact]
    public void A_parked_mouse_does_not_enter_what_appears_under_it()
    {
        var target = game.Show(Target("row"));
        target.PointerEnter = _ => seen.Add("enter");
        target.PointerExit = _ => seen.Add("exit");
        game.PointAt(target);

        // Disappearing counts as leaving, but reappearing under a mouse that has not moved must
        // not count as entering; otherwise a new menu would react to a resting pointer.
        target.Active = false;
        game.Step();
        target.Active = true;
        game.Step(3);

        Assert.Equal(["enter", "exit"], seen);
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_view_to_the_end_without_clicking_the_row()
    {
        var row = Target("row");
        var content = new Node { Pin = Anchor.Top, Size = new Vector2(400, 1000), Children = [row] };
        var view = game.Show(new ScrollView(content) { Size = new Vector2(400, 400) });
        var bar = game.Show(new ScrollBar(view, new Node()) { Size = new Vector2(30, 400), X = 300 });
        // The content's centre hangs 300 below the view's, so this puts the row in the middle of
        // the view, right where the drag begins.
        row.Y = 300;

        game.Drag(Vector2.Zero, new Vector2(80, 150));
        // Of 1000 units 400 are visible, leaving 600 to scroll. Dragging up by 150 moves a quarter
        // of that, from 1 to 0.75, and the sideways part is ignored.
        Assert.Equal(new Vector2(0, 0.75f), view.NormalizedPosition);
        game.Drag(new Vector2(0, -190), new Vector2(0, 500));
        Assert.Equal(0, view.NormalizedY);
        Assert.Empty(seen);

        game.ClickAt(300, 0);
        Assert.Equal(0.5f, view.NormalizedY, 0.001);
        game.PointAt(view).TurnWheel(20);
        Assert.Equal(1, view.NormalizedY);
        // Content shorter than the view leaves nothing to scroll, so the bar has to vanish.
        content.Height = 300;
        Assert.DoesNotContain(bar, game.Step().Visible<ScrollBar>());
    }

    [Fact]
    public void A_slider_reports_each_whole_number_that_the_pointer_drags_it_to()
    {
        game.Show(new Slider { Size = new Vector2(400, 40), Max = 4, WholeNumbers = true })
            .ValueChanged = value => seen.Add($"{value}");

        // Each whole number covers 100 units, so the drag starts at 1.1, which rounds to 1. At
        // about 20 units a frame no number is skipped, and beyond the right end the value stays at
        // 4 even though the pointer has left the slider.
        game.Drag(new Vector2(-90, 0), new Vector2(500, 200), frames: 30);

        Assert.Equal(["1", "2", "3", "4"], seen);
    }

    Node Target(string name) => new() { Size = new Vector2(200), PointerClick = _ => seen.Add(name) };
}
