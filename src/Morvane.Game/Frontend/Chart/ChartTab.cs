using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine.Records;
using Morvane.Game.Story.Screens.Diagram;
using Morvane.Platform;

namespace Morvane.Game.Frontend.Chart;

/// <summary>One tab of the chart: a title, what the player has reached of it, and where the cursor last stood.</summary>
sealed class ChartTab(int index, int title)
{
    const int AlwaysShown = 1, FlagsPerTab = 1000;

    // A copy of its own, so that a story running behind the chart keeps its table.
    readonly DiagramInfo[] rows = ReadRows(title);

    public int Title => title;
    public bool IsInteractableTab => index == 0 || TitleProgress.IsEntered(title);
    public int? Cursor { get; set; }

    public IEnumerable<(int No, DiagramInfo Row)> ShownRows =>
        rows.Index().Where(each => each.Item.HasNode && IsDiagramOn(each.Index));

    bool IsDiagramOn(int no) => rows[no].Param == AlwaysShown || Unlocks.TestDiagramFlag((index + 1) * FlagsPerTab + no);

    static DiagramInfo[] ReadRows(int title)
    {
        try
        {
            return DiagramInfoList.Of(title);
        }
        catch (InfoTableException error)
        {
            App.Current.Log.Error(error.Message);
            return [];
        }
    }
}
