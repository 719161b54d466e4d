using Morvane.Content.Story.Code;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Screens;
using static Morvane.Game.Story.Engine.Format._DBC;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Screens;

/// <summary>One thing a screen offers, and where the script goes on when it is chosen.</summary>
sealed record Item(byte[] Name, Label Target)
{
    public Expression Condition { get; init; } = Expression.True;

    // For touch selection, these are the left and top of the area and its size.
    public int No { get; init; }
    public int Key { get; init; }
    public int Width { get; init; }
    public int Height { get; init; }

    public Item AsCancel() => this with { No = SelectItem.CANCEL_NO, Key = SelectItem.CANCEL_KEY };
}

/// <summary>Writes the opcodes that open a screen, fill it and wait for the player.</summary>
static class Selection
{
    /// <summary>Lists and the root commands take each other's place, so that a list never stands off to the right.</summary>
    public const int ListLevel = 0;

    /// <summary>The other screens open above them, which leaves the root commands their cursor.</summary>
    public const int ScreenLevel = 1;

    const int CaptionStrings = 4;

    public static void Write(CodeWriter code, SelectKind kind, int level, IReadOnlyList<byte[]> caption, IEnumerable<Item> items)
    {
        bool isTouch = kind == SelectKind.TOUCH;
        Open(code, kind, level, caption);

        // New root commands bring up an empty message window, but ones that are opened again leave the scene in full view.
        if (kind == SelectKind.ROOT)
            Open(code, kind, level, caption);

        foreach (var item in items)
        {
            var next = new Label();
            code.Push(item.Condition).Op(isTouch ? TOUCHSEL_SET : SELECTX_SET).Address(next).Address(item.Target);
            if (isTouch)
                code.Shorts(item.No, item.Key, item.Width, item.Height);
            else
                code.Bytes(item.No, item.Key);
            code.String(item.Name).Place(next);
        }
        code.Op(isTouch ? TOUCHSEL_EXEC : SELECTX_EXEC);
    }

    /// <summary>Sets the looks of the next list. One that is used again keeps its own, so each look has its own kind.</summary>
    /// <param name="historyGroup">Where its ticks are kept; 0 for none.</param>
    public static void StyleList(CodeWriter code, bool isCentred, bool isDeduction = false, int historyGroup = 0) => code
        .System(isCentred ? _DBC_CENTERING_ON : _DBC_CENTERING_OFF)
        .System(isDeduction ? _DBC_SELECT_SPECIAL_ON : _DBC_SELECT_SPECIAL_OFF)
        .Set(F_ADD_SELECT_NO, historyGroup);

    static void Open(CodeWriter code, SelectKind kind, int level, IReadOnlyList<byte[]> caption)
    {
        if (kind == SelectKind.TOUCH)
            code.Op(TOUCHSEL).Shorts(0, 0).Bytes(0, level, caption.Count);
        else
            code.Op(SELECTX, (int)kind, level, caption.Count);
        for (int i = 0; i < Math.Max(caption.Count, CaptionStrings); i++)
            code.String(caption.ElementAtOrDefault(i) ?? []);
    }
}
