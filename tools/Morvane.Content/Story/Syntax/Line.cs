namespace Morvane.Content.Story.Syntax;

/// <summary>A line without its indentation and comment, and the lines indented under it.</summary>
sealed class Line(Position at, string text)
{
    public Position At => at;
    public string Text => text;
    public List<Line> Block { get; } = [];

    /// <summary>The first word, which names the statement; empty for a line of the story's text.</summary>
    public string Keyword { get; } = Page.IsText(text) ? "" : text.Split(' ')[0];
}
