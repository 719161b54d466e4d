using Morvane.Platform.Storage;

namespace Morvane.Platform.Web;

/// <summary>The real web: http and https on background threads, and file addresses, which are answered at once.</summary>
public sealed class WebAccess : IWeb, IDisposable
{
    const int ChunkSize = 64 * 1024;

    // Made by the first transfer, off the main thread: an offline game never pays for it.
    readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>How long a server may stay silent before its transfer counts as failed.</summary>
    public TimeSpan StallTimeout { get; init; } = TimeSpan.FromSeconds(15);

    public WebTransfer Get(string address)
    {
        Uri.TryCreate(address, UriKind.Absolute, out var uri);
        return new WebTransfer(uri?.Scheme switch
        {
            "http" or "https" => Task.Run(() => Download(uri)),
            "file" => Task.FromResult(ReadFile(uri.LocalPath)),
            _ => Task.FromResult<byte[]?>(null),
        });
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    static byte[]? ReadFile(string path) => new FolderSource(Path.GetDirectoryName(path) ?? "").Read(Path.GetFileName(path));

    async Task<byte[]?> Download(Uri uri)
    {
        using var stall = new CancellationTokenSource(StallTimeout);
        try
        {
            using var response = await client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            response.EnsureSuccessStatusCode();

            // The stream throws when the connection closes before the announced length or the last chunk.
            using var stream = await response.Content.ReadAsStreamAsync(stall.Token);
            using var body = new MemoryStream();
            var chunk = new byte[ChunkSize];
            while (await stream.ReadAsync(chunk, stall.Token) is > 0 and int count)
            {
                body.Write(chunk, 0, count);
                stall.CancelAfter(StallTimeout);
            }
            return body.ToArray();
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            return null;
        }
    }
}
