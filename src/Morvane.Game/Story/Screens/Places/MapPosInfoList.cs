using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Screens.Places;

/// <summary>The table of map pins, by item number.</summary>
public sealed class MapPosInfoList : InfoList<MapPosInfoList, MapPosInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetMapPosInfoFileName());
}
