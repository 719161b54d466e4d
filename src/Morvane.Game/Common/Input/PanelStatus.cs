namespace Morvane.Game.Common.Input;

/// <summary>Press, release and auto-repeat for a touch panel. Nothing feeds it: widgets get the pointer directly.</summary>
public sealed class PanelStatus
{
    public bool touch;
    public bool trigger;
    public bool release;
    public bool repeat;

    int count;

    internal void Step()
    {
        release = !touch && count > 0;
        count = touch ? count + 1 : 0;
        trigger = count == 1;
        repeat = trigger || PadRepeat.RepeatsAt(count);
    }
}
