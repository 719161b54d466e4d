namespace Morvane.Platform.Storage;

/// <summary>The files below one folder; a path that would leave the folder names nothing.</summary>
public class FolderSource(string root) : IFileSource
{
    public byte[]? Read(string path)
    {
        byte[]? bytes = null;
        if (Exists(path))
            Disk.Try(() => bytes = File.ReadAllBytes(FullPath(path)));
        return bytes;
    }

    /// <summary>For reading a part of a file; unlike <see cref="Read"/>, it throws when that can't be done.</summary>
    public Stream Open(string path) => Exists(path) ? File.OpenRead(FullPath(path)) : throw new FileNotFoundException(null, path);

    public bool Exists(string path) => RelativePath.IsSafe(path) && File.Exists(FullPath(path));

    protected string FullPath(string path) => Path.Combine(root, path);
}
