using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Screens;

/// <summary>A line "- …" under a screen: what it adds to the screen, and what runs when that is chosen.</summary>
sealed class Option(Position at)
{
    public Position At => at;
    public Label Start { get; } = new();
    public Expression Condition { get; set; } = Expression.True;
    public bool IsBack { get; set; }

    /// <summary>It catches what no other option does, and takes up none of the screen's places.</summary>
    public bool IsFallback { get; set; }

    /// <summary>What it shows. The option's condition comes on top of each item's own.</summary>
    public List<Item> Items { get; } = [];

    public List<Line> Block { get; set; } = [];

    /// <summary>A routine that stands in for a block that was left out.</summary>
    public Label? Routine { get; set; }
}
