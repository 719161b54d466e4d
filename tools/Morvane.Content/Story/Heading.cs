using Morvane.Game.Frontend.Chart;
using Morvane.Game.Story.Engine.Flow;
using static Morvane.Game.Story.Engine.Format._DBC;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story;

/// <summary>Names a section on the empty stage, as the chart does, until a moment has passed or the player reads on.</summary>
static class Heading
{
    const int LinesAbove = 4;
    const int Tenths = 20;

    // The wait is the same at every text speed, so the heading types at a pace of its own.
    const string Brisk = @"%W2\-";
    const string Big = "%M2";

    public static void Write(Section section)
    {
        var (titleNo, sectionNo) = (section.File.TitleNo, section.File.SectionNo);

        // A title's first section opens in the writer's own way.
        if (sectionNo == 1)
            return;

        var titles = new TitleInfoList();
        string[] lines =
        [
            .. Enumerable.Repeat("", LinesAbove),
            $"{Brisk}{titles.GetChapterTitle(titleNo)}　その{sectionNo}",
            $"{Brisk}{Big}{titles.Section(titleNo, sectionNo).Name}",
        ];
        var code = section.Code.System(_DBC_TEXT_DOWN);
        foreach (var line in lines)
            code.Op(TEXT2).String(section.Text.Encode(line));
        code.Op(WAIT, Tenths, (int)WaitType.TimeOrTap).Op(PF2).System(_DBC_TEXT_UP);
    }
}
