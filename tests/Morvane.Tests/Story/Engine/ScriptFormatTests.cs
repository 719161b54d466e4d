/*
 * Checks the two byte formats under the story engine: the chapter file with its table of save
 * tags, and the text with its escapes. The file is parsed, rebuilt and cut short at each length,
 * and the text is decoded once plain and once with colour. Bytes turns the readable test strings
 * into raw input.
 */
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Machine;
using Morvane.Game.Story.Presentation.Messages;

namespace Morvane.Tests.Story.Engine;

public class ScriptFormatTests
{
    [Fact]
    public void The_header_is_little_endian_and_the_tag_table_big_endian()
    {
        // Two entries and a table at offset 9, behind 8 header bytes and 1 byte of code. Both
        // entries carry tag 30000, and the first one wins. A tag that is not in the table gives
        // address 0.
        byte[] file = [2, 0, 0, 0, 9, 0, 0, 0, OpCode.END, 0x75, 0x30, 1, 2, 3, 0x75, 0x30, 0, 0, 8];

        var script = ChapterScript.Parse(file);

        Assert.Equal(0x010203, script.GetAddressBySaveTag(30000));
        Assert.Equal(0, script.GetAddressBySaveTag(1));
        Assert.Equal(file, ChapterScript.Build([OpCode.END], [.. script.SaveTagTable]));
        for (int length = 0; length < file.Length; length++)
            Assert.Throws<ScriptException>(() => ChapterScript.Parse(file.AsSpan(0, length)));
    }

    /// <summary>
    /// The second argument of ParseString is the character table, so C0 00 and C0 01 pick its first
    /// and second character. A zero byte ends the text, and an escape cut off at the end is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("\u00C0\0\u00C0\u0001", "霧港")]
    [InlineData("a\tb\0c", "a b")]
    [InlineData("\\\\\\\"\\q%%", "\\\"%")]
    [InlineData("%F123x%fx%N1%n", "０x0x０0")]
    [InlineData("%D12a%w3b%MSc%+d%?e%C1f", "abcdef")]
    [InlineData("a%C", "a")]
    [InlineData("a\\", "a")]
    public void Text_decodes_without_its_escapes(string bytes, string expected) =>
        Assert.Equal(expected, TextDecoder.ParseString(Bytes(bytes), "霧港"));

    /// <summary>
    /// The brackets stand for the opening and closing colour tags. Choosing the colour already in
    /// use opens no second tag, and a tag still open at the end is closed.
    /// </summary>
    [Theory]
    [InlineData("%C2ab", "[ab]")]
    [InlineData("%C2a%C2b%c0c", "[ab]c")]
    [InlineData("%C2a%C1b", "[a]b")]
    [InlineData("%Cxa", "a")]
    public void A_name_keeps_its_colour(string bytes, string expected) => Assert.Equal(
        expected.Replace("[", MsgCtrl.OpenColorTag(2)).Replace("]", "</color>"),
        TextDecoder.ParseString(Bytes(bytes), "", useColor: true));

    static byte[] Bytes(string text) => System.Text.Encoding.Latin1.GetBytes(text);
}
