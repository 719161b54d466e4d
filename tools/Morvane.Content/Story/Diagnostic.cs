using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story;

/// <summary>Something wrong with a script.</summary>
public sealed record Diagnostic(Position At, string Problem)
{
    public override string ToString() => $"{At}: error: {Problem}";
}
