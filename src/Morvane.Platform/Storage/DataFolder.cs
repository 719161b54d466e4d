namespace Morvane.Platform.Storage;

/// <summary>The writable folder for downloads; every change answers whether it worked.</summary>
public sealed class DataFolder(string root) : FolderSource(root)
{
    /// <summary>Writes a file and the folders above it. The file appears under its name only when whole.</summary>
    public bool Write(string path, byte[] bytes)
    {
        if (!RelativePath.IsSafe(path))
            return false;

        string destination = FullPath(path);
        string folder = Path.GetDirectoryName(destination)!;
        string partial = Path.Combine(folder, Path.GetRandomFileName());
        bool written = Disk.Try(() =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(partial, bytes);
            File.Move(partial, destination, overwrite: true);
        });
        if (!written)
            Disk.Try(() => File.Delete(partial));
        return written;
    }

    /// <summary>True when the file is gone, also when it was never there.</summary>
    public bool DeleteFile(string path) => RelativePath.IsSafe(path) && Disk.Try(() =>
    {
        if (Path.Exists(FullPath(path)))
            File.Delete(FullPath(path));
    });

    /// <summary>True when the folder is gone with everything in it, also when it was never there.</summary>
    public bool DeleteFolder(string path) => RelativePath.IsSafe(path) && Disk.Try(() =>
    {
        if (Directory.Exists(FullPath(path)))
            Directory.Delete(FullPath(path), recursive: true);
    });

    /// <summary>Opens a file for reading in a way that doesn't stop it from being deleted.</summary>
    internal Stream? OpenRead(string path)
    {
        Stream? stream = null;
        if (Exists(path))
            Disk.Try(() => stream = File.Open(FullPath(path), FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));
        return stream;
    }
}
