namespace Morvane.Game.Story.Engine.Format;

/// <summary>The sub-codes of <see cref="MCMD.MCMD_00"/> that have an effect; every other value does nothing.</summary>
public enum _DBC
{
    // Fades: black, instant mask, white and wiped black, each in and out.
    _DBC_BI = 5,
    _DBC_BO = 6,
    _DBC_MBI = 7,
    _DBC_MBO = 8,
    _DBC_WI = 9,
    _DBC_WO = 10,
    _DBC_HBI = 52,
    _DBC_HBO = 53,

    // Selections and the notebook.
    _DBC_HIDE_SELECT = 18,
    _DBC_STOP = 24,
    _DBC_NOTEBOOK_ON = 25,
    _DBC_NOTEBOOK_OFF = 26,
    _DBC_CENTERING_ON = 27,
    _DBC_CENTERING_OFF = 28,
    _DBC_ABORT_END = 44,
    _DBC_SELECT_SPECIAL_ON = 77,
    _DBC_SELECT_SPECIAL_OFF = 78,

    // The message window.
    _DBC_TEXT_DOWN = 34,
    _DBC_TEXT_UP = 35,
    _DBC_MSG_WINDOW_OFF = 39,
    _DBC_MSG_WINDOW_ON = 40,

    // Banners.
    _DBC_TPS_START = 32,
    _DBC_TPS_END = 33,
    _DBC_SEARCH_START = 38,
    _DBC_TURN_START = 72,
    _DBC_TURN_END = 73,

    // Gauges.
    _DBC_TPS_GAUGE_ON = 69,
    _DBC_TPS_GAUGE_OFF = 70,
    _DBC_TPS_GAUGE_UPDATE = 71,
    _DBC_TURN_GAUGE_ON = 74,
    _DBC_TURN_GAUGE_OFF = 75,
    _DBC_TURN_GAUGE_UPDATE = 76,
}
