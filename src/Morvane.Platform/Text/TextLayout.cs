/*
 * Breaks styled characters into lines as soon as it is constructed, then turns those lines into
 * positioned glyph blobs on the first draw and keeps them for later draws. Breaking and line
 * measuring share the same advances, and the blobs reuse them, so wrapping, Size and glyph
 * positions agree only while characters and style stay unchanged. Offsets run right and down from
 * the top left corner, and Dispose releases the blobs.
 */
using System.Numerics;
using Morvane.Platform.Drawing;
using SkiaSharp;

namespace Morvane.Platform.Text;

/// <summary>Everything that decides where a text's glyphs go.</summary>
/// <param name="Scale">Shrinks the font size and the size tags alike.</param>
/// <param name="Justify">0 sets lines flush left, 0.5 centres them, 1 sets them flush right.</param>
/// <param name="MaxSize">Lines wrap at its width; those below its height are dropped.</param>
readonly record struct TextStyle(float FontSize, float Scale, float LineSpacing, float Tracking, float Justify, Vector2 MaxSize);

/// <summary>A text set in lines, ready to draw from the top left corner of its <see cref="Size"/>.</summary>
sealed class TextLayout : IDisposable
{
    // Line spacings are given for a line box this much taller than the font size.
    const float LineBox = 1.8f;
    const float Ascent = 0.88f;
    /// <summary>
    /// Slack for rounding in the sums, so that text exactly as large as its limit still fits.
    /// </summary>
    const float Tolerance = 0.01f;

    /// <summary>
    /// End is exclusive and leaves out the newline; Baseline is measured down from the layout's
    /// top.
    /// </summary>
    readonly record struct Line(int Start, int End, float Width, float Baseline);

    readonly Font font;
    readonly List<StyledCharacter> characters;
    readonly TextStyle style;
    readonly List<Line> lines = [];
    List<(SKTextBlob Glyphs, Color? Color)>? runs;

    public TextLayout(Font font, List<StyledCharacter> characters, TextStyle style)
    {
        (this.font, this.characters, this.style) = (font, characters, style);
        for (int start = 0; start < characters.Count;)
        {
            int end = EndOfLine(start);
            if (!AddLine(start, end))
                break;
            // Skips the newline that ended the line, but not a character that wrapped. A newline
            // at the very end therefore adds no empty line after it.
            start = end < characters.Count && characters[end].CodePoint == '\n' ? end + 1 : end;
        }
    }

    public Vector2 Size { get; private set; }

    public void Draw(Painter painter, Vector2 origin, Color color, float alpha, Outline? outline)
    {
        runs ??= BuildRuns();
        var paint = painter.Paint;
        paint.IsAntialias = true;
        if (outline is var (outlineColor, width))
        {
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * width, SKStrokeJoin.Round);
            foreach (var run in runs)
            {
                paint.Color = outlineColor.Faded(Math.Clamp((run.Color ?? color).A, 0, 1) * alpha).ToSkia();
                painter.Canvas.DrawText(run.Glyphs, origin.X, origin.Y, paint);
            }
            paint.IsStroke = false;
        }
        foreach (var run in runs)
        {
            paint.Color = (run.Color ?? color).Faded(alpha).ToSkia();
            painter.Canvas.DrawText(run.Glyphs, origin.X, origin.Y, paint);
        }
    }

    public void Dispose() => runs?.ForEach(run => run.Glyphs.Dispose());

    float SizeOf(int index) => (characters[index].Size ?? style.FontSize) * style.Scale;

    float AdvanceOf(int index) => font.GlyphOf(characters[index].CodePoint).Advance * SizeOf(index) + style.Tracking;

    int EndOfLine(int start)
    {
        // Each advance includes tracking, so this cancels the one too many: three advances of 10
        // with tracking 2 make 34.
        float width = -style.Tracking;
        int lastBreak = start;
        int index = start;
        for (; index < characters.Count && characters[index].CodePoint != '\n'; index++)
        {
            if (index > start && LineBreaks.IsAllowed(characters[index - 1].CodePoint, characters[index].CodePoint))
                lastBreak = index;
            width += AdvanceOf(index);
            // Spaces may overhang the edge without wrapping. The first character is always taken,
            // which keeps the constructor's loop moving; a word with no break before it is split
            // here.
            if (width > style.MaxSize.X + Tolerance && index > start && characters[index].CodePoint != ' ')
                return lastBreak > start ? lastBreak : index;
        }
        return index;
    }

    bool AddLine(int start, int end)
    {
        float own = style.FontSize * style.Scale;
        float width = end > start ? -style.Tracking : 0;
        float tallest = end > start ? 0 : own;
        for (int i = start; i < end; i++)
        {
            width += AdvanceOf(i);
            tallest = Math.Max(tallest, SizeOf(i));
        }

        // Size.Y is still the bottom of the previous line. At size 20, scale 1 and spacing 1 the
        // gap is 20 * 0.8 = 16, so tops lie 36 apart.
        float top = lines.Count == 0 ? 0 : Size.Y + own * (LineBox * style.LineSpacing - 1);
        // The first line is kept however tall it is.
        if (lines.Count > 0 && top + tallest > style.MaxSize.Y + Tolerance)
            return false;
        lines.Add(new Line(start, end, width, top + tallest * Ascent));
        Size = new Vector2(Math.Max(Size.X, width), top + tallest);
        return true;
    }

    List<(SKTextBlob, Color?)> BuildRuns()
    {
        var built = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var line in lines)
        {
            // Slack is measured against the widest line, not MaxSize: widths 100 and 60 centred
            // give 20.
            float x = (Size.X - line.Width) * style.Justify;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = characters[start];
                end = start + 1;
                // A blob is drawn in one colour and this run has one font size, so a change in
                // either starts another.
                while (end < line.End && (characters[end].Color, characters[end].Size) == (first.Color, first.Size))
                    end++;

                var run = builder.AllocateHorizontalRun(font.AtSize(SizeOf(start)), end - start, line.Baseline);
                for (int i = start; i < end; i++)
                {
                    run.Glyphs[i - start] = font.GlyphOf(characters[i].CodePoint).Glyph;
                    run.Positions[i - start] = x;
                    x += AdvanceOf(i);
                }
                if (builder.Build() is { } glyphs)
                    built.Add((glyphs, first.Color));
            }
        }
        return built;
    }
}
