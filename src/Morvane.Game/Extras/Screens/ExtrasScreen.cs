using Morvane.Game.Common.Input;
using Morvane.Game.Common.Ui;
using static Morvane.Game.Common.Util.Cursor;

namespace Morvane.Game.Extras.Screens;

/// <summary>A menu of the extras: its cursor moves in four directions, and it reports a number when it has faded out.</summary>
public abstract class ExtrasScreen : MenuScreen
{
    public const int CANCELLED = 0;

    protected static Direction? RepeatedUpOrDown =>
        Pad.IsRepeated(Pad.BUTTON_VIRTUAL_UP) ? Direction.Up
        : Pad.IsRepeated(Pad.BUTTON_VIRTUAL_DOWN) ? Direction.Down : null;

    protected static Direction? RepeatedSideways =>
        Pad.IsRepeated(Pad.BUTTON_VIRTUAL_LEFT) ? Direction.Left
        : Pad.IsRepeated(Pad.BUTTON_VIRTUAL_RIGHT) ? Direction.Right : null;

    protected Action<int>? EndCallback { get; private set; }

    /// <summary>The direction that counts in this frame, when several are held.</summary>
    protected virtual Direction? RepeatedDirection => RepeatedUpOrDown ?? RepeatedSideways;

    /// <summary>Fades the screen in, in its starting state.</summary>
    public void StartMenu(Action<int>? ended)
    {
        Setup();
        Resume(ended);
    }

    /// <summary>Fades the screen in as it was left.</summary>
    public virtual void Resume(Action<int>? ended)
    {
        EndCallback = ended;
        StartMenuSeq();
    }

    public void Resume() => Resume(EndCallback);

    protected virtual void Setup() => Cursor = 0;

    protected abstract int Neighbour(Direction direction);

    protected virtual void Move(Direction direction)
    {
        Cursor = Neighbour(direction);
        UiSound.Cursor();
    }

    /// <summary>Fades the screen out, to be resumed later, and then reports.</summary>
    protected void SuspendMenuSeq(int result) => EndMenuSeq(() => EndCallback?.Invoke(result));

    protected override void Cancel()
    {
        UiSound.Cancel();
        SuspendMenuSeq(CANCELLED);
    }

    protected override bool ReadPad()
    {
        if (Pad.IsTriggered(Pad.BUTTON_A | Pad.BUTTON_B))
            return base.ReadPad();
        if (RepeatedDirection is not { } direction)
            return false;
        Move(direction);
        return true;
    }
}
