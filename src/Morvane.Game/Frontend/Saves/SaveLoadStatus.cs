namespace Morvane.Game.Frontend.Saves;

/// <summary>Where the save and load screen stands: choosing a slot, asking Yes or No, telling of a save, or closing.</summary>
public enum SaveLoadStatus
{
    INIT,
    CONFIRM,
    DONE,
    CANCEL,
}
