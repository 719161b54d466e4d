using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>The decoded pictures, bounded in bytes; those longest unseen go first.</summary>
sealed class PictureCache : IDisposable
{
    const long BudgetBytes = 32 << 20;

    // A prepared picture is about to be seen, so it counts as in use for this many drawings.
    const int DrawingsToWait = 30;

    sealed class Entry(Task<SKImage?> decoding)
    {
        public Task<SKImage?> Decoding { get; } = decoding;
        public SKImage? Texture { get; set; }
        public long LastUsed { get; set; }
    }

    readonly Dictionary<Picture, Entry> entries = [];
    long drawing;

    public int StallCount { get; private set; }

    /// <summary>Decodes the picture on another thread, so that the frame which first shows it needn't.</summary>
    public Task Prepare(Picture picture) => Use(picture, inBackground: true).Decoding;

    /// <summary>The pixels; on a graphics card they move there, and the copy in memory is freed.</summary>
    public SKImage? Get(Picture picture, GRContext? gpu)
    {
        if (entries.GetValueOrDefault(picture) is not { Decoding.IsCompleted: true })
            StallCount++;
        var entry = Use(picture, inBackground: false);
        if (entry.Texture is null && gpu is not null && entry.Decoding.Result?.ToTextureImage(gpu) is { } texture)
        {
            entry.Texture = texture;
            entry.Decoding.Result.Dispose();
        }
        return entry.Texture ?? entry.Decoding.Result;
    }

    /// <summary>Called after each drawing; what that one showed stays, whatever its size.</summary>
    public void Trim()
    {
        long bytes = 0;
        foreach (var picture in entries.Keys)
            bytes += BytesOf(picture);
        while (bytes > BudgetBytes && entries.MinBy(pair => pair.Value.LastUsed) is var (oldest, entry) && entry.LastUsed < drawing)
        {
            Free(entry);
            entries.Remove(oldest);
            bytes -= BytesOf(oldest);
        }
        drawing++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            Free(entry);
        entries.Clear();
    }

    static long BytesOf(Picture picture) => (long)picture.Size.X * (long)picture.Size.Y * 4;

    static void Free(Entry entry)
    {
        if (entry.Texture is not null)
            entry.Texture.Dispose();
        else
            entry.Decoding.ContinueWith(decoded => decoded.Result?.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
    }

    Entry Use(Picture picture, bool inBackground)
    {
        if (!entries.TryGetValue(picture, out var entry))
            entries[picture] = entry = new Entry(inBackground ? Task.Run(picture.Decode) : Task.FromResult(picture.Decode()));
        entry.LastUsed = inBackground ? drawing + DrawingsToWait : drawing;
        return entry;
    }
}
