using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Names;

/// <summary>Numbered things that scripts call by name: the rows of an information table, or the sounds of one kind.</summary>
/// <param name="Noun">What one of them is called in a diagnostic.</param>
/// <param name="Source">Where a new one would have to be added.</param>
sealed record Table(string Noun, string Source, IReadOnlyList<Row> Rows)
{
    public Row? Find(string id) => Rows.FirstOrDefault(row => row.Id == id);

    public Row? Find(Token id) => id.Kind == TokenKind.Number && int.TryParse(id.Text, out int no)
        ? Rows.FirstOrDefault(row => row.No == no)
        : Find(id.Text);
}
