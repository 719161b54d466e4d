using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Names;

/// <summary>The kinds of thing the notebook holds.</summary>
enum EntryKind
{
    Item,
    Person,
    Record,
}

/// <summary>A belonging, a person or a record, as its definition gives it.</summary>
/// <param name="Order">Its place among its kind in the notebook.</param>
/// <param name="Description">Its text in the notebook.</param>
sealed record Entry(EntryKind Kind, Token Id, Token Name, int Order, Token? Picture, List<Line> Description);
