using Morvane.Game.Common.Tables;
using Morvane.Game.Story.Engine;

namespace Morvane.Game.Story.Screens.Notebook.Tables;

/// <summary>The pictures of one person in the notebook.</summary>
public sealed class MemoChInfo
{
    /// <summary>The small portrait; "_on" appended gives it under the cursor, and "_b" the large one.</summary>
    public string File1 { get; set; } = "";
}

/// <summary>The table of people, by item number.</summary>
public sealed class MemoChInfoList : InfoList<MemoChInfoList, MemoChInfo>
{
    public static void SetTitle(int title) => Load(Utility.GetMemoChInfoFileName());
}
