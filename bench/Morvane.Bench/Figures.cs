/*
 * Turns each part of the bench into rows with targets. Most parts start a program through the Rig
 * and look up its printed readings by name, so the keys here must match the names that the benches
 * report; a missing one throws. The methods are iterators: a part starts its programs when its
 * rows are enumerated, and the temporary folders and servers it needs live until that enumeration
 * ends. Pace builds the three rows that any measured stretch of play shares.
 */
using System.Diagnostics;
using Morvane.Bench.Inside;
using Morvane.Content.Story;
using Morvane.Game.Common.Downloads;
using Morvane.Tests.Support;

namespace Morvane.Bench;

/// <summary>The rows of the table, with their targets.</summary>
static class Figures
{
    const string CoreShare = "% of a core", PerSecond = "a second";

    // Sixty, less what the ends of a short measurement can lose.
    const double FullRate = 59.5;

    public static IEnumerable<Figure> Start(Rig rig)
    {
        // Taken in turns, so that a busy machine slows both alike.
        var times = Enumerable.Range(0, 7)
            .Select(_ => (Game: rig.TimeFirstPicture(rig.Game()), Bare: rig.TimeFirstPicture(rig.BareWindow("splash"))))
            .ToArray();
        // The ratio below is between two medians, so a single slow run among the seven moves
        // neither side much.
        double game = times.Select(time => time.Game).Median(), bare = times.Select(time => time.Bare).Median();
        yield return new("first picture, median", game, "ms") { Floor = bare, AtMost = 500 };
        yield return new("  against the floor", game / bare, "times") { AtMost = 1.5 };
    }

    public static IEnumerable<Figure> Stage(Rig rig)
    {
        // The game reads this copy while it runs, so the folder has to outlive the call to Inside.
        using var packed = PackedWith("stage.story");
        // The first use of Floor runs the bare window in its story mode; later uses take the same
        // readings.
        double floor = rig.Floor["frame"];
        var stage = rig.Inside(nameof(StageBench), ("MORVANE_PACKED_DIR", packed.Root));
        yield return new("story frame", stage["frame"], "ms of CPU") { Floor = floor };
        // A story frame of 3 ms over a floor of 2 ms gives 1.5, which misses the target.
        yield return new("  against the floor", stage["frame"] / floor, "times") { AtMost = 1.25 };
        yield return new("waiting page", stage["page.cpu"], CoreShare) { AtMost = 15 };
        yield return new("  with an animated background and portrait", stage["animated.cpu"], CoreShare);
        // A limit of zero means that not one picture may be presented while nothing on the screen
        // changes.
        yield return new("still screen", stage["still.pictures"], "frames/s") { AtMost = 0 };
        yield return new("blurrings of a stage that stands still", stage["reblurs"]) { AtMost = 0 };
        foreach (var figure in Pace("during wipes and effects", stage, "wipes").Concat(Pace("during blur", stage, "blur")))
            yield return figure;
        yield return new("pictures that a transition's frame waited for", stage["stalls"]) { AtMost = 0 };
    }

    public static IEnumerable<Figure> Story(Rig rig)
    {
        var story = rig.Inside(nameof(StoryBench));
        yield return new("title screen", story["title.cpu"], CoreShare);
        foreach (var figure in Pace($"while skipping in {story["sections"]} sections", story, "skipping"))
            yield return figure;
        yield return new("section start, the first", story["start.first"], "ms") { AtMost = 50 };
        yield return new("section start, median", story["start.median"], "ms") { AtMost = 50 };
        yield return new("section start, slowest of the others", story["start.slowest"], "ms") { AtMost = 50 };
        yield return new("peak memory", story["peak"], "MB") { Floor = rig.Floor["peak"], AtMost = 290 };
        // Relies on the dictionary giving back its entries in the order they were added, which is
        // the order StoryBench prints them: by rising title. The ratio of last to first depends on
        // it.
        var titles = story.Where(reading => reading.Key.StartsWith("memory.")).ToArray();
        foreach (var (key, megabytes) in titles)
            yield return new($"  median in title {key.Split('.')[1]}", megabytes, "MB");
        // Shows memory that grows as sections go by: 230 MB after 200 MB gives 1.15 and misses.
        yield return new("  last title against the first", titles[^1].Value / titles[0].Value, "times") { AtMost = 1.1 };
    }

    public static IEnumerable<Figure> Download(Rig rig)
    {
        // Builds a small download site on disk: 1,000 files of 2,000 bytes, 2 MB in all, and the
        // list that names them.
        using var site = new TempFolder();
        var files = Enumerable.Range(0, 1000)
            .Select(n => new AssetBundleFile { name = $"file{n}", version = 1, type = AssetBundleFile.PLAIN_FILE, size = 2000 })
            .ToArray();
        // Each file gets exactly the size that its entry in the list states.
        foreach (var file in files)
            site.Write($"{ContentAddress.ENTRY_FOLDER}/{file.name}", new byte[file.size]);
        // DownloadBench asks for the list by this same LIST_NAME.
        site.Write($"{ContentAddress.LIST_FOLDER}/{ContentAddress.LIST_NAME}", new AssetBundleFiles(files).ToJson());
        // Declared after the folder it serves, so it is disposed before that folder is deleted.
        using var server = new LoopbackServer(site.Root);

        var download = rig.Inside(nameof(DownloadBench), ("MORVANE_CONTENT_URL", server.Address));
        foreach (var figure in Pace("while downloading 1,000 files", download, "download"))
            yield return figure;
    }

    public static IEnumerable<Figure> Engine(Rig rig)
    {
        // Takes the place of section 1-1, the one that BacklogBench plays; its text has to be long
        // enough to fill the backlog.
        using var packed = PackedWith("backlog.story");
        var backlog = rig.Inside(nameof(BacklogBench), ("MORVANE_PACKED_DIR", packed.Root));
        yield return new("step while a page waits, backlog full", backlog["step"], "µs") { AtMost = 100 };
        yield return new("  allocated meanwhile", backlog["allocated"], "bytes") { AtMost = 0 };
        yield return new("opening a full backlog, the first time", backlog["opening.first"], "ms") { AtMost = 10 };
        yield return new("opening a full backlog, median", backlog["opening.median"], "ms") { AtMost = 10 };

        var opcodes = rig.Inside(nameof(OpcodeBench));
        yield return new("expression and IF opcodes", opcodes["rate"], "million/s") { AtLeast = 100 };
        yield return new("  allocated meanwhile", opcodes["allocated"], "bytes") { AtMost = 0 };
    }

    public static IEnumerable<Figure> Content()
    {
        // The content tool is run from the assembly that holds StoryCompiler, with the dotnet
        // command.
        string tool = typeof(StoryCompiler).Assembly.Location, sources = Path.Combine(Repository.Root, "content");
        // The first run may still find something to build; the median of three leaves out such a
        // single slow run.
        double seconds = Enumerable.Range(0, 3).Select(_ => TimeBuild()).Median();
        yield return new("content build with nothing changed, median", seconds, "s") { AtMost = 2 };

        double TimeBuild()
        {
            var time = Stopwatch.StartNew();
            // Called to wait for the tool and to throw if it fails; the readings are not used. The
            // time includes the start of the dotnet process.
            Rig.Readings(new ProcessStartInfo("dotnet", [tool, "build", sources, Repository.BuiltContent("")]));
            return time.Elapsed.TotalSeconds;
        }
    }

    public static double Median(this IEnumerable<double> values)
    {
        // With an even count this is the upper of the two middle values: 1, 2, 3, 4 gives 3. An
        // empty sequence throws.
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    // Late steps are made up for, so their rate alone would hide a stutter.
    static IEnumerable<Figure> Pace(string when, Dictionary<string, double> readings, string stretch) =>
    [
        new($"steps {when}", readings[$"{stretch}.steps"], PerSecond) { AtLeast = FullRate },
        new("  frames presented", readings[$"{stretch}.pictures"], PerSecond),
        new("  longest pause between two steps", readings[$"{stretch}.pause"], "ms"),
    ];

    /// <summary>The game's packed files, with a script of the bench's own as the first section.</summary>
    static TempFolder PackedWith(string script)
    {
        // The caller owns the folder and must dispose it.
        var packed = new TempFolder();
        string built = Repository.BuiltContent("Packed");
        foreach (string file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
            packed.Write(Path.GetRelativePath(built, file), File.ReadAllBytes(file));
        // Written after the copy, so that it replaces the game's own first section.
        InlineStory.Write(packed.Root, ("01-01", File.ReadAllText(Path.Combine(Repository.Root, "bench", "scripts", script))));
        return packed;
    }
}
