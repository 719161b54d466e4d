using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story;

/// <summary>A fault that makes the rest of its statement unreadable.</summary>
sealed class Mistake(Position at, string problem) : Exception(problem)
{
    public Position At => at;
}
