using Morvane.Game.Story.Engine.Flow;

namespace Morvane.Game.Story.Engine.Machine;

/// <summary>Subroutine calls, and the think break: the one subroutine that the player can call too.</summary>
sealed class CallStack(AdvGame game)
{
    public const int CALL_STACK_SIZE = 32;

    readonly IntStack returns = new(CALL_STACK_SIZE, "call");
    GamePhase preTabakoPhase;
    int depthTabako;

    /// <summary>The address of the think break, or 0 in a section without one.</summary>
    public int TabakoEntry { get; set; }

    public bool InTabako { get; private set; }

    public bool InterruptsPage => InTabako && preTabakoPhase == GamePhase.PHASE_PFWAIT;

    public void Call(int address)
    {
        if (address == TabakoEntry)
            EnterTabako(byScript: true);
        else
            Enter(address);
    }

    public void Return()
    {
        game.Reader.Position = returns.Pop();
        if (InTabako && returns.GetSize() == depthTabako)
            LeaveTabako();
    }

    /// <summary>The smoke key: starts the think break, unless there is none or the page is still being typed.</summary>
    public void RequestTabako()
    {
        if (TabakoEntry == 0)
            return;
        if (game.State.Phase == GamePhase.PHASE_PFWAIT)
        {
            if (game.Graphics.Message.IsMessageBusy)
                return;
            game.PageWait.SetAside();
        }
        EnterTabako(byScript: false);
    }

    void Enter(int address)
    {
        returns.Push(game.Reader.Position);
        game.Reader.Position = address;
    }

    void EnterTabako(bool byScript)
    {
        preTabakoPhase = game.State.Phase;
        depthTabako = returns.GetSize();
        Enter(TabakoEntry);
        InTabako = true;
        game.State.Mode = SystemMode.MODE_TABAKO;
        game.State.Phase = GamePhase.PHASE_SCRIPT;
        game.Flags.SetMemoSelect(byScript ? 1 : 0);
    }

    void LeaveTabako()
    {
        // The interrupted page went into the backlog when the break began.
        if (InterruptsPage)
            game.Backlog.LogEnable = false;
        InTabako = false;
        game.State.Mode = SystemMode.MODE_NORMAL;
        game.State.Phase = preTabakoPhase;
        game.Flags.SetMemoSelect(0);
    }
}
