using Morvane.Game.Common.Downloads;
using Morvane.Platform;
using Morvane.Platform.Frames;
using Morvane.Platform.Resources;
using Morvane.Platform.Tree;

namespace Morvane.Game.Common.Resources;

/// <summary>Outlives the scenes, holds the open content packages and runs the download queue.</summary>
public sealed class AssetManager : Node
{
    const int MaxConnect = 3;

    // Failed requests are queued again at once, so a server that stays away would be asked, and logged, in every frame.
    const int FailuresBeforeSlowing = 30;
    static readonly int SlowFrames = Clock.FramesIn(1);

    readonly Dictionary<string, (OpenPackage Package, int Version)> openPackages = [];
    readonly Queue<AssetBundleRequest> queued = [];
    readonly List<AssetBundleRequest> running = [];
    int failuresInARow;

    public static AssetManager Instance =>
        App.Current.Service(static () => App.Current.Kept.Add(new AssetManager { Name = nameof(AssetManager) }));

    public PackageCache PackageCache { get; } = new(App.Current.Downloads);

    public static string GetAssetBundleLocation() => ContentAddress.ENTRY_FOLDER;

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
            queued.Enqueue(new AssetBundleRequest(name, version, Counting(callback)));
    }

    /// <summary>Has a plain file saved in the downloads folder, then says whether it worked.</summary>
    public void LoadAssetFile(string name, Action<bool> callback, int version) =>
        queued.Enqueue(new AssetFileRequest(name, version, Counting(callback)));

    protected override void Update()
    {
        running.RemoveAll(static request => request.Poll());
        if (failuresInARow >= FailuresBeforeSlowing && App.Clock.Frame % SlowFrames != 0)
            return;

        while (running.Count < MaxConnect && queued.TryDequeue(out var request))
        {
            running.Add(request);
            request.Connect();
        }
    }

    protected override void OnDestroy() => ClearCache();

    Action<bool> Counting(Action<bool> callback) => arrived =>
    {
        failuresInARow = arrived ? 0 : failuresInARow + 1;
        callback(arrived);
    };
}
