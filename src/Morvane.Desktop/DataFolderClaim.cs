namespace Morvane.Desktop;

/// <summary>Holds the data folder for this process alone: two games would overwrite each other's saves.</summary>
sealed class DataFolderClaim : IDisposable
{
    // An IOException's codes for a file that someone else holds: EWOULDBLOCK on Linux and macOS, Windows' sharing violation.
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    readonly string folder;
    readonly FileStream lockFile;
    FileStream? log;

    public DataFolderClaim(string folder)
    {
        this.folder = folder;
        lockFile = Open(Path.Combine(folder, "morvane.lock"), FileMode.OpenOrCreate, FileShare.None);
    }

    public string LogPath => Path.Combine(folder, "morvane.log");

    /// <summary>Starts this run's log in place of the last one's.</summary>
    public TextWriter OpenLog() => new StreamWriter(log = Open(LogPath, FileMode.Create, FileShare.Read));

    public void Dispose()
    {
        log?.Dispose();
        lockFile.Dispose();
    }

    FileStream Open(string path, FileMode mode, FileShare share)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Unbuffered, so that closing the file has nothing left to write to a full disk.
            return new FileStream(path, mode, FileAccess.Write, share, bufferSize: 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(HeldByAnother.Contains(failure.HResult)
                ? $"Morvane is already running with the data folder {folder}."
                : $"Morvane can't write to its data folder {folder} ({failure.Message.TrimEnd('.')}).");
        }
    }
}
