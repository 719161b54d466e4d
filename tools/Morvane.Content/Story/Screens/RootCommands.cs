/*
 * Turns each option of the root commands into items and, for some commands without a block, gives
 * it a routine to call. ScreenWriter calls Read per option, then joins the option's own condition
 * to that of each item.
 */
using Morvane.Content.Story.Code;
using Morvane.Content.Story.Statements;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Screens.Columns;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Screens;

/// <summary>The options of the root commands, which the screen knows by their exact names and otherwise drops.</summary>
sealed class RootCommands(Section section, Notebook notebook, Routines routines)
{
    public void Read(Arguments args, Option option)
    {
        var name = args.Text("a command");
        if (name.Text == "think")
        {
            option.Routine = args.HasBlock ? null : routines.ThinkBreak(name.At);
            // The actions share one start, and comparing the flag with the index lets one of them
            // show: at 1, only the second.
            foreach (var (style, action) in RootCommand.ThinkBreaks.Index())
                Add(option, action, Expression.Of(F_TABAGRA_CHANGE).With(OP_EQ, style));
            return;
        }
        if (RootCommand.Named(name.Text) is null)
            throw new Mistake(name.At, $"there is no root command {name}");

        // A block takes the place of the built-in page, and with it goes the test that the page is
        // worth opening.
        NotebookPage? page = args.HasBlock ? null : name.Text switch
        {
            "手帳" => NotebookPage.Records,
            "持ち物" => NotebookPage.Belongings,
            "整理する" => NotebookPage.Diagram,
            _ => null,
        };
        option.Routine = page is null ? null : notebook.Opening(page.Value);
        Add(option, name.Text, page is null ? Expression.True : Notebook.IsWorthOpening(page.Value));
    }

    void Add(Option option, string name, Expression condition) =>
        option.Items.Add(new Item(section.Text.Encode(name), option.Start) { Condition = condition });
}
