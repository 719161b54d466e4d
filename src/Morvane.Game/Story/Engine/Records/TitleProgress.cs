using Morvane.Game.Common;
using Morvane.Game.Common.Settings;

namespace Morvane.Game.Story.Engine.Records;

/// <summary>How far the player has come in each title.</summary>
public static class TitleProgress
{
    // Titles above 50 take the upper half of the history word.
    const int FIRST_EXTRA_TITLE_BIT = 16;

    /// <summary>The highest section of a title that has been completed, or 0.</summary>
    public static int HighestChapter(int title) => StoredWords.Get(Key(title));

    /// <summary>The number of sections in a title; 0 for a title that does not exist.</summary>
    public static int ChapterCount(int title) => Definition.maxChapterNoByTitle.ElementAtOrDefault(title);

    public static bool IsCompleted(int title) => HighestChapter(title) >= ChapterCount(title);

    /// <summary>Bit t − 1 for each completed title t of the main story.</summary>
    internal static int CompletedTitles() =>
        Enumerable.Range(1, Definition.MAX_TITLE_NO).Where(IsCompleted).Sum(title => StoredWords.Bit(title - 1));

    internal static void RecordCompleted(int title, int chapter) =>
        StoredWords.Save(Key(title), Math.Max(chapter, HighestChapter(title)));

    internal static void RecordEntered(int title) => StoredWords.SaveBit(PrefKey.TITLE_HISTORY, HistoryBit(title));

    /// <summary>Whether the story has ever moved on into a section of that title.</summary>
    internal static bool IsEntered(int title) => StoredWords.HasBit(PrefKey.TITLE_HISTORY, HistoryBit(title));

    static int HistoryBit(int title) =>
        Utility.IsPasswordMode(title) ? title - Utility.GetPasswordTitleNo(1) + FIRST_EXTRA_TITLE_BIT : title - 1;

    static string Key(int title) => PrefKey.Of(PrefKey.TITLE, title);
}
