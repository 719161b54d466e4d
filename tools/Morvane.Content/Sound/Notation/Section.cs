namespace Morvane.Content.Sound.Notation;

/// <summary>A stretch of a tune: its chords, which set its length, and the bars of each part that plays in it.</summary>
public sealed class Section(Line heading, Section? model)
{
    public const string Chords = "chords";

    readonly Dictionary<string, List<Line>> bars = [];

    public int BarCount => BarsOf(Chords).Count is > 0 and var count ? count : throw heading.Error("the section has no chords");

    /// <summary>Appends a statement's bars to those of its part; they replace what the model section gave that part.</summary>
    public void Add(Line line)
    {
        bars.TryAdd(line.Keyword, []);
        bars[line.Keyword].AddRange(line.Bars());
    }

    /// <summary>A part's bars, repeated to fill the section; none when it rests.</summary>
    public IEnumerable<Line> Fill(string part)
    {
        var written = BarsOf(part);
        if (written.Count == 0)
            return [];
        return BarCount % written.Count == 0
            ? Enumerable.Range(0, BarCount).Select(bar => written[bar % written.Count])
            : throw written[^1].Error($"{written.Count} bars of '{part}' do not fill a section of {BarCount}");
    }

    /// <summary>The chord at a position counted in bars; the chords written in one bar share it evenly.</summary>
    public Chord ChordAt(double position)
    {
        var bar = BarsOf(Chords)[(int)position % BarCount];
        return Chord.Parse(bar.Words[(int)(position % 1 * bar.Words.Length + 1e-6)], bar);
    }

    List<Line> BarsOf(string part) => bars.GetValueOrDefault(part) ?? model?.BarsOf(part) ?? [];
}
