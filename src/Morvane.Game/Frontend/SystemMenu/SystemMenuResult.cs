using Morvane.Game.Story.Engine.Scene;

namespace Morvane.Game.Frontend.SystemMenu;

/// <summary>The integer that the system menu reports. A negative one ends the section.</summary>
public static class SystemMenuResult
{
    public const int RESUME = 0;

    /// <summary>Back to the title, or from the additional story to the extras.</summary>
    public const int LEAVE = -1;

    public static int Load(int slot) => -(StoryEndCode.SLOT_BASE + slot);

    public static int Start(int title, int chapter) => -(StoryEndCode.SECTION_BASE + StoryEndCode.Pack(title, chapter));
}
