using Morvane.Game.Common.Input;
using Morvane.Game.Story.Engine;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;

namespace Morvane.Game.Story.Presentation.Modes;

/// <summary>The story screen's keys and buttons, with the auto and skip switches.</summary>
public sealed class StoryKeys
{
    readonly AdvGame engine;
    readonly StoryButtons buttons;
    readonly ClickLatch sysMenuClick = new(), textLogClick = new(), tabakoClick = new(), noUIClick = new();
    bool textAutoOn;
    bool textAutoChecked;
    bool textSkipOn;

    public StoryKeys(AdvGame engine, StoryButtons buttons, Node basePanel)
    {
        this.engine = engine;
        this.buttons = buttons;
        buttons.SysMenu.Clicked = sysMenuClick.Set;
        buttons.TextLog.Clicked = textLogClick.Set;
        buttons.Tabako.Clicked = tabakoClick.Set;
        buttons.WindowOff.Clicked = noUIClick.Set;
        buttons.TextAuto.Clicked = () => textAutoOn = !textAutoOn;
        buttons.TextSkip.Clicked = () => textSkipOn = !textSkipOn;
        basePanel.PointerClick = _ => noUIClick.Set();
    }

    public bool IsAutoPlayKey()
    {
        // The engine asks many times in a frame, but one press flips the switch once.
        textAutoOn ^= !textAutoChecked && Pad.IsTriggered(Pad.BUTTON_X);
        textAutoChecked = true;
        return Light(buttons.TextAuto, textAutoOn);
    }

    /// <summary>Only a section that has been read to its end can be skipped. The key takes over from the button.</summary>
    public bool IsSkipPlayKey()
    {
        bool isHeld = Pad.IsHeld(Pad.BUTTON_Y);
        textSkipOn &= !isHeld;
        return Light(buttons.TextSkip, (isHeld || textSkipOn) && engine.Sections.IsSectionDone);
    }

    public bool IsNoUIKey() => noUIClick.Read() || Pad.IsTriggered(Pad.BUTTON_R);

    public bool IsSysMenuKey() => sysMenuClick.Read() || Pad.IsTriggered(Pad.BUTTON_START | Pad.BUTTON_ZR);

    public bool IsTextLogKey(bool disableUp) =>
        textLogClick.Read() || Pad.IsTriggered(disableUp ? Pad.BUTTON_L : Pad.BUTTON_L | Pad.BUTTON_VIRTUAL_UP);

    public bool IsTabakoKey() => (tabakoClick.Read() || Pad.IsTriggered(Pad.BUTTON_ZL)) && buttons.Tabako.Interactable;

    public void TextSkipOff() => textSkipOn = false;

    internal void EndFrame()
    {
        sysMenuClick.Age();
        textLogClick.Age();
        tabakoClick.Age();
        noUIClick.Age();
        textAutoChecked = false;
    }

    static bool Light(Button button, bool on)
    {
        button.ForcedState = on ? ButtonState.Pressed : null;
        return on;
    }
}
