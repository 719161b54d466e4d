using Morvane.Game.Common.Resources;
using Morvane.Platform;
using Morvane.Platform.Resources;
using Morvane.Platform.Web;

namespace Morvane.Game.Common.Downloads;

/// <summary>Brings one version of a package through the versioned cache into the asset manager's open packages.</summary>
class AssetBundleRequest(string name, int version, Action<bool> callback)
{
    WebTransfer? transfer;

    protected string Name => name;
    protected string Address { get; } = ContentAddress.OfEntry(name);

    static PackageCache Cache => AssetManager.Instance.PackageCache;

    public void Connect()
    {
        if (!TakeStoredCopy())
            transfer = App.Current.Host.Web.Get(Address);
    }

    /// <summary>True once the request is over and its callback has been told how it went.</summary>
    public bool Poll()
    {
        if (transfer is { IsDone: false })
            return false;

        callback(transfer is null || (transfer.Bytes is { } bytes && KeepOrLog(bytes)));
        return true;
    }

    protected virtual bool TakeStoredCopy()
    {
        if (Cache.Open(Address, version) is not { } package)
            return false;

        AssetManager.Instance.SetCache(name, new OpenPackage(package), version);
        return true;
    }

    /// <summary>False when the file could not be written.</summary>
    protected virtual bool Keep(byte[] bytes)
    {
        if (!Cache.Store(Address, version, bytes))
            return false;

        // It arrived whole, so a retry would bring the same again and the player could never get past the window.
        if (!TakeStoredCopy())
            App.Current.Log.Error($"the package {name} is damaged; using the built-in resource");
        return true;
    }

    bool KeepOrLog(byte[] bytes)
    {
        bool kept = Keep(bytes);
        if (!kept)
            App.Current.Log.Error($"{name} could not be written to the downloads folder");
        return kept;
    }
}

/// <summary>Saves one plain file under its own name in the downloads folder.</summary>
sealed class AssetFileRequest(string name, int version, Action<bool> callback) : AssetBundleRequest(name, version, callback)
{
    protected override bool TakeStoredCopy() => false;

    protected override bool Keep(byte[] bytes) => App.Current.Downloads.Write(Name, bytes);
}
