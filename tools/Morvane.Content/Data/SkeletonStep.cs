using Morvane.Content.Pipeline;

namespace Morvane.Content.Data;

/// <summary>Checks the skeletal animations and copies them beside their pictures.</summary>
public sealed class SkeletonStep : IStep
{
    public IEnumerable<Job> Plan(BuildContext context)
    {
        foreach (var (path, name) in context.Files("art", "*.skeleton.json"))
        {
            var json = File.ReadAllBytes(path);
            JsonCheck.Run(context, path, json);
            yield return Job.Ready($"Resources/{name}", path, json);
        }
    }
}
