using Morvane.Game.Common.Resources;
using Morvane.Platform;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;

namespace Morvane.Game.Common.Downloads;

/// <summary>One pass over the content list: a check of how much is missing, or a run that updates every entry.</summary>
public sealed class AssetBundleListLoader : Node
{
    const int MaxUnfinishedEntries = 100;

    readonly string listName;
    readonly LocalContentList localCopy;
    Action<long>? sizeKnown;
    Action<int>? progress;
    int issuedCount;

    AssetBundleListLoader(string listName)
    {
        this.listName = listName;
        localCopy = new LocalContentList(listName);
        App.Scenes.Root.Add(this);
        DownloadFailures.Instance.ErrorCallbackStatus = false;
    }

    /// <summary>The server's list; null until it has been fetched.</summary>
    public AssetBundleFiles? Files { get; private set; }

    /// <summary>The number of entries that the run has finished.</summary>
    public int Step { get; private set; }

    public bool Finished { get; private set; }

    /// <summary>Tells the callback how many bytes a run would transfer.</summary>
    public static AssetBundleListLoader Check(string listName, Action<long> callback)
    {
        var loader = new AssetBundleListLoader(listName) { Name = "AssetBundleListLoader_Check", sizeKnown = callback };
        loader.Check();
        return loader;
    }

    /// <summary>Starts a run, which tells the callback the number of entries finished as it grows.</summary>
    public static AssetBundleListLoader Create(string listName, Action<int> callback)
    {
        var loader = new AssetBundleListLoader(listName) { Name = "AssetBundleListLoader", progress = callback };
        loader.Load();
        return loader;
    }

    /// <summary>Starts this loader's size check, or starts it again.</summary>
    public void Check() => this.Run(LoadList(entries => sizeKnown?.Invoke(GetSizeToLoad(entries)), retry: Check));

    /// <summary>Starts this loader's run, or starts it again after a failure to fetch the list.</summary>
    public void Load() => this.Run(LoadList(entries => this.Run(IssueAll(entries)), retry: Load));

    IEnumerable<Wait> LoadList(Action<AssetBundleFile[]> loaded, Action retry)
    {
        var transfer = App.Host.Web.Get(ContentAddress.OfList(listName, App.Host.Now));
        yield return Wait.NextFrame;
        yield return Wait.Until(() => transfer.IsDone);

        Files = AssetBundleFiles.FromJson(transfer.Bytes);
        if (Files is null)
            Fail(transfer.Bytes is null ? "could not be fetched" : "is not a content list", retry);
        else
            loaded(Files.files);
    }

    long GetSizeToLoad(AssetBundleFile[] entries) =>
        entries.Where(entry => localCopy.Allows(entry.name) && NeedsTransfer(entry)).Sum(entry => (long)entry.size);

    bool NeedsTransfer(AssetBundleFile entry) => entry.type == AssetBundleFile.CACHED_PACKAGE
        ? !AssetManager.Instance.PackageCache.IsStored(ContentAddress.OfEntry(entry.name), entry.version)
        : localCopy.UpToDateRecord(entry) is null;

    IEnumerable<Wait> IssueAll(AssetBundleFile[] entries)
    {
        foreach (var entry in entries)
        {
            yield return Wait.Until(() => issuedCount - Step < MaxUnfinishedEntries);
            issuedCount++;
            Issue(entry);
        }
        yield return Wait.Until(() => Step == entries.Length);
        FinishProcess();
    }

    void Issue(AssetBundleFile entry)
    {
        if (!localCopy.Allows(entry.name))
        {
            App.Log.Error($"the content entry \"{entry.name}\" is refused");
            FinishEntry();
        }
        else if (entry.type == AssetBundleFile.CACHED_PACKAGE)
            LoadPackage(entry);
        else if (localCopy.UpToDateRecord(entry) is { } record)
            FinishFile(record);
        else
            LoadFile(entry);
    }

    void LoadPackage(AssetBundleFile entry) => AssetManager.Instance.LoadAssetBundle(entry.name, arrived =>
    {
        if (arrived)
            FinishEntry();
        else
            FailEntry($"AssetFile is not loaded.({entry.name})", () => LoadPackage(entry));
    }, entry.version);

    void LoadFile(AssetBundleFile entry) => AssetManager.Instance.LoadAssetFile(entry.name, arrived =>
    {
        if (arrived)
            FinishFile(entry with { type = AssetBundleFile.PLAIN_FILE, size = 0 });
        else
            FailEntry("AssetFile is not loaded.", () => LoadFile(entry));
    }, entry.version);

    void FinishFile(AssetBundleFile record)
    {
        localCopy.Record(record);
        ManagedResources.SetDownloaded(record.name);
        FinishEntry();
    }

    void FinishEntry()
    {
        Step++;
        progress?.Invoke(Step);
    }

    void FinishProcess()
    {
        Finished = localCopy.Save();

        // The retry waits a frame, by when the error window is gone and another failure can bring it back.
        if (!Finished)
            Fail("could not be written to the downloads folder", () => this.After(0, FinishProcess));
    }

    void FailEntry(string logLine, Action retry)
    {
        App.Log.Write(logLine);
        DownloadFailures.Instance.Report(retry);
    }

    void Fail(string whatHappenedToTheList, Action retry) => FailEntry($"error: {listName} {whatHappenedToTheList}", retry);
}
