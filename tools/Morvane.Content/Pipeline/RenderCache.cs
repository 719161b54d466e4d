namespace Morvane.Content.Pipeline;

/// <summary>Finished pictures and sounds by key, shared between checkouts so that each is rendered once.</summary>
public sealed class RenderCache(string folder)
{
    /// <summary>The cache that MORVANE_CONTENT_CACHE names ("off" for none), by default in the user's cache folder.</summary>
    public static RenderCache? FromEnvironment() => Environment.GetEnvironmentVariable("MORVANE_CONTENT_CACHE") switch
    {
        "off" => null,
        { Length: > 0 } named => new RenderCache(named),
        _ => new RenderCache(Path.Combine(UserCacheFolder, "morvane-content")),
    };

    static string UserCacheFolder => OperatingSystem.IsWindows()
        ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");

    public byte[] GetOrMake(Job job)
    {
        var path = Path.Combine(folder, Fingerprint.Of(job.Output, job.Key));
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = job.Make();
        try
        {
            WholeFile.Write(path, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A cache that can't be written only costs time.
        }
        return bytes;
    }
}
