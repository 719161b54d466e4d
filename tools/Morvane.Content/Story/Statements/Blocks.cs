/*
 * Dispatches lines by keyword: Learn fills the table, then CompileRoutine or Compile walks the
 * lines through Conditionals, which writes the branches itself. A line without a keyword goes to
 * Pages. Learn has to come first, and a keyword claimed twice makes it throw.
 */
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story.Statements;

/// <summary>Compiles a run of lines, handing each to the statement that its keyword names.</summary>
sealed class Blocks(Section section, Pages pages)
{
    readonly Dictionary<string, Statement> statements = [];

    public void Learn(params IEnumerable<IStatements> families)
    {
        foreach (var (keyword, compile) in families.SelectMany(family => family.Statements))
            statements.Add(keyword, compile);
    }

    /// <summary>
    /// Labels are checked only after the last line, since a jump may point forward. Nested blocks
    /// go through Compile, which leaves that check to the routine around them.
    /// </summary>
    public void CompileRoutine(List<Line> lines, Scope scope)
    {
        Compile(lines, scope);
        foreach (var name in scope.UnknownLabels)
            section.Diagnostics.Error(name.At, $"unknown label {name}");
    }

    public void Compile(List<Line> lines, Scope scope) => Conditionals.Walk(section, lines, (line, isLast) =>
        Compile(line, scope with { EndsThinkBreak = scope.EndsThinkBreak && isLast }));

    void Compile(Line line, Scope scope)
    {
        if (line.Keyword == "")
        {
            pages.Write(Page.Read(line), scope);
            return;
        }
        if (Definitions.IsDefinition(line))
            throw new Mistake(line.At, "a definition stands at the left margin");

        var args = new Arguments(line);
        var compile = statements.GetValueOrDefault(args.Keyword.Text) ?? throw new Mistake(line.At,
            args.Keyword.Text == "-" ? "an option belongs directly under a screen" : $"unknown statement {args.Keyword}");
        compile(args, scope with { EndsThinkBreak = false });
        args.End();
    }
}
