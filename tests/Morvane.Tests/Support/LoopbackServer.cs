using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Morvane.Tests.Support;

/// <summary>A real HTTP server for the files of a folder, which a test can switch off, hold up or make misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly string root;
    HttpListener listener = new();

    public LoopbackServer(string root)
    {
        this.root = root;
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }
        Start();
    }

    public string Address { get; }

    /// <summary>The path and query of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Sends a file's bytes; replaced by tests that want something else sent.</summary>
    public Func<string, byte[], HttpListenerResponse, Task> Send { get; set; } = SendWhole;

    public static async Task SendWhole(string path, byte[] bytes, HttpListenerResponse response)
    {
        await response.OutputStream.WriteAsync(bytes);
        response.Close();
    }

    public static async Task SendHalf(string path, byte[] bytes, HttpListenerResponse response)
    {
        await response.OutputStream.WriteAsync(bytes.AsMemory(0, bytes.Length / 2));
        response.Abort();
    }

    public void Start()
    {
        var started = listener = new HttpListener { Prefixes = { Address + "/" } };
        started.Start();
        Task.Run(async () =>
        {
            while (started.IsListening)
                _ = Answer(await started.GetContextAsync());
        });
    }

    public void Stop() => listener.Abort();

    public void Dispose() => Stop();

    async Task Answer(HttpListenerContext context)
    {
        var (url, response) = (context.Request.Url!, context.Response);
        Requests.Enqueue(url.PathAndQuery);

        // One connection for each request, so that none outlives Stop.
        response.KeepAlive = false;
        if (!File.Exists(root + url.LocalPath))
        {
            response.StatusCode = (int)HttpStatusCode.NotFound;
            response.Close();
            return;
        }

        byte[] bytes = await File.ReadAllBytesAsync(root + url.LocalPath);
        response.ContentLength64 = bytes.Length;
        await Send(url.LocalPath, bytes, response);
    }
}
