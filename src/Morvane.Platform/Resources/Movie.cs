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
        using var package = ContentPackage.Of(zip);
        if (package is null || !int.TryParse(package.Read(RateEntry), out int rate) || rate < 1)
            return null;
        var frames = package.Paths.Where(path => path.EndsWith(".webp")).Order(StringComparer.Ordinal)
            .Select(path => package.Read(path) is { } encoded ? Picture.From(path, encoded) : null);
        var sound = package.Read(SoundEntry) is { } wav ? AudioClip.FromWav(wav) : null;
        return new Movie([.. frames.OfType<Picture>()], rate, sound);
    }
}
