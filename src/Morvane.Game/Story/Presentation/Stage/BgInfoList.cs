/*
 * Loads the background table from the file that Utility names; Backgrounds looks its rows up by
 * number.
 */
using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Presentation.Stage;

/// <summary>The table of backgrounds.</summary>
public sealed class BgInfoList : InfoList<BgInfoList, BgInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetBgInfoFileName());
}
