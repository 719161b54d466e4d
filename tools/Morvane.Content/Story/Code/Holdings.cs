/*
 * Keeps the notebook as bits in script flags, and writes the code that sets, clears and tests
 * them. BitOf turns an entry into a flag and a mask, on which Has, Give and Take build. Give also
 * remembers the entry, so Given lists what the statements compiled so far can give.
 */
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Code;

/// <summary>What the player has in the notebook: the bit of each entry, and the entries this section ever gives.</summary>
sealed class Holdings(Section section)
{
    const int BitsPerWord = 32;

    /// <summary>
    /// Filled while compiling and not reduced by Take, so an entry stays here even if the script
    /// takes it away later.
    /// </summary>
    readonly HashSet<Entry> given = [];

    public static Expression HasAny(EntryKind kind) =>
        Expression.Any(Enumerable.Range(FirstWord(kind), FlagLayout.WordsPerKind).Select(word => Expression.Of(word)));

    public IEnumerable<Entry> Given(EntryKind kind) => given.Where(entry => entry.Kind == kind).OrderBy(entry => entry.Order);

    /// <summary>An entry's row in the table of its pictures; a record has none, and goes by its order.</summary>
    public int NumberOf(Entry entry) => entry.Kind switch
    {
        EntryKind.Item => RowOf(entry, section.Catalog.Belongings, bigPicture: row => row.File2),
        EntryKind.Person => RowOf(entry, section.Catalog.People, bigPicture: row => $"{row.File1}_b"),
        _ => entry.Order,
    };

    /// <summary>
    /// The AND leaves the bit itself, such as 32 for bit 5, and OP_BOOL follows to make a truth
    /// value of it.
    /// </summary>
    public Expression Has(Entry entry)
    {
        var (word, bit) = BitOf(entry);
        return Expression.Of(word).With(OP_AND, bit).With(OP_BOOL);
    }

    public void Give(Token id, EntryKind kind)
    {
        var entry = section.Definitions.EntryNamed(id, kind);
        var (word, bit) = BitOf(entry);
        given.Add(entry);
        section.Code
            .Set(word, Expression.Of(word).With(OP_OR, bit))
            .Set(kind == EntryKind.Person ? F_ADD_MEMO_CHAR_U_F : F_ADD_MEMO_RESEARCH_U_F, 1);
    }

    public void Take(Token id)
    {
        var (word, bit) = BitOf(section.Definitions.EntryNamed(id));
        section.Code.Set(word, Expression.Of(word).With(OP_AND, ~bit));
    }

    /// <summary>
    /// Items start at flag 300, people at 304 and records at 308, so person number 37 is bit 5 of
    /// flag 305.
    /// </summary>
    static int FirstWord(EntryKind kind) => FlagLayout.Notebook + (int)kind * FlagLayout.WordsPerKind;

    int RowOf(Entry entry, Table table, Func<Row, string> bigPicture) =>
        section.Resolve(table, entry.Id, row => [row.File1, $"{row.File1}_on", bigPicture(row)]).No;

    (Flag Word, int Bit) BitOf(Entry entry) => NumberOf(entry) is < FlagLayout.WordsPerKind * BitsPerWord and var no
        ? (FirstWord(entry.Kind) + no / BitsPerWord, 1 << (no % BitsPerWord))
        : throw new Mistake(entry.Id.At, $"the notebook holds {FlagLayout.WordsPerKind * BitsPerWord} of a kind");
}
