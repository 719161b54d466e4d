/*
 * Writes the script code of the notebook's pages from the entries that the section's holdings say
 * it gives. Write makes the pages for reading, and WritePresenting the belongings with a button
 * for showing one. Both hand their entries, their ways back and a last step for each entry to
 * WritePage, which writes one selection and then a block per entry. Notebook queues these calls
 * until the end, because an entry given later in the section would be missing from a page already
 * written.
 */
using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Statements;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Screens;

/// <summary>The notebook's pages. A page stays open and jumps to an entry's code whenever the cursor comes to it.</summary>
sealed class NotebookPages(Section section)
{
    /// <summary>
    /// The tabs are at ScreenLevel, 1, so a page opens above them at 2 and the button for showing a
    /// belonging at 3.
    /// </summary>
    const int PageLevel = Selection.ScreenLevel + 1;

    readonly CodeWriter code = section.Code;

    /// <summary>A page for reading, which returns from the notebook's routine when it is closed.</summary>
    public void Write(NotebookPage page)
    {
        var close = new Item([], new Label()).AsCancel();
        var (screen, entries) = page switch
        {
            NotebookPage.Belongings => (SelectKind.INVENTORY, section.Holdings.Given(EntryKind.Item)),
            NotebookPage.Records => (SelectKind.RESEARCH, section.Holdings.Given(EntryKind.Record)),
            NotebookPage.People => (SelectKind.PERSON, section.Holdings.Given(EntryKind.Person)),
            _ => (SelectKind.DIAGRAM, []),
        };
        WritePage(screen, [], entries, [close], _ => code.System(_DBC._DBC_STOP));
        code.Place(close.Target).Op(RET);
    }

    /// <summary>The belongings, each with a button that leads to the first answer that fits it.</summary>
    public void WritePresenting(Request request)
    {
        var (caption, answers, belongings, again) = request;
        var held = section.Holdings.Given(EntryKind.Item).ToList();
        foreach (var id in belongings.Values.Where(id => !held.Exists(entry => entry.Id.Text == id.Text)))
            section.Diagnostics.Error(id.At, $"this section never gives an item {id}");

        var back = answers.FindAll(answer => answer.No == SelectItem.CANCEL_NO);
        var forAnything = answers.Except(back).Where(answer => !belongings.ContainsKey(answer.Target));
        WritePage(SelectKind.INVENTORY, caption, held, back, entry =>
        {
            // An answer that is for anything has no key here and yields the default token, whose
            // text matches no entry.
            var forThis = answers.Where(answer => belongings.GetValueOrDefault(answer.Target).Text == entry.Id.Text);
            // Order decides which answer wins: those for this belonging, then those for anything,
            // then a nameless item without a condition, so that one is left even when the
            // conditions of the others fail.
            Selection.Write(code, SelectKind.USEITEM, PageLevel + 1, [], [.. forThis, .. forAnything, new Item([], again)]);
        });
    }

    void WritePage(
        SelectKind screen, IReadOnlyList<byte[]> caption, IEnumerable<Entry> entries, List<Item> back, Action<Entry> wait)
    {
        // The list is built once because ItemOf makes a new label on each call. Evaluated again by
        // the loop below, it would place labels that no item of the selection jumps to.
        var rows = entries.Select(entry => (Entry: entry, Item: ItemOf(entry))).ToList();
        Selection.Write(code, screen, PageLevel, caption, [.. rows.Select(row => row.Item), .. back]);
        foreach (var (entry, item) in rows)
        {
            code.Place(item.Target);
            Describe(entry);
            wait(entry);
        }
    }

    Item ItemOf(Entry entry) =>
        new(section.Text.Label(entry.Name, entry.Kind == EntryKind.Record ? TextArea.ListRow : TextArea.Plate), new Label())
        {
            No = section.Holdings.NumberOf(entry),
            Condition = section.Holdings.Has(entry),
        };

    void Describe(Entry entry)
    {
        // The second test matches whatever Resolve returns and only names it, so the entry's
        // having a picture alone decides whether one is drawn.
        if (entry.Picture is { } id && section.Resolve(section.Catalog.Portraits, id, row => [row.File1]) is var picture)
            code.Op(DRC).Shorts(picture.No).Bytes(0, Transitions.Cut);

        var area = entry.Kind == EntryKind.Record ? TextArea.Record : TextArea.Notebook;
        if (Conditionals.LongestPath(entry.Description, line => Page.Read(line).Lines.Count) > area.Lines)
            section.Diagnostics.Error(entry.Id.At, $"too many lines for {area.Name}, which holds {area.Lines}");
        Conditionals.Walk(section, entry.Description, (line, _) =>
        {
            if (line.Keyword != "" || Page.Read(line) is not { Speaker: null, Name: null } text)
                throw new Mistake(line.At, "the notebook's text holds only plain lines, if and else");
            foreach (var each in text.Lines)
                code.Op(TEXT2).String(section.Text.Line(each, area));
        });
    }
}
