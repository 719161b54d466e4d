using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>The table of bodies, expressions and the pictures of the research page.</summary>
public sealed class ChInfoList : InfoList<ChInfoList, ChInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetChInfoFileName());
}
