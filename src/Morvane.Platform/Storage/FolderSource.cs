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

    public bool Exists(string path) => RelativePath.IsSafe(path) && File.Exists(FullPath(path));

    protected string FullPath(string path) => Path.Combine(root, path);
}
