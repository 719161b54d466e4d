namespace Morvane.Game.Common.Input;

/// <summary>Auto-repeat for cursors: the held buttons when they change, again after 20 frames, then every 5.</summary>
public sealed class PadRepeat
{
    const int RepeatStartFrame = 20, RepeatFrame = 5;

    public uint repeat;

    internal uint oldHold;
    int count;

    public void Refresh() => (count, oldHold, repeat) = (0, 0, 0);

    internal static bool RepeatsAt(int count) => count >= RepeatStartFrame && (count - RepeatStartFrame) % RepeatFrame == 0;

    internal void Step(uint hold)
    {
        count = hold == oldHold ? count + 1 : 0;
        repeat = count == 0 || RepeatsAt(count) ? hold : 0;
        oldHold = hold;
    }
}
