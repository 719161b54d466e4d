using Morvane.Content.Sound.Synthesis;

namespace Morvane.Content.Sound.Mixing;

/// <summary>One sounding of an instrument; times are in seconds.</summary>
public readonly record struct Note(double Start, double Seconds, double Hertz, double Strength);

/// <summary>An instrument's notes and its place in the mix.</summary>
public sealed class Track(Instrument instrument)
{
    public List<Note> Notes { get; } = [];

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    /// <summary>How much of the track reaches the reverb.</summary>
    public double Send { get; init; } = 1;

    /// <summary>Loudness in dB against the other tracks, whatever the instrument; without one it is mixed as played.</summary>
    public double? Level { get; init; }

    /// <summary>The track in one channel, as long as its last note rings.</summary>
    public float[] Render(Random random)
    {
        // Music repeats few different notes many times, so each is synthesised once.
        var waves = Notes.Select(note => (note.Hertz, note.Seconds)).Distinct()
            .ToDictionary(sound => sound, sound => instrument.Play(sound.Hertz, sound.Seconds, random));
        var sum = new float[Notes.Max(note => Units.Samples(note.Start) + waves[(note.Hertz, note.Seconds)].Length)];
        foreach (var note in Notes)
            sum.Mix(waves[(note.Hertz, note.Seconds)], Units.Samples(note.Start), note.Strength);
        if (Level is { } level)
            sum.Scale(Units.Gain(level - Loudness.Measure(sum)));
        return sum;
    }
}
