/*
 * Turns the code a section ends with into the name of the scene to show next, leaving in
 * GlobalData what that scene needs. Negative codes mean the section was completed: Proceed records
 * that, picks the next title and chapter and raises ToNextChapter, which SectionLoader.Initialize
 * reads to tell progression from a loaded slot. The other codes go to a home scene, a section
 * named by the code, or a slot the menu has chosen.
 */
using Morvane.Game.Common;
using Morvane.Game.Story.Engine.Records;

namespace Morvane.Game.Story.Engine.Scene;

/// <summary>Acts on a section's end code: records the progress made and prepares the scene that comes next.</summary>
static class StoryRouter
{
    /// <returns>The name of the next scene.</returns>
    public static string Route(int endCode, FlagStore flags)
    {
        var data = GlobalData.Instance;
        // Cleared first, so just a successful Proceed leaves it raised; on the other paths
        // SectionLoader may still load a slot.
        data.ToNextChapter = false;
        switch (endCode)
        {
            case < 0:
                return Proceed(endCode, flags);
            // The cases are tried from top to bottom, so LEFT must stand before the range below
            // SECTION_BASE.
            case StoryEndCode.LEFT:
                return HomeOf(data.CurrentTitleNo);
            case < StoryEndCode.SECTION_BASE:
                return SceneName.TOP;
            case <= StoryEndCode.SLOT_BASE:
                (data.CurrentTitleNo, data.CurrentChapterNo) = StoryEndCode.Unpack(endCode - StoryEndCode.SECTION_BASE);
                return SceneName.ADV;
            default:
                // The menu has already put the slot into the global data.
                return SceneName.ADV;
        }
    }

    static string Proceed(int endCode, FlagStore flags)
    {
        var data = GlobalData.Instance;
        var (title, chapter) = (data.CurrentTitleNo, data.CurrentChapterNo);
        // Uses the section just finished, so it must run before title and chapter are replaced
        // below.
        TitleProgress.RecordCompleted(title, chapter);

        // An explicit jump wins over the natural order. Without one, the last chapter of title 2
        // leads to title 3, chapter 1, as long as 2 is below MAX_TITLE_NO; after the last title
        // the player goes home and ToNextChapter stays false.
        if (endCode <= -StoryEndCode.SECTION_BASE)
            (title, chapter) = StoryEndCode.Unpack(-endCode - StoryEndCode.SECTION_BASE);
        else if (chapter < TitleProgress.ChapterCount(title))
            chapter++;
        else if (title < Definition.MAX_TITLE_NO)
            (title, chapter) = (title + 1, 1);
        else
            return HomeOf(title);

        (data.CurrentTitleNo, data.CurrentChapterNo, data.ToNextChapter) = (title, chapter, true);
        TitleProgress.RecordEntered(title);
        // Hands the flags over to the next section; SectionLoader takes back the one it carries
        // on.
        flags.SFlag.CopyTo(data.GlobalFlag, 0);
        return SceneName.ADV;
    }

    static string HomeOf(int title) => Utility.IsPasswordMode(title) ? SceneName.PASS : SceneName.TOP;
}
