/*
 * Plans one job for each skeleton file under art, holding the file's bytes unchanged, comments and
 * trailing commas included. Faults go to the build context and don't keep the job from being
 * returned.
 */
using System.Text.Json;
using Morvane.Content.Pipeline;
using Morvane.Platform.Motion.Skeletal;

namespace Morvane.Content.Data;

/// <summary>Checks the skeletal animations and copies them beside their pictures.</summary>
public sealed class SkeletonStep : IStep
{
    static readonly JsonReaderOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public IEnumerable<Job> Plan(BuildContext context) =>
        context.Files("art", "*.skeleton.json").Select(file => Check(context, file.Path, file.Name));

    static Job Check(BuildContext context, string path, string name)
    {
        var json = File.ReadAllBytes(path);
        try
        {
            // Parse runs only on JSON that has passed, so a syntax error isn't reported twice.
            if (JsonCheck.Run(context, path, json, Lenient))
                SkeletonData.Parse(json);
        }
        catch (JsonException error)
        {
            context.Report(JsonCheck.Fault(path, error));
        }
        return Job.Ready($"Resources/{name}", path, json);
    }
}
