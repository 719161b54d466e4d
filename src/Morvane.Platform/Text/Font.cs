using SkiaSharp;

namespace Morvane.Platform.Text;

/// <summary>The game's one typeface, at whatever sizes are asked for.</summary>
public sealed class Font : IDisposable
{
    public const string BuiltInPath = "Fonts/Interface";
    public const string Family = "BIZ UDPGothic";

    const char Japanese = 'あ';

    readonly SKTypeface typeface;
    readonly Dictionary<float, SKFont> sizes = [];
    readonly Dictionary<int, (ushort Glyph, float Advance)> glyphs = [];

    Font(SKTypeface typeface) => this.typeface = typeface;

    /// <summary>The font among the built-in resources, or else the system's Japanese one; null when there is neither.</summary>
    public static Font? Open(string resourcesFolder)
    {
        string path = Path.Combine(resourcesFolder, BuiltInPath + ".ttf");
        var typeface = (File.Exists(path) ? SKTypeface.FromFile(path) : null)
            ?? SKFontManager.Default.MatchCharacter(Family, SKFontStyle.Bold, ["ja"], Japanese);
        return typeface is null ? null : new Font(typeface);
    }

    public void Dispose()
    {
        foreach (var font in sizes.Values)
            font.Dispose();
    }

    /// <summary>A character's glyph, and its advance at size 1.</summary>
    internal (ushort Glyph, float Advance) GlyphOf(int codePoint)
    {
        const float MeasuringSize = 100;
        if (glyphs.TryGetValue(codePoint, out var known))
            return known;
        var font = AtSize(MeasuringSize);
        ushort glyph = font.GetGlyph(codePoint);
        return glyphs[codePoint] = (glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    // Unhinted, so that a line is equally long at every window size.
    internal SKFont AtSize(float size) => sizes.TryGetValue(size, out var font)
        ? font
        : sizes[size] = new SKFont(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
