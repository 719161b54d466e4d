using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Statements;

/// <summary>Reads the words after a statement's keyword and writes its code.</summary>
delegate void Statement(Arguments args, Scope scope);

/// <summary>A family of statements.</summary>
interface IStatements
{
    IEnumerable<(string Keyword, Statement Compile)> Statements { get; }
}
