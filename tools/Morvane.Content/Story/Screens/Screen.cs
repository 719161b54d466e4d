using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Format;

namespace Morvane.Content.Story.Screens;

/// <summary>What sets one kind of screen apart; <see cref="ScreenWriter"/> does all that they share.</summary>
/// <param name="ReadOption">Reads the words after an option's dash, up to its condition, and adds its items.</param>
sealed record Screen(SelectKind Kind, Action<Arguments, Option> ReadOption)
{
    public IReadOnlyList<byte[]> Caption { get; init; } = [];
    public int MaxOptions { get; init; } = int.MaxValue;
    public bool Repeats { get; init; }
    public bool HasNotebookButton { get; init; }

    /// <summary>Where the screen opens again.</summary>
    public Label Again { get; init; } = new();

    /// <summary>Code that runs before each opening.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Adds items that no option stands for, or puts them in the order the screen needs.</summary>
    public Func<List<Item>, IEnumerable<Item>> Arrange { get; init; } = items => items;

    /// <summary>Opens the screen, for one that takes more than a single selection. It gets the way out too.</summary>
    public Action<List<Item>, Label>? Open { get; init; }

    /// <summary>A list's chosen row stays on the screen until the script takes it away.</summary>
    public bool IsList => Kind is SelectKind.NORMAL or SelectKind.DECIDE or SelectKind.SUIRI;

    public bool IsMenu => Kind == SelectKind.NORMAL;
}
