/*
 * Holds the script at the end of a page until the player or automatic play turns it. Start enters
 * the phase, Exec runs once a frame, and Advance files the page, clears it and resumes the script.
 * Exec picks the automatic or manual way anew each frame, so switching auto takes effect in
 * mid-wait.
 */
using Morvane.Game.Story.Presentation.Messages;

namespace Morvane.Game.Story.Engine.Flow;

/// <summary>The wait at the end of a page, and the turning of it.</summary>
sealed class PageWait(AdvGame game)
{
    int autoPlayWaitCount;

    MessageHost Message => game.Graphics.Message;

    public void Start()
    {
        game.State.Phase = GamePhase.PHASE_PFWAIT;
        if (game.Speed.autoPlay)
            autoPlayWaitCount = game.Speed.AutoPageFrames;
        if (!game.Speed.TurnsPages)
            Message.StartPrompt();
    }

    public void Exec(bool forward)
    {
        if (game.Speed.TurnsPages)
            ExecAutomatic();
        else
            ExecManual(forward);
    }

    public void Advance()
    {
        // Must come before the clearing, since it reads the lines from the window.
        SetAside();
        Message.MessageClear();
        game.State.Resume();
    }

    /// <summary>Files the page in the backlog, leaving its text on the screen.</summary>
    public void SetAside()
    {
        game.Backlog.ClosePage(Message.GetMessageLines(), keepEmpty: true);
        Message.EndPrompt();
    }

    void ExecAutomatic()
    {
        if (Message.IsMessageBusy)
        {
            if (game.Speed.skipPlay)
                Message.MessageCancel();
            return;
        }
        // Counts only once the text is idle. A count of 10 turns the page on the tenth such frame,
        // 0 on the first.
        autoPlayWaitCount = Math.Max(0, autoPlayWaitCount - 1);
        if (autoPlayWaitCount == 0)
            Advance();
    }

    void ExecManual(bool forward)
    {
        // Start shows no prompt while pages turn by themselves, so it is made up for here once
        // that stops.
        if (!Message.IsPromptVisible)
            Message.StartPrompt();
        if (!forward)
            return;
        // The first tap only cuts the typing short; it takes another to turn the page.
        if (Message.IsMessageBusy)
            Message.MessageCancel();
        else
            Advance();
    }
}
