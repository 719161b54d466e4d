using System.Text.RegularExpressions;
using Morvane.Game.Story.Engine.Format;

namespace Morvane.Tests.Support;

/// <summary>Writes a script byte by byte, for what the story's language cannot or must not say.</summary>
/// <remarks>
/// An opcode's name or <c>7</c> is a byte, <c>7s</c> a short, <c>7i</c> an int and <c>"text"</c> a string.
/// <c>name:</c> marks a place and <c>@name</c> is its address; a place whose name is a number is that save tag.
/// <c>F10=5</c> and <c>SF3=5</c> set a flag.
/// </remarks>
public sealed class Assembler
{
    /// <summary>The caption operand of a selection that has none.</summary>
    public const string NoCaption = "0 \"\" \"\" \"\" \"\"";

    readonly List<byte> code = [];
    readonly List<(int At, string Label)> references = [];
    readonly Dictionary<string, int> labels = [];
    string mojiTable = "";

    public static (byte[] Script, byte[] MojiTable) Assemble(string source)
    {
        var assembler = new Assembler();
        assembler.Append(source);
        return (assembler.Link(), ScriptTextEncoding.TableEncoding.GetBytes(assembler.mojiTable));
    }

    void Append(string source)
    {
        foreach (Match word in Regex.Matches(source, "\"[^\"]*\"|\\S+"))
            AppendWord(word.Value);
    }

    void AppendWord(string word)
    {
        if (word[0] == '"')
        {
            byte[] text = [.. word[1..^1].SelectMany(Encode)];
            code.AddRange([(byte)text.Length, .. text]);
        }
        else if (word[0] == '@')
        {
            references.Add((code.Count, word[1..]));
            Append("0i");
        }
        else if (word[^1] == ':')
            labels.Add(word[..^1], ChapterScript.CODE_START + code.Count);
        else if (Regex.Match(word, @"^(S?)F(-?\d+)=(.+)$") is { Success: true, Groups: var flag })
            Append($"PUSH {flag[3]}i SET {flag[1].Length} {flag[2]}s");
        else if (Regex.Match(word, @"^(-?\d+)([si]?)$") is { Success: true, Groups: var number })
            code.AddRange(BitConverter.GetBytes(int.Parse(number[1].Value))[..Width(number[2].Value)]);
        else if (Enum.TryParse(word, out MCMD command))
            code.Add((byte)command);
        else
            code.Add((byte)(int)typeof(OpCode).GetField(word)!.GetValue(null)!);
    }

    static int Width(string suffix) => suffix switch { "i" => sizeof(int), "s" => sizeof(short), _ => 1 };

    byte[] Encode(char character)
    {
        if (character < ScriptTextEncoding.FIRST_LEAD_BYTE)
            return [(byte)character];
        if (!mojiTable.Contains(character))
            mojiTable += character;
        int twoBytes = ScriptTextEncoding.TABLE_BASE + mojiTable.IndexOf(character);
        return [(byte)(twoBytes >> 8), (byte)twoBytes];
    }

    byte[] Link()
    {
        byte[] bytes = [.. code];
        foreach (var (at, label) in references)
            BitConverter.GetBytes(labels[label]).CopyTo(bytes, at);
        var tags = labels.Where(label => char.IsDigit(label.Key[0]))
            .Select(label => new SaveTag(int.Parse(label.Key), label.Value));
        return ChapterScript.Build(bytes, [.. tags]);
    }
}
