using System.Numerics;
using Morvane.Platform.Input;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Tests.Support;

// The player's hands. Everything goes through the queue that the window feeds.
public sealed partial class TestGame
{
    /// <summary>Taps each key in turn: one frame down, one frame up.</summary>
    public TestGame Press(params Key[] keys)
    {
        foreach (var key in keys)
            Hold(key, frames: 1);
        return this;
    }

    public TestGame Hold(Key key, int frames)
    {
        App.Input.ReportKey(key, down: true);
        Step(frames);
        App.Input.ReportKey(key, down: false);
        return Step();
    }

    public TestGame TurnWheel(float notches)
    {
        App.Input.ReportWheel(notches);
        return Step();
    }

    public TestGame PointAt(Node node)
    {
        App.Input.ReportPointerMove(CenterOf(node));
        return Step();
    }

    /// <summary>Clicks where the node is, whatever lies there.</summary>
    public TestGame Click(Node node, int heldFrames = 1) => ClickScreen(CenterOf(node), heldFrames);

    /// <summary>Waits until a widget with exactly that text can be reached by the pointer, and clicks it.</summary>
    public TestGame Click(string text)
    {
        Until(() => Reachable(text) is not null, what: $"\"{text}\" to become clickable");
        return Click(Reachable(text)!);
    }

    /// <summary>Clicks some part of the node that nothing else covers, if there is one.</summary>
    public bool TryClick(Node node)
    {
        float[] offsets = [0, -0.2f, 0.2f, -0.45f, 0.45f];
        var points = offsets
            .SelectMany(x => offsets.Select(y => node.ToScreen(node.Bounds.Center + node.Size * new Vector2(x, y))));
        foreach (var point in points.Where(point => Ancestry(App.Input.Pointer.NodeAt(point)).Contains(node)))
        {
            ClickScreen(point, heldFrames: 1);
            return true;
        }
        return false;
    }

    /// <summary>Like <see cref="Choose"/>, and tells which pixel of the screen it clicked.</summary>
    public Vector2 ChooseAndLocate(string text) => Choose(text).App.Input.Pointer.Position;

    /// <summary>Clicks a point of the plane, centred and y upwards.</summary>
    public TestGame ClickAt(float x, float y) => ClickScreen(OnScreen(new Vector2(x, y)), heldFrames: 1);

    /// <summary>Drags from one point of the plane to another, a little each frame.</summary>
    public TestGame Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        App.Input.ReportPointerButton(OnScreen(from), down: true);
        for (int i = 1; i <= frames; i++)
        {
            Step();
            App.Input.ReportPointerMove(OnScreen(Vector2.Lerp(from, to, (float)i / frames)));
        }
        App.Input.ReportPointerButton(OnScreen(to), down: false);
        return Step();
    }

    /// <summary>Whether a click in the middle of the node would get to it, to a part of it or to the widget it labels.</summary>
    public bool CanReach(Node node) =>
        App.Input.Pointer.NodeAt(CenterOf(node)) is { } hit && (Ancestry(node).Contains(hit) || Ancestry(hit).Contains(node));

    Label? Reachable(string text) =>
        Visible<Label>().FirstOrDefault(label => RichText.Strip(label.Text) == text && CanReach(label));

    static Vector2 CenterOf(Node node) => node.ToScreen(node.Bounds.Center);

    Vector2 OnScreen(Vector2 planePoint)
    {
        var ratio = App.ScreenSize / Canvas.ReferenceSize;
        return App.ScreenSize / 2 + planePoint * new Vector2(1, -1) * Math.Min(ratio.X, ratio.Y);
    }

    TestGame ClickScreen(Vector2 point, int heldFrames)
    {
        App.Input.ReportPointerButton(point, down: true);
        Step(heldFrames);
        App.Input.ReportPointerButton(point, down: false);
        return Step();
    }
}
