using Morvane.Game.Common;
using Morvane.Platform;

namespace Morvane.Game.Frontend.Chart;

/// <summary>A section's name, and its synopsis of one or two lines.</summary>
public sealed record TitleInfo(string Name, string Description);

/// <summary>The name and synopsis of every section, and the caption of every title.</summary>
public sealed partial class TitleInfoList
{
    const int LastTitleNo = 59;

    public TitleInfoList()
    {
        var data = Enumerable.Repeat(new TitleInfo("", ""), Row(LastTitleNo, Definition.MAX_CHAPTER_NO) + 1).ToArray();
        data[0] = new TitleInfo("   ", "本文なし");
        foreach (var (title, sections) in SectionsByTitle())
            sections.CopyTo(data, Row(title, 1));
        Data = data;
    }

    public static TitleInfoList Instance => App.Current.Service<TitleInfoList>();

    /// <summary>A placeholder, then seven rows for each title.</summary>
    public IReadOnlyList<TitleInfo> Data { get; }

    /// <summary>The picture that stands for a section on the chart and on a save slot.</summary>
    public static string PicturePath(int title, int section) => $"Save/{title:D2}-{section}";

    /// <summary>The placeholder for numbers beyond the table.</summary>
    public TitleInfo Section(int title, int section) => Data.ElementAtOrDefault(Row(title, section)) ?? Data[0];

    public string GetChapterTitle(int title) => title switch
    {
        >= 1 and <= Definition.MAX_TITLE_NO => $"{title}章",
        Definition.PASS_START_TITLE_NO + 1 => ExtraStoryCaption,
        > Definition.PASS_START_TITLE_NO and <= LastTitleNo => $"追加コンテンツ{title - Definition.PASS_START_TITLE_NO}",
        _ => "",
    };

    static int Row(int title, int section) => (title - 1) * Definition.MAX_CHAPTER_NO + section;
}
