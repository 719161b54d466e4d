using Morvane.Platform.Motion;

namespace Morvane.Game.Story.Screens;

/// <summary>The idle rise and fall of pointers and markers, in a few steps so as to cause few redraws.</summary>
static class Bobbing
{
    const float Seconds = 1.2f;

    public static readonly Clip UpDown = new(nameof(UpDown), Seconds, Loops: true, (node, t) => node.Y = 8 * Height(t));

    /// <summary>Shrinks as what casts it rises.</summary>
    public static readonly Clip UpDownShadow =
        new(nameof(UpDownShadow), Seconds, Loops: true, (node, t) => node.Scale = new(1 - 0.2f * Height(t)));

    static float Height(float t) => 1 - MathF.Round(4 * Math.Abs(t - 0.5f)) / 2;
}
