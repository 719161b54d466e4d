using System.Text.RegularExpressions;

namespace Morvane.Content.Story.Syntax;

/// <summary>A page of the story's text: who speaks, under what name if not their own, and the lines.</summary>
/// <param name="Speaker">"pirra" or "pirra.smile"; none for narration and for a speaker who is only a name.</param>
sealed partial record Page(Token? Speaker, Token? Name, IReadOnlyList<Token> Lines)
{
    /// <summary>Statements start with a small Latin letter, options with a dash; everything else is text.</summary>
    public static bool IsText(string line) => !(char.IsAsciiLetterLower(line[0]) || line[0] == '-') || Speech().IsMatch(line);

    public static Page Read(Line line)
    {
        var speech = Speech().Match(line.Text);
        Token? Part(string name, TokenKind kind) =>
            speech.Groups[name] is { Success: true } part ? new Token(kind, part.Value, line.At + part.Index) : null;

        bool startsBelow = speech.Length == line.Text.Length && line.Block.Count > 0;
        var below = line.Block.SelectMany(WithBlock).Select(each => TextOf(each, 0));
        return new Page(Part("who", TokenKind.Name), Part("name", TokenKind.Text),
            startsBelow ? [.. below] : [TextOf(line, speech.Length), .. below]);
    }

    static IEnumerable<Line> WithBlock(Line line) => line.Block.SelectMany(WithBlock).Prepend(line);

    static Token TextOf(Line line, int start)
    {
        if (start == 0 && line.Text[0] == '>')
            start = line.Text.StartsWith("> ", StringComparison.Ordinal) ? 2 : 1;
        return new Token(TokenKind.Text, line.Text[start..], line.At + start);
    }

    [GeneratedRegex("""^((?<who>[a-z][a-z0-9_.]*)( +"(?<name>[^"]*)")?|"(?<name>[^"]*)")[:：] *""")]
    private static partial Regex Speech();
}
