using System.Collections.Concurrent;

namespace Morvane.Content.Pipeline;

/// <summary>What a step sees of the build: the sources, the jobs of earlier steps, and the list of errors.</summary>
public sealed class BuildContext(string sourceFolder)
{
    const string ResourceFolder = "Resources/";

    readonly Dictionary<string, Job> jobs = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> resources = [];
    readonly ConcurrentQueue<string> errors = [];

    public string SourceFolder { get; } = Path.GetFullPath(sourceFolder);
    public IReadOnlyCollection<Job> Jobs => jobs.Values;
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>The files under a source folder, in order, as full paths and as names relative to that folder.</summary>
    public IEnumerable<(string Path, string Name)> Files(string folder, string pattern)
    {
        var root = Path.Combine(SourceFolder, folder);
        return (Directory.Exists(root) ? Directory.GetFiles(root, pattern, SearchOption.AllDirectories) : [])
            .Order(StringComparer.Ordinal)
            .Select(path => (path, Path.GetRelativePath(root, path).Replace('\\', '/')));
    }

    /// <summary>Whether a resource path, such as "Bg/harbour" or "Sound/SE/SE01", has been planned so far.</summary>
    public bool HasResource(string resourcePath) => resources.Contains(resourcePath);

    /// <summary>Fails the build but lets it go on, so that one run shows every fault.</summary>
    public void Report(ContentException error) => errors.Enqueue(error.Message);

    public void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            Report(error);
        }
    }

    public void Add(Job job)
    {
        if (!jobs.TryAdd(job.Output, job))
            Report(new ContentException(job.Source, 1, 1, $"{job.Output} is also made from {jobs[job.Output].Source}"));
        else if (job.Output.StartsWith(ResourceFolder, StringComparison.Ordinal))
            resources.Add(job.Output[ResourceFolder.Length..].Split('.')[0]);
    }
}
