namespace Morvane.Content.Sound.Synthesis;

/// <summary>A value that moves in straight lines through evenly spaced points; a single point is a constant.</summary>
public sealed class Curve(params double[] points)
{
    /// <summary>The value at a progress of 0 to 1; it stays on the last point afterwards.</summary>
    public double At(double progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1 ? points[^1] : double.Lerp(points[index], points[index + 1], position - index);
    }
}
