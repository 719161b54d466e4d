using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Statements;

/// <summary>Where a statement stands: in which routine, and inside which blocks of it.</summary>
sealed record Scope
{
    readonly Dictionary<string, Label> labels = [];
    readonly List<Token> labelUses = [];

    /// <summary>The outermost scope of a routine: the main text, or one that is called.</summary>
    public Scope(bool isCalled) => IsCalled = isCalled;

    public bool IsCalled { get; }
    public bool IsFullScreen { get; init; }

    /// <summary>Nothing of the think break runs after this.</summary>
    public bool EndsThinkBreak { get; init; }

    /// <summary>Where <c>again</c> and <c>break</c> lead, in an option of a screen.</summary>
    public (Label Again, Label Break)? Screen { get; init; }

    /// <summary>A menu leaves its chosen row on the screen, as the topic of what follows.</summary>
    public bool IsInMenu { get; init; }

    public bool MayShowTopic => IsInMenu || IsCalled;

    public IEnumerable<Token> UnknownLabels => labelUses.Where(name => labels[name.Text].Address is null);

    public Label LabelNamed(Token name)
    {
        labelUses.Add(name);
        labels.TryAdd(name.Text, new Label());
        return labels[name.Text];
    }
}
