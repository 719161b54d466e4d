using Morvane.Platform;
using Morvane.Platform.Audio;
using Morvane.Platform.Drawing;
using Morvane.Platform.Resources;
using Morvane.Platform.Storage;

namespace Morvane.Game.Common.Resources;

/// <summary>Loads by resource path: from a package downloaded in this run if there is one, else built in.</summary>
public static class ManagedResources
{
    static App App => App.Current;

    /// <summary>A sprite, audio clip, skeleton, movie or string; null when there is none.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (path.Length == 0)
            return null;
        if (!RelativePath.IsSafe(path))
        {
            App.Log.Error($"the resource path \"{path}\" is refused");
            return null;
        }

        string packageName = PackageName.Of(path);
        bool isSound = typeof(T) == typeof(AudioClip);
        if ((isSound ? SoundPackage(packageName) : DownloadedPackage(packageName)) is not { } package)
            return App.Resources.Load<T>(path);

        var asset = package.Load<T>(path, Load<Sprite>);
        bool isDamaged = asset is null && package.Holds<T>(path);
        if (!isSound)
            package.Close();
        if (!isDamaged)
            return asset;

        App.Log.Error($"the package {packageName} is damaged; using the built-in resource");
        return App.Resources.Load<T>(path);
    }

    /// <summary>Like <see cref="Load"/>, with pictures decoded in the background; never done in the frame of the call.</summary>
    public static ManagedResourceRequest<T> LoadAsync<T>(string path) where T : class =>
        new(App.Resources.Deliver(Load<T>(path)));

    /// <summary>Notes, for the rest of this run, that an entry of the content list lies in the downloads folder.</summary>
    public static void SetDownloaded(string name) => AssetManager.Instance.DownloadedKeys.Add(PackageName.Key(name));

    public static bool IsDownloaded(string name) => AssetManager.Instance.DownloadedKeys.Contains(PackageName.Key(name));

    // A sound's package stays open, so that playing it again doesn't touch the disk.
    static OpenPackage? SoundPackage(string packageName)
    {
        var package = AssetManager.Instance.GetAssetBundle(packageName);
        if (package is null && (package = DownloadedPackage(packageName)) is not null)
            AssetManager.Instance.SetCache(packageName, package, version: 0);
        return package;
    }

    static OpenPackage? DownloadedPackage(string packageName) =>
        IsDownloaded(packageName) && ContentPackage.Open(App.Downloads, packageName) is { } file ? new OpenPackage(file) : null;
}
