namespace Morvane.Game.Common.Input;

/// <summary>The pad in this frame, as sets of the <c>Pad.BUTTON_</c> bits.</summary>
public sealed class PadStatus
{
    public uint hold;
    public uint release;
    public uint trigger;

    /// <summary>No device feeds the sideways axis yet.</summary>
    public float x;

    /// <summary>How far the mouse wheel turned.</summary>
    public float y;

    public void Refresh() => (hold, release, trigger, x, y) = (0, 0, 0, 0, 0);
}
