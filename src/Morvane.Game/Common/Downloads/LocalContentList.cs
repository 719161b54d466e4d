using Morvane.Platform;
using Morvane.Platform.Resources;
using Morvane.Platform.Storage;

namespace Morvane.Game.Common.Downloads;

/// <summary>The local copy of the content list: which plain files the last completed run left, in which version.</summary>
sealed class LocalContentList
{
    readonly string listName;
    readonly Dictionary<string, AssetBundleFile> oldFiles = [];
    readonly List<AssetBundleFile> storeFiles = [];

    /// <summary>A copy that is missing or damaged counts as empty, so everything is fetched again.</summary>
    public LocalContentList(string listName)
    {
        this.listName = listName;
        foreach (var file in AssetBundleFiles.FromJson(Downloads.Read(listName))?.files ?? [])
            oldFiles[file.name] = file;
    }

    static DataFolder Downloads => App.Current.Downloads;

    /// <summary>Whether a name from the server stays in the downloads folder and clear of what the game keeps there.</summary>
    public bool Allows(string name)
    {
        return RelativePath.IsSafe(name) && !IsAtOrBelow(listName) && !IsAtOrBelow(PackageCache.FolderName);

        bool IsAtOrBelow(string reserved) => name.Split('/')[0].Equals(reserved, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The old record of an entry whose file is still there and no older than the server's; else null.</summary>
    public AssetBundleFile? UpToDateRecord(AssetBundleFile entry) =>
        oldFiles.TryGetValue(entry.name, out var old) && old.version >= entry.version && Downloads.Exists(entry.name)
            ? old
            : null;

    /// <summary>Adds a record to the copy that <see cref="Save"/> writes.</summary>
    public void Record(AssetBundleFile file) => storeFiles.Add(file);

    /// <summary>An unchanged copy is not written, so that a full disk doesn't bar the way into a section.</summary>
    public bool Save() =>
        storeFiles.ToHashSet().SetEquals(oldFiles.Values)
            || Downloads.Write(listName, new AssetBundleFiles([.. storeFiles]).ToJson());

    /// <summary>The copy stays while any of its files does, so that another try still finds them.</summary>
    public bool DeleteWithItsFiles() =>
        oldFiles.Keys.Where(Allows).Count(name => !Downloads.DeleteFile(name)) == 0 && Downloads.DeleteFile(listName);
}
