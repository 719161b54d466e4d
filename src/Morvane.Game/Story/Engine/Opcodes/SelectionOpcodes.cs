/*
 * Builds selection screens and sends the script on to the address of the item picked. An opening
 * opcode reads a caption and creates a screen at a nesting level, the SET opcodes add items to it,
 * and an EXEC opcode changes the phase and starts it. The SET and EXEC opcodes name no level, so
 * they act on the one opened last. When the screen reports, the reader jumps to the item's address
 * and the script resumes; SELECTX screens may also change the system mode.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Selections;
using static Morvane.Game.Story.Engine.Format.MCMD;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>Choices and investigation screens: one opcode opens a screen, one adds each item, one waits for the player.</summary>
sealed class SelectionOpcodes(AdvGame game) : OpcodeGroup(game)
{
    /// <summary>
    /// The level opened last, written by Open. It is read through OpenLevel, which throws when no
    /// screen exists there.
    /// </summary>
    int curSelectNest;

    public override (int, Action)[] Handlers =>
    [
        (SELECTX, OP_SELECTX), (SELECTX_SET, Conditional(OP_SELECTX_SET)), (SELECTX_EXEC, OP_SELECTX_EXEC),
        (TOUCHSEL, OP_TOUCHSEL), (TOUCHSEL_SET, Conditional(OP_TOUCHSEL_SET)), (TOUCHSEL_EXEC, OP_TOUCHSEL_EXEC),
        ((int)MCMD_03, () => (Saved.TouchX, Saved.TouchY, Saved.TouchW, Saved.TouchH) = (Short(), Short(), Short(), Short())),
    ];

    int OpenLevel =>
        Graphics.Selections.HasScreen(curSelectNest) ? curSelectNest : throw new ScriptException("no selection is open");

    void OP_SELECTX()
    {
        int kind = Byte(), level = Byte();
        Trace($"# SELECTX {kind} {level}");
        Open((SelectKind)kind, level);
    }

    void OP_TOUCHSEL()
    {
        int firstUnused = Short(), secondUnused = Short(), extended = Byte(), level = Byte();
        Trace($"# TOUCHSEL {firstUnused} {secondUnused} {extended} {level}");
        Open(extended != 0 ? SelectKind.TOUCH_EX : SelectKind.TOUCH, level);
    }

    void Open(SelectKind kind, int level)
    {
        // The caption follows the operands directly, so it is read before anything can fail. The
        // level is checked before curSelectNest changes, so a bad level leaves the current one in
        // place.
        string caption = Caption();
        if (level >= SelectionHost.LEVELS)
            throw new ScriptException($"selection level {level} is out of range");
        curSelectNest = level;
        Graphics.Selections.CreateSelect(kind, level, caption, State.WaitForCallback());
    }

    void OP_SELECTX_SET()
    {
        // This address is where the script goes when the item is picked. Conditional has already
        // read another one, the position of the next item.
        int address = Int(), number = Byte(), key = Byte();
        string name = Text();
        Graphics.Selections.SetSelectItem(OpenLevel, name, address, number, key, width: 0, height: 0);
        Trace($"# SELECTX_SET \"{name}\" {number} {key}");
    }

    void OP_TOUCHSEL_SET()
    {
        int address = Int(), number = Short(), key = Short(), width = Short(), height = Short();
        string name = Text();
        Graphics.Selections.SetSelectItem(OpenLevel, name, address, number, key, width, height);
        // The label serves the trace only; for example, number 0 with key 9998 is traced as TR.
        string label = (number, key) switch
        {
            (-1, 255) => "Cancel",
            (0, 9999) => "HAZURE",
            (0, 9998) => "TR",
            (0, 9997) => "TL",
            _ => "",
        };
        Trace($"# TOUCHSEL_SET \"{name}\" {label}");
    }

    void OP_SELECTX_EXEC()
    {
        // Set before StartSelect, so that a report made during that call would not have its resume
        // overwritten by this phase.
        State.Phase = GamePhase.PHASE_SELECT3;
        Graphics.Selections.StartSelect(OpenLevel, OnSelected);
        Trace("# SELECTX_EXEC");
    }

    void OP_TOUCHSEL_EXEC()
    {
        State.Phase = GamePhase.PHASE_SEARCH;
        // A touch screen needs only the address; it always clears the message and leaves the
        // system mode alone.
        Graphics.Selections.StartSelect(OpenLevel, (_, address, _, _) =>
        {
            ResumeAt(address);
            Graphics.Message.MessageClear();
        });
        Trace("# TOUCHSEL_EXEC");
    }

    void OnSelected(SelectKind kind, int address, bool chosen, int cursor)
    {
        ResumeAt(address);

        // Opening and closing the notebook in a think break leaves the interrupted page on the screen.
        bool closesNotebook = kind is SelectKind.INVENTORY or SelectKind.PERSON && !chosen;
        // During a think break the message also stays for MEMO, chosen or not. A RESEARCH page, or
        // an item chosen from the inventory, clears it as usual.
        if (!(Game.Calls.InTabako && (closesNotebook || kind == SelectKind.MEMO)))
            Graphics.Message.MessageClear();

        if (kind == SelectKind.USEITEM)
        {
            // The reverse of the pages below: using an item returns to normal mode, while backing
            // out returns to item mode.
            State.Mode = chosen ? SystemMode.MODE_NORMAL : SystemMode.MODE_ITEM;
        }
        else if (ModeOfPage(kind) is { } pageMode)
        {
            // Choosing an entry enters the mode of its page, and closing the page without a choice
            // returns to normal. Kinds for which ModeOfPage gives null leave the mode unchanged.
            State.Mode = chosen ? pageMode : SystemMode.MODE_NORMAL;
            if (chosen)
                Graphics.Message.EndPrompt();
        }
    }

    void ResumeAt(int address)
    {
        Reader.Position = address;
        State.Resume();
    }

    static SystemMode? ModeOfPage(SelectKind kind) => kind switch
    {
        SelectKind.INVENTORY => SystemMode.MODE_ITEM,
        SelectKind.PERSON => SystemMode.MODE_PERSON,
        SelectKind.RESEARCH => SystemMode.MODE_RESEARCH,
        _ => null,
    };
}
