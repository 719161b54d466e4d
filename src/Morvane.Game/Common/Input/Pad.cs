using Morvane.Platform;
using Morvane.Platform.Input;

namespace Morvane.Game.Common.Input;

/// <summary>The one virtual pad that every screen reads, sampled once a frame before any of them runs.</summary>
public sealed class Pad
{
    public const uint BUTTON_A = 0x1, BUTTON_B = 0x2, BUTTON_X = 0x4, BUTTON_Y = 0x8;
    public const uint BUTTON_L = 0x10, BUTTON_R = 0x20, BUTTON_ZL = 0x100000, BUTTON_ZR = 0x200000;
    public const uint BUTTON_LEFT = 0x40, BUTTON_UP = 0x80, BUTTON_RIGHT = 0x100, BUTTON_DOWN = 0x200;
    public const uint BUTTON_START = 0x400, BUTTON_DEBUG = 0x8000;

    // Kept for two more sticks, which nothing feeds yet.
    public const uint BUTTON_EMULATION_LEFT = 0x800, BUTTON_EMULATION_UP = 0x1000;
    public const uint BUTTON_EMULATION_RIGHT = 0x2000, BUTTON_EMULATION_DOWN = 0x4000;
    public const uint BUTTON_EMULATION2_LEFT = 0x10000, BUTTON_EMULATION2_UP = 0x20000;
    public const uint BUTTON_EMULATION2_RIGHT = 0x40000, BUTTON_EMULATION2_DOWN = 0x80000;

    public const uint BUTTON_VIRTUAL_LEFT = BUTTON_LEFT | BUTTON_EMULATION_LEFT;
    public const uint BUTTON_VIRTUAL_UP = BUTTON_UP | BUTTON_EMULATION_UP;
    public const uint BUTTON_VIRTUAL_RIGHT = BUTTON_RIGHT | BUTTON_EMULATION_RIGHT;
    public const uint BUTTON_VIRTUAL_DOWN = BUTTON_DOWN | BUTTON_EMULATION_DOWN;

    const uint Directions = BUTTON_LEFT | BUTTON_UP | BUTTON_RIGHT | BUTTON_DOWN;
    const float DeadZone = 0.3f;

    static readonly (Key Key, uint Button)[] MaskList =
    [
        (Key.Space, BUTTON_A), (Key.Return, BUTTON_A),
        (Key.MouseRight, BUTTON_B), (Key.Backspace, BUTTON_B), (Key.Escape, BUTTON_B),
        (Key.X, BUTTON_X), (Key.Y, BUTTON_Y), (Key.L, BUTTON_L), (Key.R, BUTTON_R),
        (Key.Left, BUTTON_LEFT), (Key.Up, BUTTON_UP), (Key.Right, BUTTON_RIGHT), (Key.Down, BUTTON_DOWN),
        (Key.F1, BUTTON_START), (Key.F9, BUTTON_DEBUG), (Key.LeftControl, BUTTON_ZL), (Key.RightControl, BUTTON_ZR),
    ];

    readonly InputState input = App.Current.Input;
    readonly PadStatus padStatus = new();
    readonly PadRepeat padRepeat = new();
    readonly PanelStatus panelStatus = new();

    public Pad()
    {
        App.Current.InputRead += Sample;
        Sample();
    }

    public static Pad Instance => App.Current.Service<Pad>();

    /// <summary>1 for pads whose confirm button is the other one; some screens then show other pictures.</summary>
    public int EnterButtonMode { get; set; }

    /// <summary>The vibration last asked for; no device plays it.</summary>
    public int VibratePattern { get; private set; }

    /// <summary>Whether any of the buttons was pressed in this frame.</summary>
    public static bool IsTriggered(uint buttons) => (Instance.padStatus.trigger & buttons) != 0;

    public static bool IsHeld(uint buttons) => (Instance.padStatus.hold & buttons) != 0;

    /// <summary>Whether any of the buttons was pressed in this frame or is auto-repeating in it.</summary>
    public static bool IsRepeated(uint buttons) => (Instance.padRepeat.repeat & buttons) != 0;

    public PadStatus GetPadStatus() => padStatus;

    public PadRepeat GetPadRepeat() => padRepeat;

    public PanelStatus GetPanelStatus() => panelStatus;

    public void SetVibratePattern(int pattern) => VibratePattern = pattern;

    static uint AxisButton(float value, uint negative, uint positive) =>
        value < -DeadZone ? negative : value > DeadZone ? positive : 0;

    void Sample()
    {
        padStatus.Refresh();
        foreach (var (key, button) in MaskList)
        {
            padStatus.hold |= input.IsDown(key) ? button : 0;
            padStatus.trigger |= input.WentDown(key) ? button : 0;
            padStatus.release |= input.WentUp(key) ? button : 0;
        }

        uint stick = AxisButton(input.Axes.X, BUTTON_LEFT, BUTTON_RIGHT) | AxisButton(input.Axes.Y, BUTTON_DOWN, BUTTON_UP);
        padStatus.hold |= stick;
        padStatus.trigger |= stick & ~padRepeat.oldHold;
        padStatus.release |= Directions & padRepeat.oldHold & ~padStatus.hold;
        padStatus.y = input.Wheel;

        padRepeat.Step(padStatus.hold);
        panelStatus.Step();
    }
}
