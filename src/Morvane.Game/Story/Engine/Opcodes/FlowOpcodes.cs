/*
 * Moves the script's reading position, makes the script wait, takes snapshots and ends the
 * section. Jumps set the reader directly, while calls and returns go through Game.Calls. The waits
 * hand over to TimedWait or change the phase, and both kinds of ending report a code through
 * Game.Complete.
 */
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Scene;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>Jumps, calls, waits, save tags and the end of the section.</summary>
sealed class FlowOpcodes(AdvGame game) : OpcodeGroup(game)
{
    public override (int, Action)[] Handlers =>
    [
        (GOTO, OP_GOTO), (CALL, OP_CALL), (RET, OP_RET), (WAIT, OP_WAIT), (GWAIT, OP_GWAIT), (SAVETAG, OP_SAVETAG),
        (END, OP_END), (EOS, OP_END), (BADEND, OP_BADEND),
    ];

    void OP_GOTO()
    {
        // The operand is read first, and the position it moved is then overwritten by the target.
        Reader.Position = Int();
        Trace($"# GOTO ${Reader.Position:X8}");
    }

    void OP_CALL()
    {
        Game.Calls.Call(Int());
        Trace($"# CALL ${Reader.Position:X8}");
    }

    void OP_RET()
    {
        Game.Calls.Return();
        Trace("# RET");
    }

    void OP_WAIT()
    {
        int ticks = Byte();
        var type = (WaitType)Byte();
        // A timed wait of zero ticks becomes a wait of type TypingThenTap, and the trace shows the
        // replaced type. Otherwise 15 ticks give 15 * 6 = 90 frames.
        if (ticks == 0 && type == WaitType.Time)
            type = WaitType.TypingThenTap;
        Game.TimedWait.Start(ticks * FRAMES_PER_TICK, type);
        Trace($"# WAIT {ticks} {(int)type}");
    }

    void OP_GWAIT()
    {
        // With no graphics work running, the phase stays as it is and the script goes straight on.
        if (Graphics.IsBusy)
            State.Phase = GamePhase.PHASE_GWAIT;
        Trace("# GWAIT");
    }

    void OP_SAVETAG()
    {
        // The cast keeps tags above 32767 positive: a short of -1 becomes 65535, which fits the
        // five digits of the trace.
        int tag = (ushort)Short();
        if (tag != ChapterScript.TABASYSTEM_SAVE_TAG)
            Game.Snapshots.MakeSnapshot(tag);
        Trace($"# #{tag:D5}");
    }

    void OP_END()
    {
        Game.Complete(StoryEndCode.COMPLETED);
        Trace("# END");
    }

    void OP_BADEND()
    {
        Game.Complete(StoryEndCode.LEFT);
        Trace("# BADEND");
    }
}
