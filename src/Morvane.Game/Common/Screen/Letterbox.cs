using System.Numerics;
using Morvane.Platform;
using Morvane.Platform.Drawing;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Screen;

/// <summary>Two black bars that cover the screen on opposite sides of the 1920×1080 plane.</summary>
public abstract class Letterbox : ScreenAdapter
{
    // More than any screen leaves beside the plane.
    const float Depth = 20_000;

    readonly Image[] bars;

    protected Letterbox(string first, string second, Vector2 towardsFirst)
    {
        bars = [Bar(first, towardsFirst), Bar(second, -towardsFirst)];
        Add(new Canvas { SortingOrder = SortingOrders.Letterbox, Children = bars });
    }

    protected abstract bool IsNeeded { get; }

    /// <summary>Gives the current scene both pairs of bars.</summary>
    public static void AddToScene()
    {
        App.Current.Templates.Create<Frame>(Frame.PREFAB_PATH).Name = nameof(Frame);
        App.Current.Templates.Create<FrameUD>(FrameUD.PREFAB_PATH).Name = nameof(FrameUD);
    }

    public void SetFrame()
    {
        foreach (var bar in bars)
            bar.Active = IsNeeded;
    }

    protected override void Apply() => SetFrame();

    static Image Bar(string name, Vector2 direction) => new(Shape.Box)
    {
        Name = name,
        Color = Color.Black,
        Size = new Vector2(Depth),
        Position = direction * (Canvas.ReferenceSize + new Vector2(Depth)) / 2,
        CatchesPointer = true,
    };
}

/// <summary>The bars at the sides of a wide screen.</summary>
public sealed class Frame() : Letterbox("Left", "Right", -Vector2.UnitX)
{
    public const string PREFAB_PATH = "Prefabs/Common/Frame";

    protected override bool IsNeeded => IsWideModeOn();
}

/// <summary>The bars above and below the plane on any other screen.</summary>
public sealed class FrameUD() : Letterbox("Up", "Down", Vector2.UnitY)
{
    public const string PREFAB_PATH = "Prefabs/Common/FrameUD";

    protected override bool IsNeeded => IsTallModeOn();
}
