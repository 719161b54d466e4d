/*
 * Turns each storyboard into a job that makes a zip of a frame rate, a sound and numbered WebP
 * frames. Plan parses the storyboard and finds the jobs for its sound and pictures among those
 * already in the context, so the steps that plan them must come first. The filming waits in the
 * job's delegate, which runs those source jobs and hands the decoded pictures to the storyboard.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Morvane.Content.Pipeline;
using Morvane.Platform.Resources;
using SkiaSharp;

namespace Morvane.Content.Movies;

/// <summary>Films each storyboard under movies/ from the pictures and sounds of the earlier steps.</summary>
public sealed class MovieStep : IStep
{
    /// <summary>
    /// A shot may leave out Overlay, which has a default; any other missing value is an error.
    /// </summary>
    static readonly JsonSerializerOptions Strict =
        new(JsonSerializerDefaults.Web) { RespectRequiredConstructorParameters = true };

    public IEnumerable<Job> Plan(BuildContext context)
    {
        var jobs = new List<Job>();
        foreach (var (path, name) in context.Files("movies", "*.json"))
            context.Try(() => jobs.Add(Plan(context, path, Path.ChangeExtension(name, null))));
        return jobs;
    }

    static Job Plan(BuildContext context, string path, string name)
    {
        string text = File.ReadAllText(path);
        var storyboard = Parse(path, text);
        var sound = Source($"{storyboard.Sound}.wav");
        var pictures = storyboard.Pictures().ToDictionary(picture => picture, picture => Source($"{picture}.webp"));
        // The key covers the code, the storyboard's text and the keys of its sources, so a change
        // in any of them shows in it.
        string key = Fingerprint.Of([Fingerprint.OfCode("Movies/"), text, sound.Key, .. pictures.Values.Select(job => job.Key)]);
        string output = $"Resources/Movies/{name}{ResourceLibrary.ExtensionOf<Movie>()}";
        return new Job(output, path, key, () => Make(storyboard, sound, pictures));

        Job Source(string file) => context.Jobs.FirstOrDefault(job => job.Output == $"Resources/{file}")
            ?? throw new ContentException(path, 1, 1, $"there is no \"{file}\"");
    }

    static Storyboard Parse(string path, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Storyboard>(text, Strict) ?? throw new JsonException("the storyboard is null");
        }
        catch (JsonException error)
        {
            throw new ContentException(path, (int)(error.LineNumber ?? 0) + 1, 1, error.Message);
        }
    }

    static byte[] Make(Storyboard storyboard, Job sound, Dictionary<string, Job> pictureJobs)
    {
        var pictures = pictureJobs.ToDictionary(each => each.Key, each => SKImage.FromEncodedData(each.Value.Make()));
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block has to end before
        // ToArray.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Write(Movie.RateEntry, Encoding.ASCII.GetBytes($"{storyboard.Rate}"));
            Write(Movie.SoundEntry, sound.Make());
            // Film draws each frame as the loop asks for it, so the pictures must stay undisposed
            // until the loop ends. Frame 7 becomes 00007.webp.
            foreach (var (index, frame) in storyboard.Film(pictures).Index())
                Write($"{index:D5}.webp", frame);

            void Write(string name, byte[] content)
            {
                using var stream = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                stream.Write(content);
            }
        }
        foreach (var picture in pictures.Values)
            picture.Dispose();
        return bytes.ToArray();
    }
}
