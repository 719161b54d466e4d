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
    F1,
    F9,
    LeftControl,
    RightControl,
    MouseRight,

    // In the order of the alphabet, so that a letter's key can be counted from A.
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
