using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>The settings of each title, read once.</summary>
public sealed class TitleConfList : InfoList<TitleConfList, TitleConf>
{
    bool isRead;

    /// <summary>A title's row; all zeros when it has none.</summary>
    public static TitleConf Of(int title)
    {
        if (!Instance.isRead)
            Load(Utility.GetTitleConfFileName());
        Instance.isRead = true;
        return Instance.Data.ElementAtOrDefault(title) ?? new();
    }
}
