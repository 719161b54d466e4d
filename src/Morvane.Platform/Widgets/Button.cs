using Morvane.Platform.Drawing;
using Morvane.Platform.Input;

namespace Morvane.Platform.Widgets;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>A button's sprite for each state; a missing one is stood in for by the next calmer one.</summary>
public sealed record ButtonSprites(Sprite? Normal, Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Disabled = null)
{
    public Sprite? For(ButtonState state) => state switch
    {
        ButtonState.Highlighted => Highlighted ?? Normal,
        ButtonState.Pressed => Pressed ?? Highlighted ?? Normal,
        ButtonState.Disabled => Disabled ?? Normal,
        _ => Normal,
    };
}

/// <summary>An image that can be clicked, and shows by its sprite what the pointer is doing to it.</summary>
public class Button : Image
{
    bool hovered;
    bool held;

    /// <summary>Runs on a click while the button is interactable. The plain pointer handlers run regardless.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Without any, the button keeps whatever sprite it is given.</summary>
    public ButtonSprites? Sprites { get; set => Change(ref field, value); }

    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Shows that state whatever the pointer does, as the entries of a list with a cursor do.</summary>
    public ButtonState? ForcedState { get; set => Change(ref field, value); }

    public ButtonState State => ForcedState
        ?? (!Interactable ? ButtonState.Disabled
            : !hovered ? ButtonState.Normal
            : held ? ButtonState.Pressed : ButtonState.Highlighted);

    internal override bool TakesPress => true;

    internal override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        if (phase is PointerPhase.Enter or PointerPhase.Exit)
            Change(ref hovered, phase == PointerPhase.Enter);
        else if (phase is PointerPhase.Down or PointerPhase.Up)
            Change(ref held, phase == PointerPhase.Down);
        else if (phase == PointerPhase.Click && Interactable)
            Clicked?.Invoke();
        base.Receive(phase, pointer);
    }

    /// <summary>Makes the button look like its <see cref="State"/>; a subclass adds what else changes with it.</summary>
    protected virtual void ShowState() => Sprite = Sprites is null ? Sprite : Sprites.For(State);

    void Change<T>(ref T storage, T value)
    {
        storage = value;
        ShowState();
    }
}
