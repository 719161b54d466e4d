using System.Text.RegularExpressions;
using Morvane.Content.Sound.Synthesis;

namespace Morvane.Content.Sound.Notation;

/// <summary>Note names as key numbers, which count semitones with middle C (c4) at 60.</summary>
public static partial class Keys
{
    const string Letters = "c d ef g a b";

    public static int Parse(string name, Line line) => TryParse(name) ?? throw line.Error($"'{name}' is not a note");

    public static int? TryParse(string name) =>
        NoteName().IsMatch(name) ? Semitone(name[..^1]) + (name[^1] - '0' + 1) * Units.Octave : null;

    /// <summary>Semitones above C of a letter and its sharp or flat.</summary>
    public static int Semitone(string name) =>
        Letters.IndexOf(char.ToLowerInvariant(name[0])) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The first key at or above <paramref name="lowest"/> that is this semitone in some octave.</summary>
    public static int Above(int lowest, int semitone) =>
        lowest + ((semitone - lowest) % Units.Octave + Units.Octave) % Units.Octave;

    [GeneratedRegex("^[a-g][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
