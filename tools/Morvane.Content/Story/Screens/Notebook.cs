using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Statements;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Game.Story.Screens.Notebook;
using static Morvane.Game.Story.Engine.Format._DBC;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Screens;

/// <summary>The ways into the notebook. Its code comes last, when all that the section puts in it is known.</summary>
sealed class Notebook(Section section) : IStatements
{
    readonly CodeWriter code = section.Code;
    readonly NotebookPages pages = new(section);
    readonly Dictionary<string, Label> routines = [];
    readonly Queue<Action> unwritten = [];

    public IEnumerable<(string, Statement)> Statements =>
    [
        ("give", Gives(EntryKind.Item)),
        ("meet", Gives(EntryKind.Person)),
        ("note", Gives(EntryKind.Record)),
        ("take", (args, _) => args.Names().ToList().ForEach(section.Holdings.Take)),
        ("notebook", Open),
    ];

    /// <summary>A routine that asks which page to open, since no tab leads from belongings to records or the diagram.</summary>
    public Label Contents => Once(nameof(Contents), WriteContents);

    static Expression HasAnything => Expression.Any(Enum.GetValues<NotebookPage>().Select(HasContent));

    public static Expression IsWorthOpening(NotebookPage page) =>
        page == NotebookPage.Records ? Expression.Any(TabsFrom(page).Select(HasContent)) : HasContent(page);

    /// <summary>A routine that opens the notebook at a page and returns when it is closed.</summary>
    public Label Opening(NotebookPage page) => Once($"tabs {page}", () =>
    {
        code.If(IsWorthOpening(page), () => WriteTabs(TabsFrom(page).Select(tab => Tab(tab, PageCode(tab)))));
        code.Op(RET);
    });

    /// <summary>The notebook button of another screen, marked while something in the notebook is unread.</summary>
    public Item Button(Label target)
    {
        code.Set(F_ADD_MEMO_USE_FLAG, Expression.Of(F_ADD_MEMO_RESEARCH_U_F).With(OP_LOR, Expression.Of(F_ADD_MEMO_CHAR_U_F)));
        return new Item([], target) { No = SelectItem.NOTEBOOK_NO, Condition = HasAnything };
    }

    /// <summary>Opens the belongings with a button that shows the one under the cursor.</summary>
    public void Present(Request request, Label exit)
    {
        var page = new Label();
        code.JumpUnless(HasContent(NotebookPage.Belongings), exit);
        WriteTabs([Tab(NotebookPage.Belongings, page)]);
        unwritten.Enqueue(() =>
        {
            code.Place(page);
            pages.WritePresenting(request);
        });
    }

    public void WriteAll()
    {
        while (unwritten.TryDequeue(out var write))
            section.Diagnostics.Try(write);
    }

    static Expression HasContent(NotebookPage page) => page switch
    {
        NotebookPage.Belongings => Holdings.HasAny(EntryKind.Item),
        NotebookPage.Records => Holdings.HasAny(EntryKind.Record),
        NotebookPage.People => Holdings.HasAny(EntryKind.Person),
        _ => Expression.Of(F_ADD_DIAGRAM1_FLAG),
    };

    /// <summary>The notebook opens at the first of these that is not empty; belongings and records share one tab.</summary>
    static NotebookPage[] TabsFrom(NotebookPage page) => page switch
    {
        NotebookPage.People => [page, NotebookPage.Records],
        NotebookPage.Diagram => [page, NotebookPage.Records, NotebookPage.People],
        _ => [page, NotebookPage.People],
    };

    /// <summary>The header knows its tabs by these names.</summary>
    Item Tab(NotebookPage page, Label target) => new(section.Text.Encode(page switch
    {
        NotebookPage.Belongings => NotebookSection.Belongings.Label,
        NotebookPage.Records => NotebookSection.Records.Label,
        NotebookPage.People => NotebookSection.People.Label,
        _ => NotebookSection.Diagram.Label,
    }), target)
    { Condition = HasContent(page) };

    Statement Gives(EntryKind kind) => (args, _) =>
    {
        foreach (var id in args.Names())
            section.Diagnostics.Try(() => section.Holdings.Give(id, kind));
    };

    void Open(Arguments args, Scope scope)
    {
        Flow.RefuseInFullScreen(args, scope);
        Stage.HideTopic(code, scope).Call(Opening(args.Accept(
            ("records", NotebookPage.Records), ("belongings", NotebookPage.Belongings),
            ("people", NotebookPage.People), ("diagram", NotebookPage.Diagram)) ?? NotebookPage.Records));
    }

    Label PageCode(NotebookPage page) => Once($"page {page}", () => pages.Write(page));

    void WriteTabs(IEnumerable<Item> tabs) => Selection.Write(code, SelectKind.MEMO, Selection.ScreenLevel, [], tabs);

    void WriteContents()
    {
        var rows = Enum.GetValues<NotebookPage>().Select(page => (Page: page, Start: new Label())).ToList();
        var close = new Item(section.Text.Encode("とじる"), new Label()).AsCancel();
        Selection.StyleList(code, isCentred: true);
        Selection.Write(code, SelectKind.DECIDE, Selection.ListLevel, [section.Text.Encode("手帳のどこを開く？")],
            [.. rows.Select(row => Tab(row.Page, row.Start)), close]);
        foreach (var (page, start) in rows)
            code.Place(start).System(_DBC_HIDE_SELECT).Jump(Opening(page));
        code.Place(close.Target).System(_DBC_HIDE_SELECT).Op(RET);
    }

    Label Once(string name, Action write)
    {
        if (routines.TryAdd(name, new Label()))
        {
            unwritten.Enqueue(() =>
            {
                code.Place(routines[name]);
                write();
            });
        }
        return routines[name];
    }
}
