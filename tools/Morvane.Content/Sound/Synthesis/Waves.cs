namespace Morvane.Content.Sound.Synthesis;

/// <summary>Arithmetic on one channel of samples.</summary>
public static class Waves
{
    /// <summary>Adds a wave from an offset on; what runs past the end goes on at the beginning, as it would in a loop.</summary>
    public static void Mix(this float[] target, ReadOnlySpan<float> wave, int offset, double gain)
    {
        var position = offset % target.Length;
        foreach (var sample in wave)
        {
            target[position] += sample * (float)gain;
            if (++position == target.Length)
                position = 0;
        }
    }

    public static void Scale(this float[] wave, double gain)
    {
        foreach (ref var sample in wave.AsSpan())
            sample *= (float)gain;
    }

    public static float Peak(this float[] wave) => Math.Max(wave.Max(), -wave.Min());
}
