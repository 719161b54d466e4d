namespace Morvane.Game.Story.Engine.Flow;

/// <summary>What the story is doing: running the script, or waiting for one thing.</summary>
public enum GamePhase
{
    PHASE_SCRIPT = 0,
    PHASE_SYSMENU = 1,

    /// <summary>The player is reading a page.</summary>
    PHASE_PFWAIT = 2,
    PHASE_TEXTLOG = 3,

    /// <summary>Until everything on the screen has come to rest.</summary>
    PHASE_GWAIT = 4,
    PHASE_WAIT = 5,

    /// <summary>A selection screen is open.</summary>
    PHASE_SELECT3 = 7,
    PHASE_END = 9,
    PHASE_ENDROLL = 14,

    /// <summary>A touch selection is open.</summary>
    PHASE_SEARCH = 21,

    /// <summary>Until something that was started calls back.</summary>
    PHASE_TIME = 31,
    PHASE_NO_UI = 32,
}
