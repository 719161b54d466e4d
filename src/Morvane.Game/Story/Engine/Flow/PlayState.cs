using Morvane.Platform;

namespace Morvane.Game.Story.Engine.Flow;

/// <summary>The phase and the mode of the story.</summary>
public sealed class PlayState
{
    GamePhase scriptPhase;
    GamePhase? view;
    GamePhase tracedPhase;

    /// <summary>
    /// The menu, the backlog and the no-UI view lie over the script's own phase, so an effect that ends meanwhile
    /// takes hold when they close. The end is final: no late callback starts the script again.
    /// </summary>
    public GamePhase Phase
    {
        get => view ?? scriptPhase;
        internal set => scriptPhase = scriptPhase == GamePhase.PHASE_END ? scriptPhase : value;
    }

    public SystemMode Mode { get; internal set; }

    /// <summary>Text goes to one of the notebook's screens: it shows at once and stays out of the backlog.</summary>
    public bool InScreenMode => Mode >= SystemMode.MODE_ITEM;

    public bool InItemMode => Mode == SystemMode.MODE_ITEM;

    public bool InPersonMode => Mode == SystemMode.MODE_PERSON;

    public bool InResearchMode => Mode == SystemMode.MODE_RESEARCH;

    public bool InMemoMode => Mode == SystemMode.MODE_MEMO;

    internal bool IsViewOpen => view != null;

    internal void OpenView(GamePhase phase) => view = phase;

    internal void CloseView() => view = null;

    internal void Resume() => Phase = GamePhase.PHASE_SCRIPT;

    /// <summary>Holds the script and returns the callback that lets it go on, which may safely be called at once.</summary>
    internal Action WaitForCallback()
    {
        Phase = GamePhase.PHASE_TIME;
        return Resume;
    }

    internal void TraceChange()
    {
        if (Phase != tracedPhase)
            App.Current.Log.Write($"## phase: {tracedPhase} ⇒ {Phase}");
        tracedPhase = Phase;
    }
}
