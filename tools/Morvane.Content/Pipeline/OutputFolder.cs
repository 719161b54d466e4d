using System.Collections.Concurrent;

namespace Morvane.Content.Pipeline;

/// <summary>The built content, with a manifest of the key that each of its files was made from.</summary>
sealed class OutputFolder
{
    readonly string root;
    readonly string manifest;
    readonly ConcurrentDictionary<string, string> keys = [];

    public OutputFolder(string root)
    {
        this.root = root;
        manifest = Path.Combine(root, ".manifest");
        foreach (var line in File.Exists(manifest) ? File.ReadAllLines(manifest) : [])
        {
            if (line.Split(' ', 2) is [var key, var file])
                keys[file] = key;
        }
    }

    public bool IsCurrent(Job job) => keys.GetValueOrDefault(job.Output) == job.Key && File.Exists(PathOf(job.Output));

    public void Write(Job job, byte[] bytes)
    {
        WholeFile.Write(PathOf(job.Output), bytes);
        keys[job.Output] = job.Key;
    }

    /// <summary>Deletes what earlier builds made and no job stands for now. Other files are not ours to delete.</summary>
    public void RemoveAllBut(IEnumerable<Job> jobs)
    {
        foreach (var stale in keys.Keys.Except(jobs.Select(job => job.Output)))
        {
            if (File.Exists(PathOf(stale)))
                File.Delete(PathOf(stale));
            keys.TryRemove(stale, out _);
        }
    }

    public void SaveManifest()
    {
        Directory.CreateDirectory(root);
        File.WriteAllLines(manifest, keys.Select(entry => $"{entry.Value} {entry.Key}"));
    }

    string PathOf(string file) => Path.Combine(root, file);
}
