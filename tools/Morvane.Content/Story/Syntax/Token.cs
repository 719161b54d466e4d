namespace Morvane.Content.Story.Syntax;

enum TokenKind
{
    Name,
    Number,
    Symbol,

    /// <summary>Words for the player to read: quoted, or a run with a Japanese character in it.</summary>
    Text,
    End,
}

/// <summary>One word of a statement, or one stretch of the story's text.</summary>
readonly record struct Token(TokenKind Kind, string Text, Position At)
{
    public override string ToString() => Kind == TokenKind.End ? "the end of the line" : $"\"{Text}\"";
}
