namespace Morvane.Game.Story.Screens.Columns;

/// <summary>One of the commands of the root list. A script names it by its exact label.</summary>
/// <param name="Caption">The English words under the label.</param>
public sealed record RootCommand(string Label, string Caption, string? Alias = null, bool IsThinkBreak = false)
{
    public static readonly RootCommand Belongings = new("持ち物", "BELONGINGS");

    /// <summary>The think command in each of its styles, by the value of the style's flag.</summary>
    public static readonly IReadOnlyList<string> ThinkBreaks = ["煙草を吸う", "髪を触る", "髭を触る"];

    static readonly RootCommand[] All =
    [
        new("見る", "LOOK"),
        new("話す", "TALK"),
        new("手帳", "NOTEBOOK"),
        new("移動", "MOVE"),
        new("捜索", "SEARCH", Alias: "捜索する"),
        new("考える", "THINK"),
        Belongings,
        .. ThinkBreaks.Select(label => new RootCommand(label, "PONDER", IsThinkBreak: true)),
        new("呼ぶ", "CALL"),
        new("解読", "DECIPHER"),
        new("乗る", "BOARD"),
        new("聞き込む", "ASK AROUND"),
        new("整理する", "SORT OUT"),
        new("問い詰める", "PRESS"),
        new("思い出す", "RECALL"),
        new("電話する", "TELEPHONE"),
        new("尾行する", "FOLLOW"),
        new("ドアを開ける", "OPEN THE DOOR"),
        new("押す", "PUSH"),
        new("体当たり", "RAM"),
    ];

    public static RootCommand? Named(string name) => Array.Find(All, command => name == command.Label || name == command.Alias);
}
