using Morvane.Game.Common.Input;

namespace Morvane.Game.Story.Presentation.Modes;

/// <summary>The story screen's keys and buttons, with the auto and skip switches.</summary>
public sealed class StoryKeys
{
    public bool IsAutoPlayKey() => Pad.IsHeld(Pad.BUTTON_X);

    public bool IsSkipPlayKey() => false;

    public bool IsNoUIKey() => false;

    public bool IsSysMenuKey() => false;

    public bool IsTextLogKey(bool disableUp) => false;

    public bool IsTabakoKey() => Pad.IsTriggered(Pad.BUTTON_ZL);

    public void TextSkipOff() { }
}
