namespace Morvane.Game.Story.Screens.Notebook;

/// <summary>A part of the notebook. A script names it by its exact label.</summary>
/// <param name="Caption">The English words under the label.</param>
/// <param name="Tab">Its place in the row of tabs; belongings and records share the first.</param>
public sealed record NotebookSection(string Label, string Caption, int Tab)
{
    public static readonly NotebookSection Belongings = new("持ち物", "BELONGINGS", Tab: 0);
    public static readonly NotebookSection Records = new("調査記録", "RECORDS", Tab: 0);
    public static readonly NotebookSection People = new("人物", "PEOPLE", Tab: 1);

    /// <summary>The header has no tab for it: only a script opens the diagram.</summary>
    public static readonly NotebookSection Diagram = new("相関図", "DIAGRAM", Tab: 2);

    public static NotebookSection? Named(string name) =>
        Array.Find([Belongings, Records, People, Diagram], section => section.Label == name);
}
