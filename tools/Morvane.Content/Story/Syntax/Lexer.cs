/*
 * Cuts the text of one line into a queue of tokens by a single regular expression, in which spaces
 * match nothing and so only separate. The name of the group that matched becomes the token's kind.
 */
using System.Text.RegularExpressions;

namespace Morvane.Content.Story.Syntax;

/// <summary>Splits a statement into tokens.</summary>
static partial class Lexer
{
    public static Queue<Token> Read(Line line)
    {
        var tokens = new Queue<Token>();
        foreach (Match match in Tokens().Matches(line.Text))
        {
            // The last alternative has no group, so a character that fits nothing else arrives
            // here with none and becomes a Mistake. A quote does so when its closing one is
            // missing.
            var found = match.Groups.Values.Skip(1).FirstOrDefault(group => group.Success)
                ?? throw new Mistake(line.At + match.Index, match.Value == "\""
                    ? "this quote is never closed"
                    : $"\"{match.Value}\" has no meaning here");
            tokens.Enqueue(new Token(Enum.Parse<TokenKind>(found.Name), found.Value, line.At + found.Index));
        }
        // Readers peek at the next token without checking for an empty queue, so this one must
        // stay last.
        tokens.Enqueue(new Token(TokenKind.End, "", line.At + line.Text.Length));
        return tokens;
    }

    // The groups are named after the kinds of token.
    [GeneratedRegex("""
          "(?<Text> (\\. | [^"\\])* )"
        | (?<Text> [^\x20"]* [^\x00-\x7F] [^\x20]* )
        | (?<Number> [0-9]+ (\.[0-9]+)? )
        | (?<Name> [A-Za-z_] [A-Za-z0-9_.]* )
        | (?<Symbol> [=!<>]= | [-+*/%<>=()] )
        | [^\x20]
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Tokens();
}
