/*
 * Turns tagged text into a flat list of characters, each carrying the colour and size in force
 * where it stands. Read walks the text from the front and hands each possible tag to ReadTag,
 * which pushes to or pops from separate colour and size stacks, so the two kinds of tag may
 * overlap without nesting.
 */
using System.Text;
using Morvane.Platform.Drawing;

namespace Morvane.Platform.Text;

/// <summary>A character with the colour and size that its tags give it; null is the label's own.</summary>
readonly record struct StyledCharacter(int CodePoint, Color? Color, float? Size);

/// <summary>Reads the tags <c>&lt;color=#rrggbbaa&gt;</c> and <c>&lt;size=n&gt;</c>. Any other is just text.</summary>
public static class RichText
{
    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text) =>
        string.Concat(Read(text, readTags: true).Select(character => char.ConvertFromUtf32(character.CodePoint)));

    internal static List<StyledCharacter> Read(ReadOnlySpan<char> text, bool readTags)
    {
        var characters = new List<StyledCharacter>();
        var colors = new Stack<Color?>();
        var sizes = new Stack<float?>();
        while (!text.IsEmpty)
        {
            // A rejected tag costs only its "<", and scanning resumes at the next character: in
            // "<<size=5>a" the first "<" stays as text and "a" gets size 5.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ReadTag(text[1..end], colors, sizes))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A surrogate pair takes two chars, and a lone surrogate becomes U+FFFD and takes one,
            // so the loop moves on even in malformed text.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            // On an empty stack this gives null, the label's own colour.
            colors.TryPeek(out var color);
            sizes.TryPeek(out float? size);
            if (rune.Value != '\r')
                characters.Add(new StyledCharacter(rune.Value, color, size));
        }
        return characters;
    }

    static bool ReadTag(ReadOnlySpan<char> tag, Stack<Color?> colors, Stack<float?> sizes)
    {
        // A closing tag with nothing open is still swallowed.
        if (tag is "/color")
            colors.TryPop(out _);
        else if (tag is "/size")
            sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var color))
            colors.Push(color);
        else if (tag.StartsWith("size=") && ushort.TryParse(tag["size=".Length..], out ushort size))
            sizes.Push(size);
        else
            return false;
        return true;
    }
}
