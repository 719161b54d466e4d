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

    static ResourceSources Sources => ResourceSources.Instance;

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

        // A sound's package stays open, so that playing it again doesn't touch the disk.
        bool staysOpen = typeof(T) == typeof(AudioClip) || Sources.IsCacheAssetBundle;
        if ((staysOpen ? KeptPackage(packageName) : Open(packageName)) is not { } package)
            return App.Resources.Load<T>(GetResourceName(path));

        var asset = package.Load<T>(path, Load<Sprite>);
        bool isDamaged = asset is null && package.Holds<T>(path);
        if (!staysOpen)
            package.Close();
        if (!isDamaged)
            return asset;

        App.Log.Error($"the package {packageName} is damaged; using the built-in resource");
        return App.Resources.Load<T>(GetResourceName(path));
    }

    /// <summary>Like <see cref="Load"/>, with pictures decoded in the background; never done in the frame of the call.</summary>
    public static ManagedResourceRequest<T> LoadAsync<T>(string path) where T : class =>
        new(App.Resources.Deliver(Load<T>(path)));

    /// <summary>Notes, for the rest of this run, that an entry of the content list lies in the downloads folder.</summary>
    public static void SetDownloaded(string name) => Sources.Downloaded.Add(PackageName.Key(name));

    public static bool IsDownloaded(string name) => Sources.Downloaded.Contains(PackageName.Key(name));

    public static bool ResourceExists(string path) => Sources.Redirects.ContainsKey(path);

    public static string GetResourceName(string path) => Sources.Redirects.GetValueOrDefault(path, path);

    public static bool StreamingAssetExists(string name) => Sources.Packed.Contains(PackageName.Key(name));

    public static string GetStreamingAssetsFilePath(string name) => $"{GetPlatformFolderName()}/{name}";

    public static string GetPlatformFolderName() => PackageName.PLATFORM_FOLDER;

    static OpenPackage? KeptPackage(string packageName)
    {
        var package = AssetManager.Instance.GetAssetBundle(packageName);
        if (package is null && (package = Open(packageName)) is not null)
            AssetManager.Instance.SetCache(packageName, package, version: 0);
        return package;
    }

    static OpenPackage? Open(string packageName)
    {
        var file = IsDownloaded(packageName) ? ContentPackage.Open(App.Downloads, packageName)
            : StreamingAssetExists(packageName) ? ContentPackage.Of(App.Packed.Read(GetStreamingAssetsFilePath(packageName)))
            : null;
        return file is null ? null : new OpenPackage(file);
    }
}
