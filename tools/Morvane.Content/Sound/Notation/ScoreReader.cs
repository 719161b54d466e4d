/*
 * Runs the statements of a score in order and builds up one arrangement. Read feeds the shared
 * lines and then the score's own through the same switch, so a score can redefine a shared
 * instrument. Parts, sections and instruments must be declared before the statements that use
 * them, since names are looked up at once. Bars gather in the open section until play has the
 * parts write notes into their tracks.
 */
using Morvane.Content.Sound.Mixing;

namespace Morvane.Content.Sound.Notation;

/// <summary>Reads a score, in the language that docs/sound.md describes, into an arrangement.</summary>
public sealed class ScoreReader
{
    /// <summary>
    /// A fixed seed repeats the same small variations for an unchanged score. The draws come from
    /// one sequence, so an added note shifts those after it.
    /// </summary>
    const int Seed = 1;

    readonly Arrangement arrangement = new();
    readonly InstrumentShelf shelf = new();
    readonly Dictionary<string, ScorePart> parts = [];
    readonly Dictionary<string, Section> sections = [];
    readonly Random random = new(Seed);
    Metre metre = new();
    /// <summary>
    /// Stays open until the next instrument statement; other statements in between do not close it.
    /// </summary>
    List<Line>? openInstrument;
    Section? openSection;
    /// <summary>
    /// Bars played so far, which is where the next section starts.
    /// </summary>
    int barsPlayed;

    ScoreReader()
    {
    }

    /// <summary>Reads a score after the <paramref name="shared"/> statements, which define the common instruments.</summary>
    public static Arrangement Read(string file, string text, IEnumerable<Line> shared)
    {
        var reader = new ScoreReader();
        foreach (var line in shared.Concat(Line.Split(file, text)))
            reader.Read(line);
        // Declaring a part adds an empty track, so notes are counted rather than tracks.
        return reader.arrangement.Tracks.Any(track => track.Notes.Count > 0)
            ? reader.arrangement
            : throw new Line(file, 1, []).Error("the score plays nothing");
    }

    void Read(Line line)
    {
        switch (line.Keyword)
        {
            case "tempo":
                metre = metre with { Tempo = line.ToPositive(line[1]) };
                break;
            case "beats":
                // Rounding up keeps this at 1 or more (0.5 becomes 1), as Metre.Fits divides by
                // it.
                metre = metre with { Beats = (int)Math.Ceiling(line.ToPositive(line[1])) };
                break;
            case "swing":
                metre = metre with { Swing = line.ToPositive(line[1]) };
                break;
            case "reverb":
                arrangement.Reverb = new Reverb(line.ToNumber(line[1]), line.ToPositive(line[2]));
                break;
            case "loudness":
                arrangement.TargetLoudness = line.ToNumber(line[1]);
                break;
            case "loop":
                // Play sets this too, and the later statement wins.
                arrangement.LoopSeconds = line.ToPositive(line[1]);
                break;
            case "instrument":
                openInstrument = shelf.Define(line[1]);
                break;
            case "layer":
                (openInstrument ?? throw line.Error("a layer belongs under an instrument")).Add(line);
                break;
            case "at":
                arrangement.Tracks.Add(TimedSound.Read(line, shelf, random));
                break;
            case "part":
                // A repeated name replaces the player, but the earlier track stays in the
                // arrangement with its notes.
                parts[line[1]] = new ScorePart(line, shelf);
                arrangement.Tracks.Add(parts[line[1]].Track);
                break;
            case "section":
                OpenSection(line);
                break;
            case "play":
                Play(line);
                break;
            // The keywords above match first, so a part that shares one of their names cannot be
            // given bars.
            case var name when name == Section.Chords || parts.ContainsKey(name):
                (openSection ?? throw line.Error("bars belong under a section")).Add(line);
                break;
            default:
                throw line.Error($"unknown statement or part '{line.Keyword}'");
        }
    }

    /// <summary>
    /// The model is looked up before the new section is stored, so "section A like A" builds on the
    /// earlier A and models never form a circle.
    /// </summary>
    void OpenSection(Line line) => openSection = sections[line[1]] = line.Words switch
    {
        [_, _] => new Section(line, model: null),
        [_, _, "like", var model] => new Section(line, FindSection(model, line)),
        _ => throw line.Error("expected: section NAME, or section NAME like OTHER"),
    };

    void Play(Line line)
    {
        foreach (var section in line.Words.Skip(1).Select(name => FindSection(name, line)))
        {
            foreach (var part in parts.Values)
                part.Play(section, barsPlayed, metre, random);
            // Moved on only after the parts have played, because they share the same first bar.
            barsPlayed += section.BarCount;
        }

        // The loop spans the bars played so far: 8 bars of 4 beats at tempo 120 make 16 seconds.
        arrangement.LoopSeconds = metre.Seconds(barsPlayed);
    }

    Section FindSection(string name, Line line) =>
        sections.GetValueOrDefault(name) ?? throw line.Error($"unknown section '{name}'");
}
