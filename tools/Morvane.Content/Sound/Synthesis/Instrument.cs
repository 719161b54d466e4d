/*
 * Renders each layer for a note and mixes them at their own start offsets into one wave, long
 * enough for the layer that ends last; it needs at least one layer.
 */
namespace Morvane.Content.Sound.Synthesis;

/// <summary>Layers that sound together for each note.</summary>
public sealed class Instrument(IReadOnlyList<Layer> layers)
{
    public float[] Play(double hertz, double seconds, Random random)
    {
        var strands = layers.Select(layer => (Start: Units.Samples(layer.Start), Wave: layer.Render(hertz, seconds, random)))
            .ToList();
        var sum = new float[strands.Max(strand => strand.Start + strand.Wave.Length)];
        foreach (var (start, wave) in strands)
            sum.Mix(wave, start, 1);
        return sum;
    }
}
