using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story;

/// <summary>The section being compiled: what it can name, and the code written so far.</summary>
sealed class Section
{
    public Section(SourceFile file, Catalog catalog, CharacterTable characters, Diagnostics diagnostics)
    {
        File = file;
        Catalog = catalog;
        Diagnostics = diagnostics;
        Definitions = new Definitions(diagnostics);
        Text = new TextEncoder(characters, catalog, Definitions, diagnostics);
        Holdings = new Holdings(this);
    }

    public SourceFile File { get; }
    public Catalog Catalog { get; }
    public Diagnostics Diagnostics { get; }
    public Definitions Definitions { get; }
    public TextEncoder Text { get; }
    public Holdings Holdings { get; }
    public CodeWriter Code { get; } = new();

    public Expression ReadExpression(Arguments args) => new ExpressionParser(this, args).Read();

    /// <summary>The row that a script names, with a report if it or one of the resources it needs is missing.</summary>
    public Row Resolve(Table table, Token id, Func<Row, string[]>? resources = null)
    {
        if (table.Find(id) is not { } row)
        {
            Diagnostics.Error(id.At, $"no {table.Noun} {id} in {table.Source}");
            return Row.Absent;
        }
        foreach (var path in (resources?.Invoke(row) ?? []).Where(path => path.Length > 0 && !Catalog.HasResource(path)))
            Diagnostics.Error(id.At, $"no resource \"{path}\" for the {table.Noun} {id}");
        return row;
    }
}
