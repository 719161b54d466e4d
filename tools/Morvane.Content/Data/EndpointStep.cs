using Morvane.Content.Pipeline;
using Morvane.Game.Common.Downloads;

namespace Morvane.Content.Data;

/// <summary>Writes the default content endpoint: a list with nothing to download, so that the game works offline.</summary>
public sealed class EndpointStep : IStep
{
    const string ListFile = $"Endpoint/{ContentAddress.LIST_FOLDER}/{ContentAddress.LIST_NAME}";

    public IEnumerable<Job> Plan(BuildContext context) =>
        [Job.Ready(ListFile, context.SourceFolder, new AssetBundleFiles([]).ToJson())];
}
