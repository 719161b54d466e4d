using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Screens.Diagram;

/// <summary>The diagram table of the title that was asked for last. A row's index is its node's number and flag bit.</summary>
public sealed class DiagramInfoList : InfoList<DiagramInfoList, DiagramInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetDiagramInfoFileName(title));
}
