using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Screens.Diagram;

/// <summary>The diagram table of the title that was asked for last. A row's index is its node's number and flag bit.</summary>
public sealed class DiagramInfoList : InfoList<DiagramInfoList, DiagramInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetDiagramInfoFileName(title));

    /// <summary>The rows of any title, none if it has no table, leaving the current table as it is.</summary>
    public static DiagramInfo[] Of(int title) => RowsOf(Utility.GetDiagramInfoFileName(title)) ?? [];
}
