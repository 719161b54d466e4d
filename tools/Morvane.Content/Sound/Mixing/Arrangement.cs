using Morvane.Content.Sound.Synthesis;

namespace Morvane.Content.Sound.Mixing;

/// <summary>All that a score asks for, ready to be mixed down to a recording.</summary>
public sealed class Arrangement
{
    const double Ceiling = 0.89;
    const float Silence = 0.0005f;

    // A fixed seed: the same score always builds the same file.
    const int Seed = 1;

    public List<Track> Tracks { get; } = [];

    public Reverb Reverb { get; set; } = new(Amount: 0.12, Seconds: 0.7);

    /// <summary>The loudness aimed at, in dB; a sound too spiky to reach it without clipping stays below.</summary>
    public double TargetLoudness { get; set; } = -18;

    /// <summary>The length of the loop, or null for a sound that plays once.</summary>
    public double? LoopSeconds { get; set; }

    public Recording Render()
    {
        var channels = Array.ConvertAll(MixTracks(), channel => LoopSeconds is { } seconds ? Fold(channel, seconds) : channel);
        var gain = Math.Min(Units.Gain(TargetLoudness - Loudness.Measure(channels)), Ceiling / channels.Max(Waves.Peak));
        foreach (var channel in channels)
            channel.Scale(gain);

        var length = LoopSeconds is null ? channels.Max(AudibleLength) : channels[0].Length;
        return new Recording(channels[0][..length], channels[1][..length]);
    }

    float[][] MixTracks()
    {
        var random = new Random(Seed);
        var played = Tracks.Where(track => track.Notes.Count > 0).Select(track => (track, wave: track.Render(random))).ToList();
        var length = played.Max(each => each.wave.Length) + Units.Samples(Reverb.Seconds);
        float[] left = new float[length], right = new float[length], room = new float[length];
        foreach (var (track, wave) in played)
        {
            var (toRight, toLeft) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
            left.Mix(wave, 0, toLeft);
            right.Mix(wave, 0, toRight);
            room.Mix(wave, 0, track.Send);
        }

        Reverb.Apply(room, left, right);
        return [left, right];
    }

    // What still rings at the end of a loop is laid over its beginning, so the seam is like any other moment.
    static float[] Fold(float[] channel, double seconds)
    {
        var loop = new float[Units.Samples(seconds)];
        loop.Mix(channel, 0, 1);
        return loop;
    }

    static int AudibleLength(float[] channel) => Array.FindLastIndex(channel, sample => Math.Abs(sample) > Silence) + 1;
}
