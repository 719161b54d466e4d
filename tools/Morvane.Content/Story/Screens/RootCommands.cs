using Morvane.Content.Story.Code;
using Morvane.Content.Story.Names;
using Morvane.Content.Story.Statements;
using Morvane.Content.Story.Syntax;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Screens;

/// <summary>The options of the root commands, which the screen knows by their exact names and otherwise drops.</summary>
sealed class RootCommands(Section section, Notebook notebook, Routines routines)
{
    static (ThinkStyle Style, string Name)[] ThinkActions =>
        [(ThinkStyle.Smoke, "煙草を吸う"), (ThinkStyle.Hair, "髪を触る"), (ThinkStyle.Moustache, "髭を触る")];

    static string[] Names =>
    [
        "見る", "話す", "手帳", "移動", "捜索", "捜索する", "考える", "持ち物", "呼ぶ", "解読", "乗る",
        "聞き込む", "整理する", "問い詰める", "思い出す", "電話する", "尾行する", "ドアを開ける", "押す", "体当たり",
        .. ThinkActions.Select(action => action.Name),
    ];

    public void Read(Arguments args, Option option)
    {
        var name = args.Text("a command");
        if (name.Text == "think")
        {
            option.Routine = args.HasBlock ? null : routines.ThinkBreak(name.At);
            foreach (var (style, action) in ThinkActions)
                Add(option, action, Expression.Of(F_TABAGRA_CHANGE).With(OP_EQ, (int)style));
            return;
        }
        if (!Names.Contains(name.Text))
            throw new Mistake(name.At, $"there is no root command {name}");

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
