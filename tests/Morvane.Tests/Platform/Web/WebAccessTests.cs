/*
 * Runs WebAccess against a loopback server that serves one file from a temporary folder, and swaps
 * the server's Send to make answers break off or stall.
 */
using Morvane.Platform.Web;
using Morvane.Tests.Support;

namespace Morvane.Tests.Platform.Web;

public sealed class WebAccessTests : IDisposable
{
    readonly TempFolder site = new();
    readonly LoopbackServer server;
    readonly byte[] body = new byte[200_000];

    public WebAccessTests()
    {
        // The fixed seed gives the same bytes in every run.
        new Random(1).NextBytes(body);
        site.Write("file", body);
        server = new LoopbackServer(site.Root);
    }

    public void Dispose()
    {
        // The server goes first, as it serves out of the folder that is deleted next.
        server.Dispose();
        site.Dispose();
    }

    [Fact]
    public void Only_a_whole_successful_answer_gives_bytes()
    {
        using var web = new WebAccess();

        Assert.Equal(body, Fetch(web, server.Address + "/file"));
        Assert.Null(Fetch(web, server.Address + "/missing"));
        Assert.Null(Fetch(web, "not an address"));
        server.Send = LoopbackServer.SendHalf;
        Assert.Null(Fetch(web, server.Address + "/file"));
    }

    [Fact]
    public void A_transfer_that_stalls_fails()
    {
        using var web = new WebAccess { StallTimeout = TimeSpan.FromSeconds(0.3) };
        // Ten of the 200,000 bytes arrive and then no more, so only the stall timeout can end the
        // transfer.
        server.Send = (_, bytes, response) => response.OutputStream.WriteAsync(bytes, 0, 10);

        Assert.Null(Fetch(web, server.Address + "/file"));
    }

    static byte[]? Fetch(WebAccess web, string address)
    {
        var transfer = web.Get(address);
        // Failure shows as a finished transfer with null bytes, so a transfer that hangs has to be
        // told apart here.
        Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromSeconds(30)), $"{address} never finished");
        return transfer.Bytes;
    }
}
