using Morvane.Game.Common.Util;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Common.Ui;

/// <summary>The cursor over a list of buttons: it wraps at the ends, and the button under it looks pressed.</summary>
public sealed class ButtonCursor(IReadOnlyList<Button> buttons)
{
    public IReadOnlyList<Button> Buttons => buttons;

    /// <summary>Told the new index whenever <see cref="Index"/> has been written.</summary>
    public Action<int>? Moved { get; set; }

    /// <summary>Writing it does nothing while the list is empty.</summary>
    public int Index
    {
        get;
        set
        {
            if (buttons.Count == 0)
                return;
            field = Wrap(value, buttons.Count);
            for (int i = 0; i < buttons.Count; i++)
                Mark(buttons[i], underCursor: i == field);
            Moved?.Invoke(field);
        }
    }

    public static int Wrap(int index, int count) => (index % count + count) % count;

    public static void Mark(Button button, bool underCursor)
    {
        button.ForcedState = underCursor ? ButtonState.Pressed : ButtonState.Disabled;
        button.Interactable |= underCursor;
    }

    /// <summary>While <paramref name="takesInput"/> holds, the cursor follows the pointer and a click chooses.</summary>
    public void FollowPointer(Func<bool> takesInput, Action entered, Action clicked)
    {
        foreach (var (index, button) in buttons.Index())
        {
            var events = new EventTriggerHandler(button);
            events.SetPointerEnterHandler(_ => MoveAndTell(index, entered));
            events.SetPointerClickHandler(_ => MoveAndTell(index, clicked));
        }

        void MoveAndTell(int index, Action tell)
        {
            if (!takesInput())
                return;
            Index = index;
            tell();
        }
    }
}
