/*
 * Translates markup to the engine's escapes in Line, counting columns on the way, while Label
 * takes its text as it stands. Both pass plain characters through Literal and end in Encode, which
 * adds new characters to the shared table as they come. Faults that leave the rest of the work
 * possible go to the diagnostics, and a Mistake gives up the statement.
 */
using System.Text;
using System.Text.RegularExpressions;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Code;

/// <summary>Turns a writer's text into script text, and checks that the font has it and its area holds it.</summary>
sealed partial class TextEncoder(CharacterTable table, Catalog catalog, Definitions definitions, Diagnostics diagnostics)
{
    const int SlowFrames = 12;
    const int NumberColumns = 3;
    const double BigColumns = 1.5;

    /// <summary>An escape that shows nothing, to keep a digit of the text from continuing an escape's number.</summary>
    const string EndOfNumber = @"\-";

    /// <summary>Text of the compiler's own.</summary>
    public byte[] Encode(string text) => [.. text.SelectMany(table.Encode)];

    /// <summary>A name or a label, which the game shows without markup.</summary>
    public byte[] Label(Token text, TextArea area)
    {
        // The error points at the first character that does not fit.
        if (text.Text.Length > area.Columns)
            return TooLong(text.At + area.Columns, area);
        return Encode(string.Concat(text.Text.Select((character, index) => Literal(character, text.At + index))));
    }

    /// <summary>
    /// Width is counted on what is shown, not on the escapes: in the 32 columns of the message
    /// window, 21 big characters take 31.5 and a 22nd is too many.
    /// </summary>
    public byte[] Line(Token text, TextArea area)
    {
        var escaped = new StringBuilder();
        double columns = 0, characterWidth = 1;
        Position? openKeyWord = null;
        foreach (Match piece in Pieces().Matches(text.Text))
        {
            var at = text.At + piece.Index;
            switch (piece.Value)
            {
                case "*":
                    // Switched before the escape is written, so an opening star gives the area's
                    // colour and a closing one gives %C0.
                    openKeyWord = openKeyWord is null ? at : null;
                    escaped.Append($"%C{(openKeyWord is null ? 0 : area.KeyWordColour)}");
                    break;
                case "{big}":
                    characterWidth = BigColumns;
                    escaped.Append("%M2");
                    break;
                case "{plain}":
                    characterWidth = 1;
                    escaped.Append("%M0");
                    break;
                case "{slow}":
                    escaped.Append($"%W{SlowFrames}{EndOfNumber}");
                    break;
                case ['{', .. var name, '}']:
                    // The text holds only the flag's number, not its value, so a fixed width of
                    // three columns is reserved.
                    columns += NumberColumns * characterWidth;
                    escaped.Append($"%f{ShownFlag(new Token(TokenKind.Name, name, at + 1))}{EndOfNumber}");
                    break;
                default:
                    columns += characterWidth;
                    escaped.Append(Literal(piece.Value[0], at));
                    break;
            }
            if (columns > area.Columns)
                return TooLong(at, area);
        }
        if (openKeyWord is { } star)
            diagnostics.Error(star, "this * is not closed on its line");
        // CodeWriter.String stores the length in one byte. Escapes and two-byte characters count
        // towards it, so a line that fits its area can still fail here.
        return Encode(escaped.ToString()) is { Length: <= byte.MaxValue } bytes
            ? bytes
            : throw new Mistake(text.At, $"a string holds at most {byte.MaxValue} bytes");
    }

    /// <summary>
    /// The escape carries only a number, so SF3 would come out as %f3, just like F3.
    /// </summary>
    int ShownFlag(Token name) => definitions.FlagNamed(name) is { IsSystem: false } flag
        ? flag.No
        : throw new Mistake(name.At, "text cannot show a system flag");

    /// <summary>
    /// Returns the character even after an error, so the rest of the line is still checked. Percent
    /// signs and backslashes are doubled to be shown as themselves: "50%" becomes "50%%" but still
    /// counts as three columns.
    /// </summary>
    string Literal(char character, Position at)
    {
        // The engine types one 16-bit unit at a time, so it could never show a pair whole.
        if (char.IsHighSurrogate(character))
            diagnostics.Error(at, "the game cannot show this character");
        else if (!char.IsLowSurrogate(character) && !catalog.HasGlyph(character))
            diagnostics.Error(at, $"the font lacks \"{character}\" (U+{(int)character:X4})");
        return new string(character, character is '%' or '\\' ? 2 : 1);
    }

    byte[] TooLong(Position at, TextArea area)
    {
        diagnostics.Error(at, $"too long for {area.Name}, which is {area.Columns} characters wide");
        return [];
    }

    /// <summary>
    /// A brace without its partner falls to the dot and is treated as a plain character.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|.")]
    private static partial Regex Pieces();
}
