using System.IO.Compression;
using System.IO.Hashing;
using Morvane.Platform.Storage;

namespace Morvane.Platform.Resources;

/// <summary>An open zip file whose entries are named like built-in resource files, in any letter case.</summary>
public sealed class ContentPackage : IFileSource, IDisposable
{
    public const string Extension = ".zip";

    readonly ZipArchive archive;
    readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);

    ContentPackage(Stream stream)
    {
        archive = new ZipArchive(stream);
        foreach (var entry in archive.Entries)
            entries[entry.FullName] = entry;
    }

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>Null when the file is missing or is not a package.</summary>
    public static ContentPackage? Open(DataFolder folder, string path) => folder.OpenRead(path) is { } file ? Open(file) : null;

    /// <summary>Null when there are no bytes or they are not a package.</summary>
    public static ContentPackage? Of(byte[]? bytes) => bytes is null ? null : Open(new MemoryStream(bytes));

    public bool Exists(string path) => entries.ContainsKey(path);

    /// <summary>Null also when the entry is not what was packed.</summary>
    public byte[]? Read(string path) => entries.TryGetValue(path, out var entry) ? Unpack(entry) : null;

    public void Dispose()
    {
        entries.Clear();
        archive.Dispose();
    }

    static ContentPackage? Open(Stream stream)
    {
        try
        {
            return new ContentPackage(stream);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            stream.Dispose();
            return null;
        }
    }

    static byte[]? Unpack(ZipArchiveEntry entry)
    {
        try
        {
            using var stream = entry.Open();
            using var content = new MemoryStream();
            stream.CopyTo(content);
            byte[] bytes = content.ToArray();

            // The zip reader leaves the checksum to its caller.
            return Crc32.HashToUInt32(bytes) == entry.Crc32 ? bytes : null;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            return null;
        }
    }

    static bool IsDamage(Exception exception) => exception is InvalidDataException or NotSupportedException or IOException;
}
