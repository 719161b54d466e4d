/*
 * Carries out system commands, most of them sub-codes behind the single opcode MCMD_00. RunSubCode
 * offers the code to each family in turn, and a family ignores codes it does not know. Window,
 * alignment and gauge changes are also written to Saved. The notebook works across several
 * commands: the script may store an abort address, opens the notebook with AbortSubSystem as its
 * callback, and jumps to that address if the callback runs.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Stage;
using Morvane.Platform;
using static Morvane.Game.Story.Engine.Format._DBC;
using static Morvane.Game.Story.Engine.Format.MCMD;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>The system sub-codes, the notebook, the staff roll and web links.</summary>
sealed class SystemOpcodes(AdvGame game) : OpcodeGroup(game)
{
    const int FADE_FRAMES = 30;
    const int WIPE_OUT_TYPE = 4, WIPE_OUT_FRAMES = 60;
    const int WIPE_IN_TYPE = 5, WIPE_IN_FRAMES = 45;

    /// <summary>
    /// The script position to jump to when the player closes the notebook, or 0 for none. MCMD_06
    /// sets it and _DBC_ABORT_END clears it; the jump itself does not, so it holds for later
    /// closings too.
    /// </summary>
    int scriptAbortPtr;

    public override (int, Action)[] Handlers =>
    [
        ((int)MCMD_00, RunSubCode), ((int)MCMD_05, StartStaffRoll), ((int)MCMD_06, () => scriptAbortPtr = Int()),
        (OpCode.BROWSE, OP_BROWSE),
    ];

    void RunSubCode()
    {
        // Each family picks out its own sub-codes.
        var code = (_DBC)Byte();
        RunFade(code);
        RunWindow(code);
        RunSelection(code);
        RunGauge(code);
        // The wait begins only when there is a banner, because WaitForCallback is called as an
        // argument of this call.
        if (Banner(code) is { } banner)
            Graphics.CutIns.StartSpineEffect(State.WaitForCallback(), banner);
    }

    void RunFade(_DBC code)
    {
        var fades = Graphics.Fades;
        switch (code)
        {
            case _DBC_BO:
                // Fade lengths pass through Speed.Shorten, so the constants are upper scripted
                // lengths and not always the ones used.
                fades.SetBO(Fades.PLAIN, Game.Speed.Shorten(FADE_FRAMES));
                break;
            case _DBC_WO:
                fades.SetWO(Fades.PLAIN, Game.Speed.Shorten(FADE_FRAMES));
                break;
            // One call ends both the black and the white fade.
            case _DBC_BI or _DBC_WI:
                fades.EraseFade(Fades.PLAIN, Game.Speed.Shorten(FADE_FRAMES));
                break;
            case _DBC_HBO:
                fades.SetBO(WIPE_OUT_TYPE, Game.Speed.Shorten(WIPE_OUT_FRAMES));
                break;
            case _DBC_HBI:
                fades.EraseFade(WIPE_IN_TYPE, Game.Speed.Shorten(WIPE_IN_FRAMES));
                break;
            case _DBC_MBO:
                fades.SetBlackOutMask();
                break;
            case _DBC_MBI:
                fades.SetBlackInMask();
                break;
        }
    }

    void RunWindow(_DBC code)
    {
        if (code is _DBC_TEXT_DOWN or _DBC_TEXT_UP)
            SetFullScreenText(code == _DBC_TEXT_DOWN);
        else if (code is _DBC_MSG_WINDOW_ON or _DBC_MSG_WINDOW_OFF)
            ShowWindow(code == _DBC_MSG_WINDOW_ON, atOnce: Skipping);
    }

    void RunSelection(_DBC code)
    {
        switch (code)
        {
            case _DBC_HIDE_SELECT:
                Graphics.Selections.ClearSelect();
                break;
            case _DBC_CENTERING_ON or _DBC_CENTERING_OFF:
                Saved.SelectAlignment = code == _DBC_CENTERING_ON ? 1 : 0;
                Graphics.Selections.SetSelectCentering(code == _DBC_CENTERING_ON);
                break;
            case _DBC_SELECT_SPECIAL_ON or _DBC_SELECT_SPECIAL_OFF:
                Saved.SelectSpecial = code == _DBC_SELECT_SPECIAL_ON ? 1 : 0;
                Graphics.Selections.SetSelectSpecial(code == _DBC_SELECT_SPECIAL_ON);
                break;
            // The guard makes this code do nothing outside the item, person and research modes.
            // Inside them the page must still exist, or the script would wait for a report that
            // cannot come.
            case _DBC_STOP when State.InItemMode || State.InPersonMode || State.InResearchMode:
                // The open page's next report moves the script on.
                State.Phase = Graphics.Selections.HasNotebookPage
                    ? GamePhase.PHASE_TIME
                    : throw new ScriptException("nothing ends the wait for a notebook page that is gone");
                break;
            case _DBC_NOTEBOOK_ON:
                // The mode is set before the notebook starts, so a close reported during StartMemo
                // would still end in normal mode.
                State.Mode = SystemMode.MODE_MEMO;
                Graphics.Modes.StartMemo(AbortSubSystem);
                break;
            case _DBC_NOTEBOOK_OFF:
                Graphics.Modes.EndMemo();
                State.Mode = SystemMode.MODE_NORMAL;
                break;
            case _DBC_ABORT_END:
                scriptAbortPtr = 0;
                break;
        }
    }

    void RunGauge(_DBC code)
    {
        // The gauges show what the flags hold at the moment of the command. A script therefore
        // changes the flags first and then sends the update code; changing a flag draws nothing
        // here.
        var (gauges, flags) = (Graphics.Gauges, Game.Flags);
        switch (code)
        {
            case _DBC_TPS_GAUGE_ON:
                // Only the on and off codes touch Saved, which records whether the gauge is shown
                // and not its value.
                Saved.TPSGauge = 1;
                gauges.ShowTPSGauge(flags.TPSGauge, flags.QuestionGauge);
                break;
            case _DBC_TPS_GAUGE_UPDATE:
                gauges.ChangeTPSGauge(flags.TPSGauge, flags.QuestionGauge);
                break;
            case _DBC_TPS_GAUGE_OFF:
                Saved.TPSGauge = 0;
                gauges.EndTPSGauge();
                break;
            case _DBC_TURN_GAUGE_ON:
                Saved.TurnGauge = 1;
                gauges.ShowTurnGauge(flags.TurnGauge);
                break;
            case _DBC_TURN_GAUGE_UPDATE:
                gauges.ChangeTurnGauge(flags.TurnGauge);
                break;
            case _DBC_TURN_GAUGE_OFF:
                Saved.TurnGauge = 0;
                gauges.EndTurnGauge();
                break;
        }
    }

    /// <summary>
    /// Null means that the code is no banner, which tells RunSubCode to start nothing and not to
    /// wait.
    /// </summary>
    static CutIn? Banner(_DBC code) => code switch
    {
        _DBC_TPS_START => new("ui_question_start", "question_in") { Sound = 33 },
        _DBC_TPS_END => new("ui_question_finished", "question_in") { Sound = 34 },
        _DBC_TURN_START => new("ui_question_start", "negotiation_in") { Sound = 33 },
        _DBC_TURN_END => new("ui_question_finished", "negotiation_in") { Sound = 34 },
        _DBC_SEARCH_START => new("ui_search_start", "search_in") { Sound = 35, SoundDelay = 0.95f },
        _ => null,
    };

    /// <summary>The player has closed the notebook.</summary>
    void AbortSubSystem()
    {
        // If the script was waiting at the end of a page, that wait is finished first.
        if (State.Phase == GamePhase.PHASE_PFWAIT)
            Game.PageWait.Advance();
        State.Mode = SystemMode.MODE_NORMAL;
        // Comes after Advance, so the abort address has the last word on where the script goes on.
        // With 0 the reader stays where it is.
        if (scriptAbortPtr != 0)
            Reader.Position = scriptAbortPtr;
    }

    void StartStaffRoll()
    {
        // The command has one operand byte, which is unused but must be passed over.
        Reader.Skip(1);
        Game.StartStaffRoll();
    }

    void OP_BROWSE()
    {
        string address = Text();
        // Any other scheme would let a script start a program on the player's machine.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            App.Current.OpenLink(address);
        else
            App.Current.Log.Error($"not a web address: {address}");
        Trace($"# BROWSE {address}");
    }
}
