using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Saves;

namespace Morvane.Game.Story.Screens;

/// <summary>Where a list can stand without hiding a face, or being hidden by the gauges along the screen's top.</summary>
static class FreeRoom
{
    const float GaugeHeight = 124, HeadWidth = 340;

    /// <summary>How much lower than usual a list must start.</summary>
    public static float TakenAtTop(AdvGame engine) => engine.SavedStage is { TPSGauge: 0, TurnGauge: 0 } ? 0 : GaugeHeight;

    public static bool HidesFace(AdvGame engine, float x, float width) =>
        engine.SavedStage.Portraits.Index().Any(slot => slot.Item is not { Body: 0, Animation: 0 }
            && Math.Abs(SlotX(engine, slot.Index) - x) < (width + HeadWidth) / 2);

    /// <summary>The wanted x if it is free, else that of the nearest place where nobody stands, if there is one.</summary>
    public static float Column(AdvGame engine, float wanted, float width) =>
        Enumerable.Range(0, SavedStage.PORTRAIT_SLOTS).Reverse().Select(slot => SlotX(engine, slot)).Append(wanted)
            .MinBy(x => (HidesFace(engine, x, width), Math.Abs(x - wanted)));

    static float SlotX(AdvGame engine, int slot) => engine.Graphics.Portraits[slot].Home.X;
}
