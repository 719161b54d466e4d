using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story;

/// <summary>Something wrong with a script.</summary>
/// <param name="IsMissing">The script may well be right, but a table row, picture or sound that it names is not there.</param>
public sealed record Diagnostic(Position At, string Problem, bool IsMissing = false)
{
    public override string ToString() => $"{At}: {(IsMissing ? "missing" : "error")}: {Problem}";
}
