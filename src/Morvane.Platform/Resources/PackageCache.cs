using System.Security.Cryptography;
using System.Text;
using Morvane.Platform.Storage;

namespace Morvane.Platform.Resources;

/// <summary>Downloaded packages kept by their address, one version of each.</summary>
public sealed class PackageCache(DataFolder downloads)
{
    public const string FolderName = "package-cache";

    public bool IsStored(string address, int version) => downloads.Exists(FileOf(address, version));

    /// <summary>Null when that version is not stored, or its file is damaged.</summary>
    public ContentPackage? Open(string address, int version) => ContentPackage.Open(downloads, FileOf(address, version));

    /// <summary>Keeps the package in place of any other version of it.</summary>
    public bool Store(string address, int version, byte[] package)
    {
        downloads.DeleteFolder(FolderOf(address));
        return downloads.Write(FileOf(address, version), package);
    }

    public bool Clear() => downloads.DeleteFolder(FolderName);

    static string FolderOf(string address) =>
        $"{FolderName}/{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 16)}";

    static string FileOf(string address, int version) => $"{FolderOf(address)}/{version}{ContentPackage.Extension}";
}
