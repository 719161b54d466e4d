/*
 * Puts script text on the page and in the backlog, and sets the name plate, the place and the
 * windows. TEXT and TEXT2 share ShowLine and differ only in whether the line may be logged. Most
 * handlers also record their state in Saved beside the call that changes the screen.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Records;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>Text, pages, the name plate and the message window.</summary>
sealed class MessageOpcodes(AdvGame game) : OpcodeGroup(game)
{
    const int MAX_PAGE_LINES = BacklogPages.MSG_LINES - 1;
    const int WINDOW_OFF = 254;
    const int WINDOW_ON = 255;

    public override (int, Action)[] Handlers =>
    [
        (TEXT, OP_TEXT), (TEXT2, OP_TEXT2), (PF, OP_PF), (PF2, OP_PF2),
        (MSGWIN, OP_MSGWIN), (NP, OP_NP), (BP, OP_BP), (KAOWIN, OP_KAOWIN),
    ];

    void OP_TEXT() => Trace($"# \"{ShowLine(logged: true)}\"");

    void OP_TEXT2() => Trace($"# @ \"{ShowLine(logged: false)}\"");

    string ShowLine(bool logged)
    {
        byte[] text = Reader.GetStringParam();
        string plain = Decode(text);
        // Read before the new line is registered, so the number of lines on the page serves as the
        // index of the new one.
        int line = Graphics.Message.GetMessageLines();
        if (line >= MAX_PAGE_LINES)
            throw new ScriptException($"a page has more than {MAX_PAGE_LINES} lines");

        // Set before SetLine, since it governs the line about to be stored. In a screen mode the
        // backlog gets no line and the message window is not recovered.
        Game.Backlog.LogEnable = logged && !State.InScreenMode;
        if (!State.InScreenMode)
        {
            Game.Backlog.SetLine(line, text);
            Graphics.Window.RecoverMessageWindow(Game.Calls.InTabako);
        }
        Graphics.Message.MessageRegist(text);
        if (State.InScreenMode || Game.Speed.TextSpeed == PlaySpeed.TEXT_SPEED_MAX)
            Graphics.Message.MessageCancel();
        return plain;
    }

    void OP_PF()
    {
        Game.PageWait.Start();
        Trace(@"# \");
    }

    void OP_PF2()
    {
        // The line count must be taken before MessageClear empties the page. Unlike PF, this
        // closes the page without starting a wait.
        Game.Backlog.ClosePage(Graphics.Message.GetMessageLines(), keepEmpty: false);
        Graphics.Message.MessageClear();
        Trace(@"# \\");
    }

    void OP_MSGWIN()
    {
        int state = Byte();
        // Only 254 and 255 act on the window, as off and on. Any other number is just recorded in
        // Saved, where ShowWindow stores 0 or 1.
        if (state is WINDOW_ON or WINDOW_OFF)
            ShowWindow(state == WINDOW_ON, atOnce: true);
        else
            Saved.MessageWindow = state;
        Trace("# MSGWIN " + state switch { WINDOW_ON => "ON", WINDOW_OFF => "OFF", _ => $"{state}" });
    }

    void OP_NP()
    {
        byte[] text = Reader.GetStringParam();
        // Decoded with colour for the plate, the backlog and the saved stage, and again without
        // colour for the trace. An empty name means that the plate is off.
        string name = Decode(text, useColor: true);
        Saved.NamePlate = name;
        Game.Backlog.SetName(name);
        Graphics.Window.SetNamePlate(name);
        Trace(name == "" ? "# NP OFF" : $"# NP \"{Decode(text)}\"");
    }

    void OP_BP()
    {
        Saved.Place = Text();
        Trace(Saved.Place == "" ? "# BP OFF" : $"# BP \"{Saved.Place}\"");
    }

    void OP_KAOWIN()
    {
        Saved.FaceWindow = Short();
        Graphics.Window.SetKaoWindow(Saved.FaceWindow);
        Trace($"# KAOWIN {Saved.FaceWindow}");
    }
}
