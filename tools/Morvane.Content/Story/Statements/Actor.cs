using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Statements;

/// <summary>Someone a script names, as "pirra" or with an expression as "pirra.smile".</summary>
sealed record Actor(Token Id, Token Who, string? Expression)
{
    public static Actor Of(Token id) => id.Text.Split('.', 2) is [var who, var expression]
        ? new Actor(id, id with { Text = who }, expression)
        : new Actor(id, id, null);
}
