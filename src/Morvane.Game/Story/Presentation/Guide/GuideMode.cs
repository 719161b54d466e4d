namespace Morvane.Game.Story.Presentation.Guide;

/// <summary>The names of the guide bar's guides, one for each screen. A "2" marks the variant with one key less.</summary>
public static class GuideMode
{
    public const string None = "";
    public const string Item = nameof(Item);
    public const string MemoChar = nameof(MemoChar);
    public const string MemoChar2 = nameof(MemoChar2);
    public const string MemoResearch = nameof(MemoResearch);
    public const string MemoDiagram = nameof(MemoDiagram);
    public const string Map = nameof(Map);
    public const string Touch = nameof(Touch);
    public const string Touch2 = nameof(Touch2);
    public const string UseItem = nameof(UseItem);
    public const string Look = nameof(Look);
    public const string Char = nameof(Char);
    public const string NormalCommand = nameof(NormalCommand);
    public const string NormalCommand2 = nameof(NormalCommand2);
    public const string TextLog = nameof(TextLog);

    /// <summary>The root list's guide, with or without its think command, in one of the think break's three styles.</summary>
    public static string RootCommand(bool hasSmoke, int tabakoType) =>
        (hasSmoke ? "RootCommand" : "RootCommand2") + (tabakoType is 1 or 2 ? $"_{tabakoType}" : "");
}
