using Morvane.Game.Story.Engine.Format;

namespace Morvane.Game.Story.Screens;

/// <summary>Looks up the table rows that a script names by number.</summary>
static class TableRows
{
    /// <param name="what">What a row is, for the error window.</param>
    /// <exception cref="ScriptException">The table has no such row.</exception>
    public static T Row<T>(this IReadOnlyList<T> rows, int number, string what) =>
        number >= 0 && number < rows.Count ? rows[number] : throw new ScriptException($"{what} {number} is not in its table");
}
