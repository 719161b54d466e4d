using System.IO.Compression;
using Morvane.Platform.Audio;
using Morvane.Platform.Drawing;

namespace Morvane.Platform.Resources;

/// <summary>A zip of WebP frames in name order, with "rate.txt" (frames a second) and perhaps "sound.wav".</summary>
public sealed record Movie(IReadOnlyList<Picture> Frames, int FrameRate, AudioClip? Sound)
{
    public const string RateEntry = "rate.txt";
    public const string SoundEntry = "sound.wav";

    /// <summary>Null when the bytes are not such a file.</summary>
    internal static Movie? From(byte[] zip)
    {
        var entries = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            foreach (var entry in archive.Entries)
            {
                using var stream = entry.Open();
                using var bytes = new MemoryStream();
                stream.CopyTo(bytes);
                entries[entry.FullName] = bytes.ToArray();
            }
        }
        catch (InvalidDataException)
        {
            return null;
        }

        if (!int.TryParse(entries.GetValueOrDefault(RateEntry), out int rate) || rate < 1)
            return null;
        var frames = entries.Where(entry => entry.Key.EndsWith(".webp")).Select(entry => Picture.From(entry.Key, entry.Value));
        var sound = entries.TryGetValue(SoundEntry, out byte[]? wav) ? AudioClip.FromWav(wav) : null;
        return new Movie([.. frames.OfType<Picture>()], rate, sound);
    }
}
