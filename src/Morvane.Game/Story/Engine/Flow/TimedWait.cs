/*
 * Holds the script for a number of frames, a tap, or both, as the WAIT type says. Start sets the
 * count and the phase, and WaitExec runs once a frame until it resumes the script. Pages that turn
 * by themselves count as a constant tap.
 */
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Presentation.Messages;

namespace Morvane.Game.Story.Engine.Flow;

/// <summary>What ends a WAIT.</summary>
public enum WaitType
{
    Time,
    TimeOrTap,
    TimeThenTap,
    TypingThenTap,
}

/// <summary>The wait of the WAIT opcode.</summary>
sealed class TimedWait(AdvGame game)
{
    int waitTime;
    WaitType waitType;

    MessageHost Message => game.Graphics.Message;

    public void Start(int frames, WaitType type)
    {
        // The number comes from script data; 4, for instance, matches no member and stops the
        // section.
        if (!Enum.IsDefined(type))
            throw new ScriptException($"nothing ends a wait of type {(int)type}");
        waitTime = frames;
        waitType = type;
        game.State.Phase = GamePhase.PHASE_WAIT;
        if (type == WaitType.TimeOrTap && !game.Speed.TurnsPages)
            Message.StartPrompt();
    }

    public void WaitExec(bool forward)
    {
        bool go = game.Speed.TurnsPages || forward;
        // Cut to 1 rather than 0, so the prompt check below can still match.
        if (game.Speed.skipPlay)
            waitTime = Math.Min(waitTime, 1);

        if (waitType == WaitType.TypingThenTap)
        {
            AwaitTyping(go);
            return;
        }
        if (waitType == WaitType.TimeThenTap && waitTime == 1 && !go)
            Message.StartPrompt();

        // A wait of 3 ends on the third call; 0 and 1 both end on the first.
        waitTime = Math.Max(0, waitTime - 1);
        bool isOver = waitType switch
        {
            WaitType.Time => waitTime == 0,
            WaitType.TimeOrTap => waitTime == 0 || go,
            _ => waitTime == 0 && go,
        };
        if (isOver)
        {
            game.State.Resume();
            Message.EndPrompt();
        }
    }

    void AwaitTyping(bool go)
    {
        if (go && Message.IsMessageBusy)
            Message.MessageCancel();
        // Becomes a wait whose time is already up. The tap that cut the typing short is spent, so
        // ending it takes a tap in a later frame.
        if (!Message.IsMessageBusy)
            (waitTime, waitType) = (0, WaitType.TimeThenTap);
    }
}
