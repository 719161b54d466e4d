/*
 * Turns the text of instrument definitions into playable instruments. Define hands out a live list
 * that the score reader fills with layer statements; Build parses them afresh for each use, with
 * the user's leftover options appended, so layers added after a use do not reach it. ReadLayer
 * passes one Options object through the source, intonation, envelope and filter readers, and only
 * then rejects what none of them asked for.
 */
using Morvane.Content.Sound.Synthesis;

namespace Morvane.Content.Sound.Notation;

/// <summary>The instruments a score has defined, kept as written so that each use may change their options.</summary>
public sealed class InstrumentShelf
{
    /// <summary>
    /// The attack in seconds when a score gives none; it is no floor, and a shorter one may be
    /// written.
    /// </summary>
    const double ShortestFade = 0.002;

    readonly Dictionary<string, List<Line>> definitions = [];

    /// <summary>Starts an instrument and returns the list its layer statements go into.</summary>
    public List<Line> Define(string name) => definitions[name] = [];

    /// <summary>The named instrument, or a bare source, with the options left over from the statement that uses it.</summary>
    public Instrument Build(string name, Line use, string[] overrides)
    {
        // A defined name wins over a source of the same name. An undefined one becomes a single
        // layer with that name as its source, so a misspelt instrument is caught in ReadSource.
        var layers = definitions.GetValueOrDefault(name) ?? [use with { Words = ["layer", name] }];
        if (layers.Count == 0)
            throw use.Error($"instrument '{name}' has no layer");

        // Each layer is read alone first, so that a fault is blamed on the line that has it.
        layers.ForEach(layer => ReadLayer(layer));
        // Options keeps the last value of a repeated name, so gain=0.5 in the use beats gain=1 in
        // the layer. The overrides go to every layer, and each layer must know them all. Errors
        // now carry the line of the use, as only its overrides are still untested.
        return new Instrument([.. layers.Select(layer => ReadLayer(use with { Words = [.. layer.Words, .. overrides] }))]);
    }

    static Layer ReadLayer(Line line)
    {
        var options = new Options(line, firstWord: 2);
        var resonance = options.Positive("q");
        var layer = new Layer(ReadSource(line, options), ReadIntonation(options), ReadEnvelope(options))
        {
            Gain = options.Positive("gain") ?? 1,
            Start = options.Positive("start") ?? 0,
            Hold = options.Positive("hold"),
            Sweep = options.Positive("sweep"),
            Size = options.Positive("size") ?? 1,
            Filters =
            [
                .. ReadFilters(options, Pass.Low, Filter.Flat, "lowpass"),
                .. ReadFilters(options, Pass.High, Filter.Flat, "highpass"),
                .. ReadFilters(options, Pass.Band, resonance ?? 1, "band"),
            ],
            Formants = [.. ReadFilters(options, Pass.Band, resonance ?? 6, "f1", "f2", "f3")],
        };
        // The spreads above have already run the lazy ReadFilters queries; checked any sooner,
        // valid filter options would count as unknown.
        options.RejectRest();
        return layer;
    }

    /// <summary>
    /// Only the chosen source's options are asked for, so a width given to a saw is rejected later
    /// as unknown.
    /// </summary>
    static Source ReadSource(Line line, Options options) => line[1] switch
    {
        "sine" => Sources.Partials([new Overtone(1, 1)], damping: 0),
        "partials" => Sources.Partials(ReadOvertones(line, options), options.Number("damp") ?? 0),
        "string" => Sources.Partials(
            Sources.String((int)(options.Positive("count") ?? 16), options.Positive("strike") ?? 0.15,
                options.Number("tilt") ?? 1.8, options.Positive("stiff") ?? 0),
            options.Number("damp") ?? 0),
        "saw" => Sources.Saw,
        "pulse" => Sources.Pulse(options.Positive("width") ?? 0.5),
        "fm" => Sources.Modulated(options.Number("ratio") ?? 1, options.Number("depth") ?? 1, options.Positive("settle") ?? 1),
        "noise" => Sources.Noise,
        "crackle" => Sources.Crackle(options.Positive("density") ?? 100),
        var name => throw line.Error($"unknown instrument or source '{name}'"),
    };

    static Overtone[] ReadOvertones(Line line, Options options)
    {
        var strengths = options.List("strengths") ?? throw line.Error("partials need strengths");
        var ratios = options.List("ratios");
        // Without ratios the overtones are whole multiples: strengths=1,0.5,0.25 gives ratios 1, 2
        // and 3.
        return ratios is null || ratios.Length == strengths.Length
            ? [.. strengths.Select((strength, index) => new Overtone(ratios?[index] ?? index + 1, strength))]
            : throw line.Error("partials need as many ratios as strengths");
    }

    static Intonation ReadIntonation(Options options) => new(
        options.Curve("bend") ?? new Curve(0),
        options.Number("vibrato") ?? 0,
        options.Number("vibrato_rate") ?? 5.2,
        options.Number("drift") ?? 0);

    /// <summary>
    /// With the endless default decay, Envelope.Length comes to hold plus release.
    /// </summary>
    static Envelope ReadEnvelope(Options options) => new(
        options.Positive("attack") ?? ShortestFade,
        options.Positive("decay") ?? double.PositiveInfinity,
        options.Positive("release") ?? 0.03,
        options.Curve("shape") ?? new Curve(1),
        options.Number("tremolo") ?? 0,
        options.Number("tremolo_rate") ?? 5);

    /// <summary>
    /// Options not written give null and drop out, and the rest close ranks: with only f1 and f3,
    /// f3 comes second and Layer weighs it by 1/√2.
    /// </summary>
    static IEnumerable<Filter> ReadFilters(Options options, Pass pass, double resonance, params string[] names) =>
        names.Select(options.Curve).OfType<Curve>().Select(hertz => new Filter(pass, hertz, resonance));
}
