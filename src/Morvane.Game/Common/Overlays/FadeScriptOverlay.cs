using Morvane.Game.Common.Screen;
using Morvane.Platform;
using Morvane.Platform.Drawing;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Overlays;

/// <summary>The black panel behind which a scene is prepared and left. Left alone, a new one clears itself.</summary>
public sealed class FadeScriptOverlay : Canvas
{
    public const string PREFAB_PATH = "Prefabs/Common/Fade";

    const float CoverSeconds = 0.4f;

    /// <summary>Asks for a fade to start at the next step.</summary>
    public bool startFade = true;

    /// <summary>True from opaque to clear, false from clear to opaque.</summary>
    public bool fadein = true;

    /// <summary>In seconds. With 0 the panel is clear at once, whatever the direction.</summary>
    public float fadeTime = 1;

    readonly Image panel;
    double? startTime;

    public FadeScriptOverlay()
    {
        SortingOrder = SortingOrders.Fade;
        panel = Add(new Image(Shape.Box) { Name = "Panel", Anchor = Anchor.Fill, CatchesPointer = true });
        color = Color.Black;
    }

    /// <summary>The opacity runs on past the end of a fade, so test it with ≤ 0 and ≥ 1.</summary>
    public Color color
    {
        get;
        set
        {
            field = value;

            // Clamped for the panel, or a finished fade would ask for a new picture every frame.
            panel.Color = value.WithAlpha(Math.Clamp(value.A, 0, 1));
        }
    }

    /// <summary>Whether the panel keeps the pointer from everything beneath it, even while clear.</summary>
    public bool raycastTarget { get => panel.CatchesPointer; set => panel.CatchesPointer = value; }

    public bool IsClear => color.A <= 0;

    public static FadeScriptOverlay Show() => App.Current.Templates.Create<FadeScriptOverlay>(PREFAB_PATH);

    public void StartFade() => startFade = true;

    public void StopFade() => (startFade, startTime) = (false, null);

    /// <summary>The way out of every scene: takes the pointer, fades to black and then calls back.</summary>
    public void Cover(Action covered)
    {
        (raycastTarget, fadein, fadeTime, startFade) = (true, false, CoverSeconds, true);
        this.After(CoverSeconds, covered);
    }

    protected override void Update()
    {
        if (startFade)
            (startFade, startTime) = (false, App.Clock.Time);
        if (startTime is not { } start)
            return;

        float progress = (float)(App.Clock.Time - start) / fadeTime;
        color = color.WithAlpha(fadeTime == 0 ? 0 : fadein ? 1 - progress : progress);
    }
}
