/*
 * Turns the bytes of a script line into cells and the cells into rich text. ParseString carries a
 * running style that tokens alter and that is copied into each character placed, so a cell needs
 * no look back at earlier tokens. DrawText writes the whole line with one colour tag per run,
 * while DrawText2 writes the first characters singly, each with its own alpha; both end in
 * DrawRun. The typing position and the frames left are kept by the caller.
 */
using System.Globalization;
using System.Text;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Format;

namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>One line of script text: its characters, each with a colour, a size and the frames to wait before it shows.</summary>
sealed class TextLine
{
    const char ReplacementMark = '〓';
    const int Opaque = 255;

    readonly record struct Cell(char Character, int Color, int Wait, bool IsBig);

    readonly List<Cell> cells = [];

    public int Length => cells.Count;

    public bool HasBigText => cells.Exists(cell => cell.IsBig);

    public static TextLine ParseString(byte[] text, int startColor, AdvGame engine)
    {
        var line = new TextLine();
        var style = new Cell(' ', startColor, MsgCtrl.FramesPerCharacter(engine.Speed.TextSpeed), IsBig: false);
        foreach (var token in ScriptTextEncoding.Read(text, engine.MojiTable, ReplacementMark))
        {
            switch (token.Kind)
            {
                case TextTokenKind.Character:
                    line.Place(style with { Character = token.Character });
                    break;
                case TextTokenKind.Color:
                    // A colour token of 0 returns to the line's starting colour, which may itself
                    // be 0.
                    style = style with { Color = token.Value == 0 ? startColor : token.Value };
                    break;
                case TextTokenKind.Wait:
                    style = style with { Wait = token.Value };
                    break;
                case TextTokenKind.Size:
                    style = style with { IsBig = token.Value != 0 };
                    break;
                case TextTokenKind.Number or TextTokenKind.WideNumber:
                    // The flag's value is read now, so a later change of the flag doesn't alter
                    // this line. Its digits take the current style, wait included.
                    foreach (char digit in FlagText(engine.Flags.UFlag, token.Value))
                        line.Place(style with { Character = digit });
                    break;
            }
        }
        return line;
    }

    public override string ToString() => string.Concat(cells.Select(cell => cell.Character));

    public int WaitOf(int index) => cells[index].Wait;

    /// <summary>The first character from <paramref name="start"/> on that is waited for; -1 when there is none.</summary>
    public int NextWaiting(int start) => cells.FindIndex(start, cell => cell.Wait > 0);

    /// <summary>Writes the finished line as rich text. Colour 0 gets no tag, and so takes the label's colour.</summary>
    public void DrawText(StringBuilder output, string sizeTag)
    {
        for (int start = 0, end; start < Length; start = end)
        {
            int color = cells[start].Color;
            end = start + 1;
            while (end < Length && cells[end].Color == color)
                end++;
            DrawRun(output, start, end, color == 0 ? null : MsgCtrl.OpenColorTag(color), sizeTag);
        }
    }

    /// <summary>Writes the characters typed so far; the newest fades in while the wait for the next one runs down.</summary>
    public void DrawText2(StringBuilder output, string sizeTag, int count, int framesLeft)
    {
        for (int i = 0; i < count; i++)
        {
            // With a wait of 3, the newest character has alpha 64 at 3 frames left (255 - 765 / 4)
            // and 255 at 0. The added 1 avoids a division by zero when the wait is 0, and the long
            // keeps a large frame count from overflowing.
            long alpha = i < count - 1 ? Opaque : Opaque - (long)framesLeft * Opaque / (cells[i].Wait + 1L);
            DrawRun(output, i, i + 1, MsgCtrl.OpenColorTag2(cells[i].Color, (int)Math.Max(0, alpha)), sizeTag);
        }
    }

    /// <summary>
    /// An index past the end of the flags shows the replacement mark instead of throwing.
    /// </summary>
    static string FlagText(int[] flags, int index) =>
        index < flags.Length ? flags[index].ToString(CultureInfo.InvariantCulture) : $"{ReplacementMark}";

    void Place(Cell cell)
    {
        // Characters beyond the last column are dropped without notice, digits of a number
        // included.
        if (Length < MsgCtrl.MAX_COLUMNS)
            cells.Add(cell);
    }

    void DrawRun(StringBuilder output, int start, int end, string? colorTag, string sizeTag)
    {
        output.Append(colorTag);
        for (int i = start; i < end; i++)
        {
            // A stretch of big characters shares one size tag, which opens and closes inside the
            // run so that it nests within the colour tag.
            if (cells[i].IsBig && (i == start || !cells[i - 1].IsBig))
                output.Append(sizeTag);
            output.Append(cells[i].Character);
            if (cells[i].IsBig && (i == end - 1 || !cells[i + 1].IsBig))
                output.Append(MsgCtrl.CloseSizeTag());
        }
        if (colorTag is not null)
            output.Append(MsgCtrl.CloseColorTag());
    }
}
