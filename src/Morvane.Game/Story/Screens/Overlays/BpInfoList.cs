/*
 * Loads the rows of banner text through the shared table base, by Utility's file name.
 */
using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Screens.Overlays;

/// <summary>The table of banner texts.</summary>
public sealed class BpInfoList : InfoList<BpInfoList, BpInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetBpInfoFileName());
}
