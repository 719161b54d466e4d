using Morvane.Platform;

namespace Morvane.Game.Common;

/// <summary>What one scene hands to the next; never stored, so each run starts at the first section.</summary>
public sealed class GlobalData
{
    const int SystemFlagCount = 128;

    /// <summary>The system flags as they stood when the last section moved on to the next.</summary>
    public readonly int[] GlobalFlag = new int[SystemFlagCount];

    public GlobalData() => Reset();

    public static GlobalData Instance => App.Current.Service<GlobalData>();

    public int CurrentTitleNo { get; set; }
    public int CurrentChapterNo { get; set; }

    /// <summary>The save slot that the next story start resumes; 0 starts the section fresh.</summary>
    public int CurrentDataNo { get; set; }

    /// <summary>Set while the story moves on to its next section, which then ignores the slot.</summary>
    public bool ToNextChapter { get; set; }

    /// <summary>Makes the title scene show its notice once.</summary>
    public bool IsTakenOver { get; set; }

    /// <summary>-1 on the way back from the extras, so that the title scene opens its menu at once.</summary>
    public int SelectedTitleNo { get; set; }

    /// <summary>Says where the story scene starts next.</summary>
    public void SetCurrent(int title, int chapter, int slot) =>
        (CurrentTitleNo, CurrentChapterNo, CurrentDataNo) = (title, chapter, slot);

    public void Reset()
    {
        CurrentTitleNo = CurrentChapterNo = 1;
        CurrentDataNo = SelectedTitleNo = 0;
        ToNextChapter = IsTakenOver = false;
        Array.Clear(GlobalFlag);
    }
}
