/*
 * Turns one "at" statement into a track of its own, with one note or a series of them spaced by
 * "every", scattered in time and varied in pitch.
 */
using Morvane.Content.Sound.Mixing;
using Morvane.Content.Sound.Synthesis;

namespace Morvane.Content.Sound.Notation;

/// <summary>Reads "at START for SECONDS INSTRUMENT options", the statement that effects are made of.</summary>
public static class TimedSound
{
    public static Track Read(Line line, InstrumentShelf shelf, Random random)
    {
        // Zero is a valid start, which is why ToPositive is not used here.
        if (line[2] != "for" || line.ToNumber(line[1]) is not (>= 0 and var start))
            throw line.Error("expected: at START for SECONDS INSTRUMENT");

        var seconds = line.ToPositive(line[3]);
        var options = new Options(line, firstWord: 5);
        // Each pitch is a note name or a frequency in hertz, as in pitch=a4,660.
        var pitches = (options.Text("pitch") ?? "a4").Split(',')
            .Select(word => Keys.TryParse(word) is { } key ? Units.Hertz(key) : line.ToPositive(word)).ToList();
        var times = options.Positive("times") ?? pitches.Count;
        var every = options.Positive("every") ?? 0;
        var scatter = options.Positive("scatter") ?? 0;
        var vary = options.Positive("vary") ?? 0;
        var volume = options.Curve("volume") ?? new Curve(1);
        var pan = options.Number("pan") ?? 0;
        // Built after the options above are read, so that only the instrument's own are left in
        // Rest.
        var track = new Track(shelf.Build(line[4], line, options.Rest)) { Pan = pan };
        for (var i = 0; i < times; i++)
        {
            var hertz = pitches[i % pitches.Count] * Units.Ratio(random.NextSigned() * vary);
            // The last note reaches the curve's end: volume=1>0 with times=5 gives 1, 0.75, 0.5,
            // 0.25 and 0. Max avoids dividing by zero for a single note.
            var strength = volume.At(i / Math.Max(1, times - 1));
            track.Notes.Add(new Note(start + i * every + random.NextDouble() * scatter, seconds, hertz, strength));
        }

        return track;
    }
}
