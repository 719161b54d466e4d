/*
 * Loads the rows that PortraitHost looks up by number when it starts a cycle.
 */
using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>The table of two-picture cycles.</summary>
public sealed class AnimInfoList : InfoList<AnimInfoList, AnimInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetAnimInfoFileName());
}
