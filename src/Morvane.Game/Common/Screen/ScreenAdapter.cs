using System.Numerics;
using Morvane.Platform;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Common.Screen;

/// <summary>Fits something to the screen's shape when it starts, and again soon after the screen's size has changed.</summary>
public abstract class ScreenAdapter(float recheckSeconds = ScreenAdapter.RecheckSeconds) : Node
{
    protected const float RecheckSeconds = 0.3f;

    readonly int recheckFrames = Clock.FramesIn(recheckSeconds);
    Vector2 lastSize;
    int frame;

    /// <summary>Whether the screen is at least twice as wide as it is high.</summary>
    public static bool IsWideModeOn() => App.Current.ScreenSize.X >= 2 * App.Current.ScreenSize.Y;

    public static bool IsTallModeOn() => !IsWideModeOn();

    /// <summary>Gives a node an adapter of that type, unless it has one.</summary>
    public static void Attach<T>(Node node) where T : ScreenAdapter, new()
    {
        if (!node.Children.Any(child => child is T))
            node.Add(new T { Name = typeof(T).Name });
    }

    protected abstract void Apply();

    protected override void OnStart() => Refit();

    // Counted here rather than in a routine, which would end for good when an overlay is hidden.
    protected override void Update()
    {
        if (++frame % recheckFrames == 0 && lastSize != App.ScreenSize)
            Refit();
    }

    void Refit()
    {
        lastSize = App.ScreenSize;
        Apply();
    }
}
