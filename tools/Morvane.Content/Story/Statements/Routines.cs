using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Format;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Statements;

/// <summary>The subs and the think break. A shared sub is written only into the sections that call it.</summary>
sealed class Routines(Section section, Blocks blocks) : IStatements
{
    readonly CodeWriter code = section.Code;
    readonly Label think = new();
    readonly Dictionary<string, Label> entries = [];
    readonly Queue<(Label Entry, List<Line> Body)> unwritten = [];

    public IEnumerable<(string, Statement)> Statements =>
    [
        ("call", (args, _) => code.Call(EntryOf(args.Name("a sub")))),
        ("think", (args, _) => code.Call(ThinkBreak(args.At))),
    ];

    public Label ThinkBreak(Position usedAt) =>
        section.Definitions.Think is null ? throw new Mistake(usedAt, "this section has no think block") : think;

    /// <param name="ownSubs">The section's own definitions, which are checked even if nothing calls them.</param>
    public void WriteAll(IEnumerable<Line> ownSubs)
    {
        if (section.Definitions.Think is { } body)
            WriteThinkBreak(body);
        foreach (var line in ownSubs.Where(line => line.Block.Count > 0))
            section.Diagnostics.Try(() => EntryOf(new Arguments(line).Name()));
        while (unwritten.TryDequeue(out var sub))
        {
            code.Place(sub.Entry);
            blocks.CompileRoutine(sub.Body, new Scope(isCalled: true));
            code.Op(RET);
        }
    }

    Label EntryOf(Token name)
    {
        var body = section.Definitions.SubNamed(name);
        if (entries.TryAdd(name.Text, new Label()))
            unwritten.Enqueue((entries[name.Text], body));
        return entries[name.Text];
    }

    void WriteThinkBreak(List<Line> body)
    {
        code.Place(think).TryAddSaveTag(ChapterScript.TABASYSTEM_SAVE_TAG);

        // The key leaves the interrupted page in the window. It is in the backlog already, and an unlogged line keeps
        // it from going there twice as the window is cleared.
        code.If(Pages.IsThinkingByKey, () => code.Op(TEXT2).String([]).Op(PF2));
        blocks.CompileRoutine(body, new Scope(isCalled: true) { EndsThinkBreak = true });
        code.Op(RET);
    }
}
