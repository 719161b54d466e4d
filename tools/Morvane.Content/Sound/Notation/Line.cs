using System.Globalization;
using Morvane.Content.Pipeline;

namespace Morvane.Content.Sound.Notation;

/// <summary>A statement of a score, split into words, that knows where it stands.</summary>
public sealed record Line(string File, int Number, string[] Words)
{
    public string Keyword => Words[0];

    public string this[int index] => index < Words.Length ? Words[index] : throw Error($"'{Keyword}' needs more words");

    /// <summary>The statements of a file; "//" starts a comment, since "#" is a sharp.</summary>
    public static IEnumerable<Line> Split(string file, string text) => text.Split('\n')
        .Select((line, index) => new Line(file, index + 1,
            line.Split("//")[0].Replace("|", " | ").Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)))
        .Where(line => line.Words.Length > 0);

    /// <summary>The words after the keyword, divided at the bar lines.</summary>
    public IEnumerable<Line> Bars() => string.Join(' ', Words[1..])
        .Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(bar => this with { Words = bar.Split(' ') });

    public double ToNumber(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw Error($"'{word}' is not a number");

    public double ToPositive(string word) =>
        ToNumber(word) is > 0 and var number ? number : throw Error($"'{word}' must be above 0");

    public ContentException Error(string message) => new(File, Number, 1, message);
}
