using System.Text.RegularExpressions;

namespace Morvane.Content.Sound.Notation;

/// <summary>A chord symbol such as Dm, Bbmaj7 or A7/C#; root and bass are semitones above C.</summary>
public sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    public int Third => Root + Intervals[1];

    public int Fifth => Root + Intervals[2];

    public static Chord Parse(string symbol, Line line)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || IntervalsOf(match.Groups["kind"].Value) is not { } intervals)
            throw line.Error($"'{symbol}' is not a chord");

        var root = Keys.Semitone(match.Groups["root"].Value);
        return new Chord(root, match.Groups["bass"] is { Success: true } bass ? Keys.Semitone(bass.Value) : root, intervals);
    }

    /// <summary>The chord within one octave from a key up, so that a change of chord moves each voice only a little.</summary>
    public int[] Voicing(int lowest)
    {
        // A chord of five notes leaves its root to the bass.
        var voices = Intervals.Length > 4 ? Intervals[1..] : Intervals;
        return [.. voices.Select(interval => Keys.Above(lowest, Root + interval)).Order()];
    }

    static int[]? IntervalsOf(string kind) => kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "aug" => [0, 4, 8],
        "sus4" => [0, 5, 7],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "m7b5" => [0, 3, 6, 10],
        "dim7" => [0, 3, 6, 9],
        "7sus4" => [0, 5, 7, 10],
        "9" => [0, 4, 7, 10, 14],
        "m9" => [0, 3, 7, 10, 14],
        "7b9" => [0, 4, 7, 10, 13],
        _ => null,
    };

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
