namespace Morvane.Platform.Input;

/// <summary>The keys that a host reports; the mouse's right button counts as one.</summary>
public enum Key
{
    Space,
    Return,
    Backspace,
    Escape,
    Left,
    Up,
    Right,
    Down,
    X,
    Y,
    L,
    R,
    F1,
    F9,
    LeftControl,
    RightControl,
    MouseRight,
}
