using Morvane.Game.Common.Downloads;
using Morvane.Platform;
using Morvane.Platform.Resources;
using Morvane.Platform.Tree;

namespace Morvane.Game.Common.Resources;

/// <summary>Outlives the scenes, holds the open content packages and runs the download queue.</summary>
public sealed class AssetManager : Node
{
    const int MaxConnect = 3;

    readonly Dictionary<string, (OpenPackage Package, int Version)> openPackages = [];
    readonly Queue<AssetBundleRequest> queued = [];
    readonly List<AssetBundleRequest> running = [];

    public static AssetManager Instance =>
        App.Current.Service(static () => App.Current.Kept.Add(new AssetManager { Name = nameof(AssetManager) }));

    public PackageCache PackageCache { get; } = new(App.Current.Downloads);

    internal HashSet<string> DownloadedKeys { get; } = [];

    public OpenPackage? GetAssetBundle(string name) => openPackages.GetValueOrDefault(name).Package;

    /// <summary>Keeps a package open, closing any other that was kept under that name.</summary>
    public void SetCache(string name, OpenPackage package, int version)
    {
        if (GetAssetBundle(name) != package)
            ClearCache(name);
        openPackages[name] = (package, version);
    }

    public void ClearCache(string name)
    {
        if (openPackages.Remove(name, out var kept))
            kept.Package.Close();
    }

    public void ClearCache()
    {
        foreach (string name in openPackages.Keys.ToArray())
            ClearCache(name);
    }

    /// <summary>Has that version of a package opened through the versioned cache, then says whether it worked.</summary>
    public void LoadAssetBundle(string name, Action<bool> callback, int version)
    {
        if (openPackages.TryGetValue(name, out var kept) && kept.Version == version)
            callback(true);
        else
            queued.Enqueue(new AssetBundleRequest(name, version, callback));
    }

    /// <summary>Has a plain file saved in the downloads folder, then says whether it worked.</summary>
    public void LoadAssetFile(string name, Action<bool> callback, int version) =>
        queued.Enqueue(new AssetFileRequest(name, version, callback));

    protected override void Update()
    {
        running.RemoveAll(static request => request.Poll());
        while (running.Count < MaxConnect && queued.TryDequeue(out var request))
        {
            running.Add(request);
            request.Connect();
        }
    }

    protected override void OnDestroy() => ClearCache();
}
