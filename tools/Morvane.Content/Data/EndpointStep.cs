using Morvane.Content.Pipeline;

namespace Morvane.Content.Data;

/// <summary>Writes the default content endpoint: a list with nothing to download, so that the game works offline.</summary>
public sealed class EndpointStep : IStep
{
    public IEnumerable<Job> Plan(BuildContext context) =>
        [Job.Ready("Endpoint/assets_brelk/a.json", context.SourceFolder, """{"files":[]}"""u8.ToArray())];
}
