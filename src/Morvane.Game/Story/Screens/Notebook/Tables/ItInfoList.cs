using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Screens.Notebook.Tables;

/// <summary>The pictures of one belonging.</summary>
public sealed class ItInfo
{
    /// <summary>The icon; with "_on" appended, the icon under the cursor.</summary>
    public string File1 { get; set; } = "";

    /// <summary>The large picture.</summary>
    public string File2 { get; set; } = "";
}

/// <summary>The table of belongings, by item number.</summary>
public sealed class ItInfoList : InfoList<ItInfoList, ItInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetItInfoFileName());
}
