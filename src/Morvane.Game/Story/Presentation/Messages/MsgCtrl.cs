using System.Numerics;
using System.Text;
using Morvane.Game.Common.Input;
using Morvane.Game.Story.Engine;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Platform.Drawing;
using Morvane.Platform.Text;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Messages;

/// <summary>Types script text out in one text area.</summary>
public sealed class MsgCtrl : Node
{
    public const int MAX_LINES = 16;
    public const int MAX_COLUMNS = 50;

    /// <summary>The entry of <see cref="ColorTable"/> for text that the player has read before.</summary>
    public const int READ_COLOR = 10;

    /// <summary>The resource path of the font in which every label is set.</summary>
    public const string FontName = Font.BuiltInPath;

    const int SlowestExtraFrames = 8;

    /// <summary>Plain text, the nine colours that a script can choose, and the read colour.</summary>
    public static readonly IReadOnlyList<Color> ColorTable =
    [
        new(1, 1, 1), new(1, 0, 0), new(1, 1, 0), new(0, 1, 1), new(0, 1, 0), new(1, 0, 1), new(1, 0.5f, 0),
        new(0.6f, 0.6f, 0.6f), new(0.7f, 0.5f, 1), new(1, 0.6f, 0.8f), new(0.95f, 0.737f, 0.5f),
    ];

    static readonly Outline TextOutline = new(Color.Black.WithAlpha(0.9f), Width: 2);

    readonly AdvGame engine;
    readonly Label mainLabel;
    readonly Label subLabel;
    readonly List<TextLine> lines = [];
    readonly ClickLatch tap = new();

    // The lines shown in full, the characters shown of the next one, and the frames until one more shows.
    int dispLines;
    int dispChars;
    int timer;
    bool isLabelStale;

    MsgCtrl(int fontSize, AdvGame engine, float lineSpacing)
    {
        Name = nameof(MsgCtrl);
        this.engine = engine;
        mainLabel = Add(new Label { Anchor = Anchor.Fill });
        subLabel = Add(new Label { Name = "SubLabel", Anchor = Anchor.Fill });
        SetTextProperty(mainLabel, fontSize, 0, lineSpacing);
        SetTextProperty(subLabel, fontSize, 0, lineSpacing);
        PointerClick = _ => tap.Set();
    }

    public enum Mode
    {
        MODE_IDLE,
        MODE_DISP,
    }

    /// <summary>All that is registered, typed yet or not, as plain text with line feeds between the lines.</summary>
    public string Text => string.Join('\n', lines);

    /// <summary>What has been typed so far, with its colour and size tags.</summary>
    public string ShownText => mainLabel.Text;

    /// <summary>The font size of the tallest character registered.</summary>
    public int TallestFontSize => lines.Exists(line => line.HasBigText) ? BigSize : (int)mainLabel.FontSize;

    Mode CurrentMode => dispLines < lines.Count ? Mode.MODE_DISP : Mode.MODE_IDLE;

    int BigSize => (int)mainLabel.FontSize * 3 / 2;

    /// <summary>Makes a text area as large as its parent.</summary>
    public static MsgCtrl Create(Node parent, float x, float y, int fontSize, AdvGame engine, float lineSpacing) =>
        Create2(parent, parent.Extent, x, y, fontSize, engine, lineSpacing);

    public static MsgCtrl Create2(Node parent, Vector2 size, float x, float y, int fontSize, AdvGame engine, float lineSpacing) =>
        parent.Add(new MsgCtrl(fontSize, engine, lineSpacing) { Size = size, Position = new Vector2(x, y) });

    /// <summary>From 9 at text speed 0 down to 1 at the highest.</summary>
    public static int FramesPerCharacter(int textSpeed) =>
        SlowestExtraFrames * (PlaySpeed.TEXT_SPEED_MAX - textSpeed) / PlaySpeed.TEXT_SPEED_MAX + 1;

    public static string OpenColorTag(int color) => OpenColorTag2(color, ToByte(ColorTable[color].A));

    public static string OpenColorTag2(int color, int alpha) => OpenColorTag(ColorTable[color], alpha);

    public static string OpenColorTag(Color color, int alpha) =>
        $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{alpha:X2}>";

    public static string CloseColorTag() => "</color>";

    public static string CloseSizeTag() => "</size>";

    /// <summary>Gives any label the style of story text. A colour outside the table leaves the label's own.</summary>
    public static void SetTextProperty(Label label, int fontSize, int color, float lineSpacing)
    {
        (label.Alignment, label.ReadsTags, label.Truncates) = (Alignment.UpperLeft, true, false);
        (label.FontSize, label.LineSpacing) = (fontSize, lineSpacing);
        if (color >= 0 && color < ColorTable.Count)
            label.Color = ColorTable[color];
    }

    public static void SetTextOutline(Label label, bool on) => label.Outline = on ? TextOutline : null;

    public string OpenSizeTag() => $"<size={BigSize}>";

    public void SetSizePosition(Vector2 size, Vector2 position) => (Size, Position) = (size, position);

    public void SetOutline(bool on) => mainLabel.Outline = subLabel.Outline = on ? TextOutline : null;

    public void SetLineSpacing(float lineSpacing) => mainLabel.LineSpacing = subLabel.LineSpacing = lineSpacing;

    public void SetDefaultColor(Color color) => mainLabel.Color = subLabel.Color = color;

    /// <summary>Shows a text at once, apart from what is being typed, until the next <see cref="Clear"/>.</summary>
    public void SetMessageDirect(string text) => subLabel.Text = text;

    public bool IsBusy() => CurrentMode == Mode.MODE_DISP;

    public bool IsEmpty() => lines.Count == 0;

    public int GetLines() => lines.Count;

    public bool IsMessageForward() => tap.Read() || Pad.IsTriggered(Pad.BUTTON_A);

    /// <summary>Queues the next line. What does not fit the area's lines and columns is dropped.</summary>
    public void Regist(byte[] text, int startColor)
    {
        if (lines.Count == MAX_LINES)
            return;
        bool wasIdle = !IsBusy();
        lines.Add(TextLine.ParseString(text, startColor, engine));
        isLabelStale = true;
        if (wasIdle)
            ShowUpToNextWait();
    }

    /// <summary>One frame of typing.</summary>
    public void Exec()
    {
        if (!IsBusy() && !isLabelStale)
            return;
        if (IsBusy() && --timer <= 0)
        {
            dispChars++;
            ShowUpToNextWait();
        }
        mainLabel.Text = Compose();
        isLabelStale = false;
    }

    /// <summary>Ends the typing: the next <see cref="Exec"/> shows all that was registered.</summary>
    public void Cancel() => (dispLines, dispChars, isLabelStale) = (lines.Count, 0, true);

    public void Clear()
    {
        lines.Clear();
        (dispLines, dispChars) = (0, 0);
        mainLabel.Text = subLabel.Text = "";
    }

    /// <summary>Back to the state of a new text area.</summary>
    public void Reset()
    {
        Clear();
        (timer, isLabelStale) = (0, false);
    }

    protected override void LateUpdate() => tap.Age();

    static int ToByte(float component) => (int)(component * byte.MaxValue);

    void ShowUpToNextWait()
    {
        for (; IsBusy(); (dispLines, dispChars) = (dispLines + 1, 0))
        {
            if (lines[dispLines].NextWaiting(dispChars) is >= 0 and var next)
            {
                (dispChars, timer) = (next, lines[dispLines].WaitOf(next));
                return;
            }
        }
    }

    string Compose()
    {
        var output = new StringBuilder();
        for (int i = 0; i < dispLines; i++)
        {
            lines[i].DrawText(output, OpenSizeTag());
            output.Append('\n');
        }
        if (IsBusy())
            lines[dispLines].DrawText2(output, OpenSizeTag(), dispChars, timer);
        return output.ToString();
    }
}
