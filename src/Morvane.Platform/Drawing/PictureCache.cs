using Morvane.Platform.Tree;

namespace Morvane.Platform.Drawing;

/// <summary>The decoded pictures, bounded in bytes; those longest unseen go first.</summary>
sealed class PictureCache(App app) : IDisposable
{
    // Room for a scene's people and things, and beside that for a few backgrounds at the size of the screen.
    const long BaseBytes = 10 << 20;
    const int Backgrounds = 3;

    // A prepared picture is about to be seen, so it counts as in use for this many drawings.
    const int DrawingsToWait = 30;

    // Dropping a blank picture frees next to nothing, so it stays until it has gone unseen for this many drawings.
    const int DrawingsToKeepBlank = 3600;

    // Magnifying by this little can't be seen, and rounding alone may ask for it.
    const float Leeway = 1.01f;

    sealed class Entry(Task<Pixels?> decoding, float scale)
    {
        public Task<Pixels?> Decoding { get; set; } = decoding;
        public float Scale { get; set; } = scale;

        /// <summary>The picture at its full size, on its way to replace the smaller one.</summary>
        public Task<Pixels?>? Sharper { get; set; }

        public long LastUsed { get; set; }
        public int Bytes => Decoding.IsCompleted ? Decoding.Result?.Bytes ?? 0 : 0;
    }

    readonly Dictionary<Picture, Entry> entries = [];

    // One at a time, since a decoder holds up to twice the picture's size in scratch memory.
    readonly TaskFactory background = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    long drawing;

    public int StallCount { get; private set; }

    /// <summary>Decodes the picture on another thread, so that the frame which first shows it needn't.</summary>
    public Task Prepare(Picture picture)
    {
        float scale = FirstScaleOf(picture);
        if (!entries.TryGetValue(picture, out var entry))
            entries[picture] = entry = new Entry(background.StartNew(() => picture.Decode(scale)), scale);
        entry.LastUsed = drawing + DrawingsToWait;
        return entry.Decoding;
    }

    /// <param name="shownScale">Screen pixels for each of the picture's own.</param>
    public Pixels? Get(Picture picture, float shownScale)
    {
        if (!entries.TryGetValue(picture, out var entry) || !entry.Decoding.IsCompleted)
            StallCount++;
        float scale = FirstScaleOf(picture);
        entry ??= entries[picture] = new Entry(Task.FromResult(picture.Decode(scale)), scale);
        entry.LastUsed = drawing;

        if (entry.Sharper is { IsCompleted: true })
        {
            Free(entry.Decoding);
            (entry.Decoding, entry.Scale, entry.Sharper) = (entry.Sharper, 1, null);
        }
        else if (entry is { Scale: < 1, Sharper: null } && shownScale > entry.Scale * Leeway)
        {
            entry.Sharper = background.StartNew(() => picture.Decode(scale: 1));
            entry.Sharper.ContinueWith(_ => app.Renderer.Invalidate());
        }
        return entry.Decoding.Result;
    }

    /// <summary>Called after each drawing; what that one showed stays, whatever its size.</summary>
    public void Trim()
    {
        long excess = -BaseBytes - (long)(app.ScreenSize.X * app.ScreenSize.Y) * sizeof(uint) * Backgrounds;
        foreach (var entry in entries.Values)
            excess += entry.Bytes;
        if (excess > 0)
            Evict(excess);
        drawing++;
    }

    public void Dispose()
    {
        foreach (var picture in entries.Keys)
            Drop(picture);
    }

    // Only a finished decoding can have moved to the graphics card, and that one is freed at once, on this thread.
    static void Free(Task<Pixels?>? decoding) =>
        decoding?.ContinueWith(decoded => decoded.Result?.Dispose(), TaskContinuationOptions.ExecuteSynchronously);

    void Evict(long bytes)
    {
        var unused = entries.Where(pair =>
            pair.Value.Decoding.IsCompleted && drawing - pair.Value.LastUsed > (pair.Value.Bytes > 0 ? 0 : DrawingsToKeepBlank));
        foreach (var (picture, entry) in unused.OrderBy(pair => pair.Value.LastUsed))
        {
            if (bytes <= 0)
                return;
            bytes -= entry.Bytes;
            Drop(picture);
        }
    }

    void Drop(Picture picture)
    {
        entries.Remove(picture, out var entry);
        Free(entry!.Decoding);
        Free(entry.Sharper);
    }

    /// <summary>
    /// A background starts at the size of a small screen, which it then meets pixel for pixel. Other pictures lie between
    /// pixels and would blur; and a host that draws only now and then would never see the sharper version arrive.
    /// </summary>
    float FirstScaleOf(Picture picture)
    {
        var ratio = app.ScreenSize / Canvas.ReferenceSize;
        return picture.Size == Canvas.ReferenceSize && app.Host.DrawsEveryFrame ? Math.Min(1, Math.Min(ratio.X, ratio.Y)) : 1;
    }
}
