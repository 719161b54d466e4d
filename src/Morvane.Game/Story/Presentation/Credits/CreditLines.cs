/*
 * Builds the staff roll as an array with one entry per line, which StaffRoll uses when it is given
 * no other text. Entries that Build leaves null are the gaps, shown by StaffRoll as empty rows.
 */
namespace Morvane.Game.Story.Presentation.Credits;

/// <summary>The text of the staff roll: the people of Ostrel, by the work they do.</summary>
static class CreditLines
{
    const int LINE_COUNT = 79;
    const int HEADING_LINE = 6;

    // A role's names follow on every other line.
    static (int Line, string Role, string Caption, string[] Names)[] Roles =>
    [
        (11, "調査係", "INVESTIGATOR", ["ピラ"]),
        (17, "港務所長", "HARBOUR MASTER", ["ハルデン"]),
        (23, "調査係の先輩たち", "THE INQUIRY DESK", ["タヴリン", "ドラヴェル"]),
        (31, "港の人びと", "THE TOWNSFOLK", ["マルガ", "ヨスト", "ガスパル", "フェン と フンドー"]),
        (43, "灯台守", "THE LIGHTHOUSE", ["オルム と ニコ"]),
        (49, "ウミツバメ号船長", "CAPTAIN OF THE PETREL", ["ブリガ"]),
        (55, "保険査定人", "THE ASSESSOR", ["セルマ"]),
        (61, "霧鐘の番人", "THE FOG BELL", ["ルーク"]),
        (67, "モルヴェイン号船長", "CAPTAIN OF THE MORVANE", ["アルディス"]),
        (74, "そして", "AND", ["最後まで調べてくれた、あなた"]),
    ];

    public static string?[] Build()
    {
        var lines = new string?[LINE_COUNT];
        lines[0] = "<color=#f2b35b>ＭＯＲＶＡＮＥ</color>";
        lines[1] = "<size=30>モルヴェイン</size>";
        lines[HEADING_LINE] = Heading("登場人物", "CAST");
        foreach (var (line, role, caption, names) in Roles)
        {
            lines[line] = "　" + Heading(role, caption);
            foreach (var (index, name) in names.Index())
                lines[line + 2 * (index + 1)] = "　　" + name;
        }
        return lines;
    }

    /// <summary>
    /// The tags are markup for the label that shows the line; the caption is set smaller than the
    /// text beside it.
    /// </summary>
    static string Heading(string text, string caption) =>
        $"<color=#e3c08a><size=36>{text}</size>　<size=22>{caption}</size></color>";
}
