using Morvane.Game.Story.Engine.Records;

namespace Morvane.Game.Story.Presentation.Gauges;

/// <summary>The point gauges shown during a questioning or a negotiation.</summary>
public sealed class GaugeHost
{
    public bool IsGaugeBusy => false;

    public void ShowTPSGauge(GaugePoints tps, GaugePoints question) { }

    public void ChangeTPSGauge(GaugePoints tps, GaugePoints question) { }

    public void EndTPSGauge() { }

    public void ShowTurnGauge(GaugePoints turns) { }

    public void ChangeTurnGauge(GaugePoints turns) { }

    public void EndTurnGauge() { }
}
