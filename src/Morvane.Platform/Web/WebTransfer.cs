namespace Morvane.Platform.Web;

/// <summary>One GET under way, polled once a frame; its task gives null for a failure.</summary>
public sealed class WebTransfer(Task<byte[]?> body)
{
    public bool IsDone => body.IsCompleted;

    /// <summary>The whole body; null until the transfer is done, and when it failed.</summary>
    public byte[]? Bytes => body.IsCompletedSuccessfully ? body.Result : null;
}
