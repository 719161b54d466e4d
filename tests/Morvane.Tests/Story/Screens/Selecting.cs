using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Screens;

/// <summary>Plays a script that opens one selection again and again, and notes in a flag which item led on.</summary>
static class Selecting
{
    public const int NoAnswer = -1;

    const int AnswerFlag = 10;

    public static SelectItem Item(string name, int no = 0, int key = 0) => new(name, Addr: 0, no, key);

    public static SelectItem Back(string name = "もどる") => Item(name, SelectItem.CANCEL_NO, SelectItem.CANCEL_KEY);

    public static SelectItem NotebookItem => Item("", SelectItem.NOTEBOOK_NO);

    public static SelectItem[] Rows(int count) => [.. Enumerable.Range(0, count).Select(i => Item($"行{i}", no: i + 1))];

    /// <param name="setUp">Assembler code that runs once, first.</param>
    public static string Script(SelectKind kind, string setUp, params SelectItem[] items)
    {
        bool touch = kind == SelectKind.TOUCH;
        string opcode = touch ? "TOUCHSEL" : "SELECTX", header = touch ? "0s 0s 0 0" : $"{(int)kind} 0";
        string Numbers(SelectItem item) => touch ? $"{item.No}s {item.Key}s {item.W}s {item.H}s" : $"{item.No} {item.Key}";
        string Offer(SelectItem item, int i) => $"PUSH1 {opcode}_SET @next{i} @item{i} {Numbers(item)} \"{item.Name}\" next{i}: ";
        return $"""
            F{AnswerFlag}={NoAnswer} {setUp}
            again: {opcode} {header} {Assembler.NoCaption}
            {string.Concat(items.Select(Offer))}
            {opcode}_EXEC END
            {string.Concat(items.Select((_, i) => $"item{i}: F{AnswerFlag}={i} GOTO @again "))}
            """;
    }

    /// <summary>Starts the script, and returns when its screen takes input.</summary>
    public static TestGame Open(SelectKind kind, string setUp, params SelectItem[] items) =>
        TestGame.Assembled(Script(kind, setUp, items)).UntilOpen();

    public static TestGame UntilOpen(this TestGame game) => game.Until(() => game.Screen().IsEnabled, what: "a screen to open");

    public static SelectCtrl Screen(this TestGame game) => game.Find<SelectCtrl>();

    /// <summary>Waits until the screen takes input again, and says which of the script's items was chosen meanwhile.</summary>
    public static int Answer(this TestGame game)
    {
        int answer = game.UntilOpen().Flags[AnswerFlag];
        game.Flags[AnswerFlag] = NoAnswer;
        return answer;
    }
}
