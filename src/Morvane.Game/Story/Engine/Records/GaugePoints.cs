namespace Morvane.Game.Story.Engine.Records;

/// <summary>The lit points of a gauge and the points it has in all, as the script set them: neither is checked.</summary>
public readonly record struct GaugePoints(int Lit, int Max);
