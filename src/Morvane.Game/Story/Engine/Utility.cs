using Morvane.Game.Common;
using Morvane.Platform;

namespace Morvane.Game.Story.Engine;

/// <summary>Where the story's files lie among the packed files, and how its titles are numbered.</summary>
public static class Utility
{
    const string PRODUCT = "brelk";

    /// <summary>A packed file, whole; null when it cannot be read.</summary>
    public static byte[]? ReadAllBytes(string path) => App.Current.Packed.Read(path);

    public static string GetScriptName(int title, int chapter) => $"{title:D2}-{chapter:D2}";

    public static string GetScriptFileName(int title, int chapter) => $"Adv/Bin/{GetScriptName(title, chapter)}.bin";

    public static string GetMojiTableFileName() => "Adv/Bin/moji.tbl";

    // The whole story shares one set of tables; only the diagram is chosen by title.
    public static string GetBgInfoFileName() => SharedTable("bg");

    public static string GetChInfoFileName() => SharedTable("ch");

    public static string GetItInfoFileName() => SharedTable("it");

    public static string GetMemoChInfoFileName() => SharedTable("memo_ch");

    public static string GetBpInfoFileName() => SharedTable("bp");

    public static string GetMapInfoFileName() => SharedTable("map");

    public static string GetMapPosInfoFileName() => SharedTable("map_pos");

    public static string GetFaceInfoFileName() => SharedTable("face");

    public static string GetAnimInfoFileName() => SharedTable("anim");

    public static string GetDiagramInfoFileName(int title) => $"Adv/Tbl/diagram_info_ch{title}.json";

    public static string GetTitleConfFileName() => "Adv/Tbl/title_conf.json";

    public static string GetTitleName() => PRODUCT;

    /// <summary>The title is one of the additional stories.</summary>
    public static bool IsPasswordMode(int title) => title > Definition.PASS_START_TITLE_NO;

    public static int GetPasswordTitleNo(int extraStory) => extraStory + Definition.PASS_START_TITLE_NO;

    public static bool IsTrialMode(int title) => title == Definition.QVX_TITLE_NO;

    static string SharedTable(string kind) => $"Adv/Tbl/{kind}_info_{PRODUCT}.json";
}
