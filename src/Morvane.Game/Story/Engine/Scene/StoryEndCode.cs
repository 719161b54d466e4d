using Morvane.Game.Common;

namespace Morvane.Game.Story.Engine.Scene;

/// <summary>The integer a section ends with. A negative code means that it was completed.</summary>
public static class StoryEndCode
{
    /// <summary>On to the next section, the next title or the ending.</summary>
    public const int COMPLETED = -1;

    /// <summary>Back to where the story was started from: the title scene, or the extras.</summary>
    public const int LEFT = 0;

    /// <summary>The story's data is broken: back to the title scene.</summary>
    public const int FAILED = 1;

    /// <summary>Plus a packed section: start there. Negated, the same after completing the current one.</summary>
    public const int SECTION_BASE = 100;

    /// <summary>Plus a slot number: load that slot.</summary>
    public const int SLOT_BASE = 1000;

    public static int ContinueAt(int packedSection) => -(SECTION_BASE + packedSection);

    /// <summary>The system menu reports a jump or a load as the negated end code, and leaving as -1.</summary>
    public static int FromMenuResult(int result) => result <= -SECTION_BASE ? -result : LEFT;

    /// <summary>Sections are packed by counting through the whole story from 0.</summary>
    public static int Pack(int title, int chapter) => (title - 1) * Definition.MAX_CHAPTER_NO + chapter - 1;

    public static (int Title, int Chapter) Unpack(int packedSection) =>
        (packedSection / Definition.MAX_CHAPTER_NO + 1, packedSection % Definition.MAX_CHAPTER_NO + 1);
}
