/*
 * Compiles any screen that a Screen record describes. Write reads the options, places the label
 * where the screen opens again, has Open write the selection, and then writes a block per option
 * that ends in a jump back to that label or to the exit. The selection comes before the blocks,
 * and the two are joined only by the labels in the options' items.
 */
using Morvane.Content.Story.Code;
using Morvane.Content.Story.Statements;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Format;
using static Morvane.Game.Story.Engine.Format._DBC;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Screens;

/// <summary>Writes a screen as a loop: the test that ends it, its selection, and the block of each option.</summary>
sealed class ScreenWriter(Section section, Blocks blocks, Notebook notebook)
{
    const string BackLabel = "もどる";

    readonly CodeWriter code = section.Code;

    /// <param name="header">The screen's statement, read up to where "until" may stand.</param>
    public void Write(Screen screen, Arguments header, Scope scope)
    {
        Flow.RefuseInFullScreen(header, scope);
        var until = header.Accept("until") ? section.ReadExpression(header) : null;
        var options = header.Block().Select(line => ReadOption(screen, line)).ToList();
        // The index starts at 0, so with a limit of 31 this finds the 32nd ordinary option. The
        // error is reported there and the screen is still written.
        if (options.Where(option => !option.IsBack && !option.IsFallback).ElementAtOrDefault(screen.MaxOptions) is { } extra)
            section.Diagnostics.Error(extra.At, $"{header.Keyword} holds at most {screen.MaxOptions} options");

        var exit = new Label();
        // Placed ahead of the "until" test, so that the test is made before every opening, the
        // first included.
        code.Place(screen.Again);
        if (until is not null)
            code.JumpUnless(until.With(OP_NOT), exit);
        Open(screen, options, exit, scope);

        var inner = scope with { Screen = (screen.Again, exit), IsInMenu = scope.IsInMenu || screen.IsMenu };
        foreach (var option in options)
        {
            code.Place(option.Start);
            // A menu's rows stay up while a chosen block runs, and are hidden on the way back or
            // at the exit; other lists go as soon as a row is chosen.
            if (screen.IsList && (!screen.IsMenu || option.IsBack))
                code.System(_DBC_HIDE_SELECT);
            if (option.Routine is { } routine)
                code.Call(routine);
            blocks.Compile(option.Block, inner);
            // A way back always leaves. Any other option returns to the screen if it repeats by
            // nature or has an "until", so a plain choice ends after one answer.
            code.Jump(!option.IsBack && (screen.Repeats || until is not null) ? screen.Again : exit);
        }
        code.Place(exit);
        if (screen.IsMenu || screen.Kind == SelectKind.ROOT)
            code.System(_DBC_HIDE_SELECT);
    }

    Option ReadOption(Screen screen, Line line)
    {
        var option = new Option(line.At) { Block = line.Block };
        // A mistake is reported for this option alone, which is returned with what was read so
        // far, so the remaining options are still checked.
        section.Diagnostics.Try(() =>
        {
            if (line.Keyword != "-")
                throw new Mistake(line.At, "expected an option, which starts with \"- \"");
            var args = new Arguments(line);
            // The root commands have no way back, so there "back" is read as a command's name.
            option.IsBack = screen.Kind != SelectKind.ROOT && args.Accept("back");
            if (option.IsBack)
                option.Items.Add(ReadBack(screen, args, option));
            else
                screen.ReadOption(args, option);
            if (args.Accept("if"))
                option.Condition = section.ReadExpression(args);
            args.Block(mayBeEmpty: true);
        });
        return option;
    }

    Item ReadBack(Screen screen, Arguments args, Option option)
    {
        var area = screen.IsList ? TextArea.ListRow : TextArea.SideRow;
        var name = args.AcceptText() is { } label ? section.Text.Label(label, area) : section.Text.Encode(BackLabel);
        return new Item(name, option.Start).AsCancel();
    }

    void Open(Screen screen, List<Option> options, Label exit, Scope scope)
    {
        // An option may hold several items, as "think" does, so its "if" is joined to the test
        // that each of them already has.
        var items = options.SelectMany(option => option.Items.Select(item =>
            item with { Condition = item.Condition.And(option.Condition) })).ToList();

        // A screen with nothing on it could never be left.
        if (!items.Exists(item => item.Condition == Expression.True))
            code.JumpUnless(Expression.Any(items.Select(item => item.Condition)), exit);

        bool isAtListLevel = screen.IsList || screen.Kind == SelectKind.ROOT;
        if (!isAtListLevel)
            Stage.HideTopic(code, scope);
        screen.Prepare?.Invoke();
        if (screen.Open is { } open)
        {
            // Such a screen writes its own selection, so Arrange, the caption and the notebook
            // button below do not apply to it.
            open(items, exit);
            return;
        }

        var toNotebook = new Label();
        // Making the button also writes the code that sets its unread mark, which therefore runs
        // before the screen opens.
        Item[] button = screen.HasNotebookButton ? [notebook.Button(toNotebook)] : [];
        int level = isAtListLevel ? Selection.ListLevel : Selection.ScreenLevel;
        Selection.Write(code, screen.Kind, level, screen.Caption, [.. screen.Arrange(items), .. button]);
        // Closing the notebook leads back to Again, so "until" and Prepare run once more before
        // the screen returns.
        if (screen.HasNotebookButton)
            code.Place(toNotebook).Call(notebook.Contents).Jump(screen.Again);
    }
}
