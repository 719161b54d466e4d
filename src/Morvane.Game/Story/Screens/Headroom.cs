using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Screens;

/// <summary>The lists lie behind the rest of the story screen, so they keep clear of the gauges along its top.</summary>
static class Headroom
{
    const float GaugeHeight = 124;

    /// <summary>How much lower than usual a list must start.</summary>
    public static float Taken(AdvGame engine) => engine.SavedStage is { TPSGauge: 0, TurnGauge: 0 } ? 0 : GaugeHeight;
}
