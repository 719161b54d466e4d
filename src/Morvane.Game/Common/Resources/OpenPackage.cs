using Morvane.Platform;
using Morvane.Platform.Audio;
using Morvane.Platform.Drawing;
using Morvane.Platform.Resources;

namespace Morvane.Game.Common.Resources;

/// <summary>An open content package and the assets that have been taken from it.</summary>
public sealed class OpenPackage(ContentPackage file)
{
    readonly Dictionary<string, object?> assets = new(StringComparer.OrdinalIgnoreCase);

    public bool Holds<T>(string path) => file.Exists(FileOf<T>(path));

    public T? Load<T>(string path, Func<string, Sprite?> loadPicture) where T : class
    {
        if (!assets.TryGetValue(FileOf<T>(path), out object? asset))
            assets[FileOf<T>(path)] = asset = App.Current.Resources.LoadFrom<T>(file, path, loadPicture);
        return (T?)asset;
    }

    /// <summary>Sounds from the package fall silent; other assets stay valid.</summary>
    public void Close()
    {
        foreach (var clip in assets.Values.OfType<AudioClip>())
            clip.Unload();
        assets.Clear();
        file.Dispose();
    }

    static string FileOf<T>(string path) => path + ResourceLibrary.ExtensionOf<T>();
}
