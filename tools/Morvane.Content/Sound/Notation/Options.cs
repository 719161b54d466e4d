using Morvane.Content.Sound.Synthesis;

namespace Morvane.Content.Sound.Notation;

/// <summary>The name=value words of a statement; it notes which were asked for, so that a misspelt one is reported.</summary>
public sealed class Options
{
    readonly Line line;
    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> asked = [];

    public Options(Line line, int firstWord)
    {
        this.line = line;
        foreach (var word in line.Words.Skip(firstWord))
        {
            if (word.Split('=') is not [var name, var value])
                throw line.Error($"expected name=value, not '{word}'");
            values[name] = value;
        }
    }

    /// <summary>The options that nobody has asked for yet, as they were written.</summary>
    public string[] Rest => [.. values.Where(pair => !asked.Contains(pair.Key)).Select(pair => $"{pair.Key}={pair.Value}")];

    public string? Text(string name)
    {
        asked.Add(name);
        return values.GetValueOrDefault(name);
    }

    public double? Number(string name) => Text(name) is { } text ? line.ToNumber(text) : null;

    public double? Positive(string name) => Text(name) is { } text ? line.ToPositive(text) : null;

    public double[]? List(string name) => Text(name)?.Split(',').Select(line.ToNumber).ToArray();

    public Curve? Curve(string name) => Text(name) is { } text ? new([.. text.Split('>').Select(line.ToNumber)]) : null;

    public void RejectRest()
    {
        if (Rest is [var first, ..])
            throw line.Error($"unknown option '{first}'");
    }
}
