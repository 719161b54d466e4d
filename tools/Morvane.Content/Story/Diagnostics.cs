using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story;

/// <summary>Collects what is wrong, so that one run shows every fault, and a fault in a shared file only once.</summary>
sealed class Diagnostics
{
    readonly HashSet<Diagnostic> found = [];

    public IReadOnlyList<Diagnostic> InOrder =>
        [.. found.OrderBy(each => each.At.File, StringComparer.Ordinal).ThenBy(each => (each.At.Line, each.At.Column))];

    public void Error(Position at, string problem) => found.Add(new Diagnostic(at, problem));

    /// <summary>Runs one piece of the compilation; a <see cref="Mistake"/> ends only that piece.</summary>
    public void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Mistake mistake)
        {
            Error(mistake.At, mistake.Message);
        }
    }
}
