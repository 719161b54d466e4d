namespace Morvane.Game.Story.Engine.Records;

/// <summary>The script text of the last pages read, in a ring, for the backlog screen.</summary>
public sealed class BacklogPages
{
    public const int TEXTLOG_SIZE = 64;

    /// <summary>The lines of a page, with the blank one that closes it.</summary>
    public const int MSG_LINES = 14;

    readonly byte[]?[,] logBuf = new byte[]?[TEXTLOG_SIZE, MSG_LINES];
    readonly string?[] logNPBuf = new string?[TEXTLOG_SIZE];

    /// <summary>The number of pages filed so far. The page being written is this one, modulo the ring's size.</summary>
    public int LogPtr { get; private set; }

    /// <summary>The page being written is to be kept.</summary>
    internal bool LogEnable { get; set; } = true;

    int Current => LogPtr % TEXTLOG_SIZE;

    /// <summary>A line's script text; null where the page has no such line.</summary>
    public byte[]? GetLogBuf(int page, int line) => logBuf[page, line];

    /// <summary>A page's speaker: a space where the script removed the name plate, null or empty where it set none.</summary>
    public string? GetLogNPBuf(int page) => logNPBuf[page];

    internal void SetLine(int line, byte[] text) => logBuf[Current, line] = text;

    internal void SetName(string name) => logNPBuf[Current] = name == "" ? " " : name;

    /// <summary>Files the page if it is to be kept, and starts a clean one.</summary>
    internal void ClosePage(int lines, bool keepEmpty)
    {
        if (LogEnable && lines > 0)
            SetLine(lines, GetBlankStringParamDummy());
        if (LogEnable && (lines > 0 || keepEmpty))
            LogPtr++;
        ClearTextLog();
    }

    static byte[] GetBlankStringParamDummy() => [0];

    void ClearTextLog()
    {
        for (int line = 0; line < MSG_LINES; line++)
            logBuf[Current, line] = null;
        logNPBuf[Current] = "";
    }
}
