using System.IO.Compression;
using Morvane.Content.Pipeline;
using Morvane.Game.Common.Downloads;
using Morvane.Game.Common.Resources;
using Morvane.Platform.Storage;

namespace Morvane.Content.Packages;

/// <summary>Lays built resources out as a content endpoint, which any static web server can serve.</summary>
public static class ContentPacker
{
    // A fixed date makes the same resource give the same bytes, which is how a change is noticed.
    static readonly DateTimeOffset PackingDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Packing into the folder of an earlier run raises the versions of just the packages that changed.</summary>
    public static AssetBundleFiles Pack(string resourceFolder, string siteFolder)
    {
        if (!Directory.Exists(resourceFolder))
            throw new ContentException(resourceFolder, 1, 1, "there is no such folder of built resources");

        string listPath = Path.Combine(siteFolder, ContentAddress.LIST_FOLDER, ContentAddress.LIST_NAME);
        string packageFolder = Path.Combine(siteFolder, ContentAddress.ENTRY_FOLDER);
        var earlierVersions = EarlierVersions(listPath);
        var earlierPackages = new FolderSource(packageFolder);
        var entries = new List<AssetBundleFile>();

        foreach (var resource in ResourceFiles(resourceFolder).GroupBy(file => PackageName.Of(file.Split('.')[0])))
        {
            byte[] package = Zip(resourceFolder, resource);
            int version = earlierVersions.GetValueOrDefault(resource.Key);
            if (version == 0 || !package.AsSpan().SequenceEqual(earlierPackages.Read(resource.Key)))
            {
                WholeFile.Write(Path.Combine(packageFolder, resource.Key), package);
                version++;
            }

            // Only sounds are looked for among the packages that the cache leaves open.
            int type = resource.Key.StartsWith("sound/") ? AssetBundleFile.CACHED_PACKAGE : AssetBundleFile.PLAIN_FILE;
            entries.Add(new AssetBundleFile { name = resource.Key, version = version, type = type, size = package.Length });
        }

        var list = new AssetBundleFiles([.. entries]);
        WholeFile.Write(listPath, list.ToJson());
        return list;
    }

    static IEnumerable<string> ResourceFiles(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
        .Where(file => !file.StartsWith("Fonts/"))
        .Order(StringComparer.Ordinal);

    static Dictionary<string, int> EarlierVersions(string listPath)
    {
        if (!File.Exists(listPath))
            return [];

        // Counting from 1 again would leave players with their old packages for good.
        var list = AssetBundleFiles.FromJson(File.ReadAllBytes(listPath))
            ?? throw new ContentException(listPath, 1, 1, "the earlier content list can't be read, so its versions are unknown");
        return list.files.ToDictionary(file => file.name, file => file.version);
    }

    static byte[] Zip(string folder, IEnumerable<string> files)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (string file in files)
            {
                // Pictures are compressed already, and sounds would gain little for the frame spent unpacking them.
                var entry = archive.CreateEntry(file, CompressionLevel.NoCompression);
                entry.LastWriteTime = PackingDate;
                using var content = entry.Open();
                content.Write(File.ReadAllBytes(Path.Combine(folder, file)));
            }
        }
        return bytes.ToArray();
    }
}
