using Morvane.Content.Pipeline;
using Morvane.Platform.Text;
using SkiaSharp;

namespace Morvane.Content.Data;

/// <summary>Copies the game's font and its licence from the system. Without it the game takes any Japanese font.</summary>
public sealed class FontStep : IStep
{
    // Where there is no such file, the notice inside the font has to do.
    const string Licence = "/usr/share/doc/fonts-morisawa-bizud-gothic/copyright";

    /// <summary>The game's font, wherever it is installed; null when it isn't.</summary>
    public static SKTypeface? FindFont() =>
        SKFontManager.Default.MatchFamily(Font.Family, SKFontStyle.Bold) is { FamilyName: Font.Family, IsBold: true } typeface
            ? typeface
            : null;

    public IEnumerable<Job> Plan(BuildContext context)
    {
        if (ReadFont() is not { } font)
            yield break;

        yield return Job.Ready($"Resources/{Font.BuiltInPath}.ttf", context.SourceFolder, font);
        if (File.Exists(Licence))
            yield return Job.Ready("Resources/Fonts/Licence.txt", Licence, File.ReadAllBytes(Licence));
    }

    static byte[]? ReadFont()
    {
        using var stream = FindFont()?.OpenStream();
        if (stream is null)
            return null;
        var bytes = new byte[stream.Length];
        stream.Read(bytes, bytes.Length);
        // The open edition is a file of its own. A collection came with the operating system, and is not ours to pass on.
        return bytes.AsSpan().StartsWith("ttcf"u8) ? null : bytes;
    }
}
