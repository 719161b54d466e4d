namespace Morvane.Content.Story.Screens;

/// <summary>The pages of the notebook, in the order its list of contents shows them.</summary>
enum NotebookPage
{
    Belongings,
    Records,
    People,
    Diagram,
}
