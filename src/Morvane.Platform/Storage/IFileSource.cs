namespace Morvane.Platform.Storage;

/// <summary>Somewhere whole files can be read from, by relative paths with forward slashes.</summary>
public interface IFileSource
{
    /// <summary>The file's bytes, or null when it is absent or can't be read.</summary>
    byte[]? Read(string path);

    bool Exists(string path);
}
