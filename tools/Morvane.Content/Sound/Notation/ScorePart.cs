/*
 * Plays one part of a tune by turning step words into timed, pitched notes. The constructor takes
 * the part's own options and leaves the rest to its instrument. Play then runs once for each
 * section played: Steps places the words in bars, KeysOf turns each symbol into keys with the help
 * of the current chord, and the notes are appended to Track, which the arrangement already holds.
 */
using Morvane.Content.Sound.Mixing;
using Morvane.Content.Sound.Synthesis;

namespace Morvane.Content.Sound.Notation;

/// <summary>A player in a tune, who turns the steps of their bars into the notes of a track.</summary>
public sealed class ScorePart
{
    const string Hold = "-";
    const string Rest = ".";
    const double Accent = 1.35;
    const double Ghost = 0.55;
    const double Unevenness = 0.1;
    const double LatestSeconds = 0.008;

    readonly string name;
    readonly int lowestChordKey;
    readonly int lowestBassKey;
    readonly int transposition;
    readonly double strum;
    readonly double length;

    /// <summary>Reads "part NAME INSTRUMENT options".</summary>
    public ScorePart(Line line, InstrumentShelf shelf)
    {
        name = line[1];
        var options = new Options(line, firstWord: 3);
        lowestChordKey = Keys.Parse(options.Text("low") ?? "g3", line);
        lowestBassKey = Keys.Parse(options.Text("bass") ?? "a1", line);
        // Cut to whole octaves: octave=-1 lowers the notes by 12 semitones, and octave=1.5 raises
        // them by 12.
        transposition = (int)(options.Number("octave") ?? 0) * Units.Octave;
        strum = options.Positive("strum") ?? 0;
        length = options.Positive("length") ?? 1;
        var (level, pan, send) = (options.Number("level") ?? 0, options.Number("pan") ?? 0, options.Number("send") ?? 1);
        // Rest holds what has not been asked for, so the part's own options must all be read above
        // this line.
        Track = new Track(shelf.Build(line[2], line, options.Rest)) { Level = level, Pan = pan, Send = send };
    }

    public Track Track { get; }

    public void Play(Section section, int firstBar, Metre metre, Random random)
    {
        // Dropping holds lets a note run on to the next remaining step, even over a bar line.
        // Rests stay for now because they end notes.
        var steps = Steps(section, metre).Where(step => step.Word != Hold).ToList();
        // Rests are skipped only after indexing, so index + 1 still finds the step that ends the
        // note.
        foreach (var (index, (position, word, bar)) in steps.Index().Where(step => step.Item.Word != Rest))
        {
            var end = index + 1 < steps.Count ? steps[index + 1].Position : section.BarCount;
            // At tempo 120, a quarter of a four-beat bar lasts 0.5 s; length=0.9 makes it 0.45.
            var seconds = Math.Round((metre.Seconds(end) - metre.Seconds(position)) * length, 3);

            // Nobody plays two notes quite alike or quite on time, and it sounds mechanical when they do.
            var start = metre.Seconds(firstBar + position) + random.NextDouble() * LatestSeconds;
            var strength = word[^1] switch { '!' => Accent, '?' => Ghost, _ => 1 } * (1 + random.NextSigned() * Unevenness);
            // At the section's end ChordAt wraps round, so the next chord is then this section's
            // first.
            var keys = word.TrimEnd('!', '?').Split('+')
                .SelectMany(symbol => KeysOf(symbol, section.ChordAt(position), section.ChordAt(end), bar));
            foreach (var (order, key) in keys.Index())
                Track.Notes.Add(new Note(start + order * strum, seconds, Units.Hertz(key + transposition), strength));
        }
    }

    /// <summary>
    /// Positions count bars from the section's start: the third of eight steps in the second bar is
    /// at 1.25.
    /// </summary>
    IEnumerable<(double Position, string Word, Line Bar)> Steps(Section section, Metre metre) =>
        section.Fill(name).SelectMany((bar, number) => metre.Fits(bar.Words.Length)
            ? bar.Words.Select((word, step) => (number + (double)step / bar.Words.Length, word, bar))
            : throw bar.Error($"{bar.Words.Length} steps do not fit a bar of {metre.Beats}: {string.Join(' ', bar.Words)}"));

    /// <summary>
    /// T and F lie above the bass key, not above lowestBassKey. L is a semitone under the next bass
    /// and may fall just below the lowest key: with a1 (33) as both, it gives 32.
    /// </summary>
    int[] KeysOf(string symbol, Chord chord, Chord next, Line bar) => symbol switch
    {
        "*" => chord.Voicing(lowestChordKey),
        [>= '1' and <= '9' and var digit] => [Voice(chord.Voicing(lowestChordKey), digit - '1')],
        "R" or "x" => [Keys.Above(lowestBassKey, chord.Bass)],
        "O" => [Keys.Above(lowestBassKey, chord.Bass) + Units.Octave],
        "T" => [Keys.Above(Keys.Above(lowestBassKey, chord.Bass), chord.Third)],
        "F" => [Keys.Above(Keys.Above(lowestBassKey, chord.Bass), chord.Fifth)],
        "L" => [Keys.Above(lowestBassKey, next.Bass) - 1],
        _ => [Keys.Parse(symbol, bar)],
    };

    /// <summary>
    /// Digits past the end of the voicing climb by octaves: with three keys, 4 is the first key 12
    /// semitones up.
    /// </summary>
    static int Voice(int[] voicing, int index) => voicing[index % voicing.Length] + index / voicing.Length * Units.Octave;
}
