using Morvane.Platform;

namespace Morvane.Game.Common.Resources;

/// <summary>Where resources are found in this run, apart from the built-in ones. Only downloads add anything so far.</summary>
public sealed class ResourceSources
{
    public static ResourceSources Instance => App.Current.Service<ResourceSources>();

    /// <summary>The keys of the packages that lie in the downloads folder.</summary>
    public HashSet<string> Downloaded { get; } = [];

    /// <summary>The keys of the packages that lie among the packed files.</summary>
    public HashSet<string> Packed { get; } = [];

    /// <summary>Resource paths that stand for another built-in resource.</summary>
    public Dictionary<string, string> Redirects { get; } = [];

    /// <summary>Keeps every package open once it has been used, not only those of sounds.</summary>
    public bool IsCacheAssetBundle { get; set; }
}
