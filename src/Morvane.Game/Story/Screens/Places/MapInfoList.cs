using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Screens.Places;

/// <summary>The table of maps, by map number.</summary>
public sealed class MapInfoList : InfoList<MapInfoList, MapInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetMapInfoFileName());
}
