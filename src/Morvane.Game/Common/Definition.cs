using System.Collections.Immutable;

namespace Morvane.Game.Common;

/// <summary>The numbers that the whole game agrees on.</summary>
public static class Definition
{
    public const int MAX_TITLE_NO = 5;
    public const int MAX_CHAPTER_NO = 7;
    public const int AUTO_SAVE_DATA_NO = 1;

    /// <summary>Extra title n has this number plus n.</summary>
    public const int PASS_START_TITLE_NO = 50;

    /// <summary>Marks a hand-over to a sibling title; no menu produces it.</summary>
    public const int QVX_TITLE_NO = 28;

    public const int TOP_BGM_NO = 1;
    public const int DECIDE_SE_NO = 1;
    public const int CANCEL_SE_NO = 2;
    public const int CURSOR_SE_NO = 3;
    public const int SELECT_SE_NO = 6;

    /// <summary>How long the music takes to die away when a scene is left.</summary>
    public const int SCENE_MUSIC_FADE_FRAMES = 25;

    const int ADDITIONAL_TITLE_NO = PASS_START_TITLE_NO + 1;

    /// <summary>The number of sections of each title, by title number.</summary>
    public static readonly ImmutableArray<int> maxChapterNoByTitle =
    [
        .. Enumerable.Range(0, ADDITIONAL_TITLE_NO + 1)
            .Select(title => title is (>= 1 and <= MAX_TITLE_NO) or ADDITIONAL_TITLE_NO ? MAX_CHAPTER_NO : 0),
    ];
}
