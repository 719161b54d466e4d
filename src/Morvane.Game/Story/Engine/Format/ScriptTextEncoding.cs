using System.Text;

namespace Morvane.Game.Story.Engine.Format;

/// <summary>The bytes of script text: one-byte characters, two-byte codes into the character table, and escapes.</summary>
public static class ScriptTextEncoding
{
    /// <summary>The two-byte code, high byte first, of the table's first character.</summary>
    public const int TABLE_BASE = 0xC000;

    /// <summary>Characters below this one are stored as their own byte.</summary>
    public const int FIRST_LEAD_BYTE = TABLE_BASE >> 8;

    /// <summary>The encoding of the character table's file, which has no byte order mark.</summary>
    public static Encoding TableEncoding => Encoding.Unicode;

    /// <summary>Splits text into characters and escapes, up to its first zero byte. Escapes without effect are dropped.</summary>
    /// <param name="unknown">Stands in for a two-byte code beyond the character table.</param>
    /// <exception cref="ScriptException">There is such a code, and nothing to stand in for it.</exception>
    public static IEnumerable<TextToken> Read(byte[] text, string mojiTable, char? unknown = null)
    {
        var cursor = new TextCursor(text);
        while (cursor.Peek() != 0)
        {
            TextToken? token = cursor.Next() switch
            {
                >= FIRST_LEAD_BYTE and var lead => Character(LookUp((lead << 8 | cursor.Next()) - TABLE_BASE)),
                '\t' => Character(' '),
                '\\' => cursor.Next() is ('\\' or '"') and var quoted ? Character(quoted) : null,
                '%' => ReadEscape(cursor),
                var plain => Character(plain),
            };
            if (token is { } found)
                yield return found;
        }

        char LookUp(int index) => index < mojiTable.Length
            ? mojiTable[index]
            : unknown ?? throw new ScriptException($"character {index} is not in moji.tbl");
    }

    static TextToken? ReadEscape(TextCursor cursor)
    {
        switch (cursor.Next())
        {
            case '%':
                return Character('%');
            case 'C' or 'c':
                return new(TextTokenKind.Color, cursor.Next() is >= '0' and <= '9' and var digit ? digit - '0' : 0);
            case 'M' or 'm':
                return new(TextTokenKind.Size, cursor.Next() is 'S' or 's' or '2' ? 1 : 0);
            case '+':
                return new(TextTokenKind.Size, 1);
            case 'W' or 'w':
                return new(TextTokenKind.Wait, cursor.NextNumber());
            case 'F' or 'N':
                return new(TextTokenKind.WideNumber, cursor.NextNumber());
            case 'f' or 'n':
                return new(TextTokenKind.Number, cursor.NextNumber());
            case 'D' or 'd':
                cursor.NextNumber();
                return null;
            default:
                return null;
        }
    }

    static TextToken Character(int code) => new(TextTokenKind.Character, code);

    /// <summary>Walks the bytes of a text; past their end it reads zeros.</summary>
    sealed class TextCursor(byte[] text)
    {
        int position;

        public int Peek() => position < text.Length ? text[position] : 0;

        public int Next()
        {
            int value = Peek();
            position++;
            return value;
        }

        public int NextNumber()
        {
            long number = 0;
            while (Peek() is >= '0' and <= '9')
                number = Math.Min(number * 10 + (Next() - '0'), int.MaxValue);
            return (int)number;
        }
    }
}
