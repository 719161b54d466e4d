/*
 * Turns script jumps into jumps between Label objects that the Scope hands out by name, so a goto
 * may come before its label. Statements that leave a place go through Leave or ScreenAround, which
 * first refuse a fullscreen block. Blocks calls the statements, and FullScreen calls back into
 * Blocks for its contents.
 */
using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;
using static Morvane.Game.Story.Engine.Format._DBC;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Statements;

/// <summary>Flags, labels and jumps, and the full-screen block that no jump may cross.</summary>
sealed class Flow(Section section, Blocks blocks) : IStatements
{
    readonly CodeWriter code = section.Code;

    /// <summary>
    /// A "set" without "=" writes 1.
    /// </summary>
    public IEnumerable<(string, Statement)> Statements =>
    [
        ("set", (args, _) => code.Set(ReadFlag(args), args.Accept("=") ? section.ReadExpression(args) : 1)),
        ("add", (args, _) => code.Add(ReadFlag(args), section.ReadExpression(args))),
        ("label", PlaceLabel),
        ("goto", (args, scope) => Leave(args, scope).Jump(scope.LabelNamed(args.Name("a label")))),
        ("again", (args, scope) => code.Jump(ScreenAround(args, scope).Again)),
        ("break", (args, scope) => code.Jump(ScreenAround(args, scope).Break)),
        ("return", Return),
        ("fullscreen", FullScreen),
    ];

    /// <summary>The screen would stay in the wrong mode on the other side of a jump, or under a list.</summary>
    public static void RefuseInFullScreen(Arguments args, Scope scope)
    {
        if (scope.IsFullScreen)
            throw new Mistake(args.At, $"{args.Keyword} cannot stand in a fullscreen block");
    }

    static (Label Again, Label Break) ScreenAround(Arguments args, Scope scope)
    {
        RefuseInFullScreen(args, scope);
        return scope.Screen ?? throw new Mistake(args.At, $"{args.Keyword} belongs in an option of a screen");
    }

    Flag ReadFlag(Arguments args) => section.Definitions.FlagNamed(args.Name("a flag"));

    /// <summary>
    /// The label is placed before the fullscreen check, so that a mistake here does not also make
    /// its jumps report an unknown label.
    /// </summary>
    void PlaceLabel(Arguments args, Scope scope)
    {
        var name = args.Name();
        var label = scope.LabelNamed(name);
        if (label.Address is not null)
            throw new Mistake(name.At, $"there is already a label {name}");
        code.Place(label);
        RefuseInFullScreen(args, scope);
    }

    void Return(Arguments args, Scope scope)
    {
        if (!scope.IsCalled)
            throw new Mistake(args.At, "\"return\" belongs in a sub or the think break");
        Leave(args, scope).Op(RET);
    }

    /// <summary>
    /// Hides the open list before control goes out of a menu. The caller adds its jump or return to
    /// the writer that comes back, so the hiding runs first.
    /// </summary>
    CodeWriter Leave(Arguments args, Scope scope)
    {
        RefuseInFullScreen(args, scope);
        return scope.IsInMenu ? code.System(_DBC_HIDE_SELECT) : code;
    }

    /// <summary>
    /// The text mode is restored only behind the block, where control falls out of its end. The
    /// scope passed down makes jumps inside fail and pages use the full-screen area.
    /// </summary>
    void FullScreen(Arguments args, Scope scope)
    {
        RefuseInFullScreen(args, scope);
        Stage.HideTopic(code, scope).System(_DBC_TEXT_DOWN);
        blocks.Compile(args.Block(), scope with { IsFullScreen = true });
        code.System(_DBC_TEXT_UP);
    }
}
