using System.Diagnostics.CodeAnalysis;
using Morvane.Game.Common.Settings;
using Morvane.Game.Story.Engine.Format;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Records;

/// <summary>The script flags, which belong to the game in progress, and the system flags, which belong to the player.</summary>
public sealed class FlagStore
{
    public const int UFLAG_SIZE = 512;
    public const int SFLAG_SIZE = 128;

    /// <summary>The one system flag that belongs to the game in progress: it is handed from section to section.</summary>
    public const int CARRIED_SYSTEM_FLAG = 3;

    public int[] UFlag { get; } = new int[UFLAG_SIZE];

    public int[] SFlag { get; } = new int[SFLAG_SIZE];

    /// <summary>The style of the think break.</summary>
    public int TabakoType => UFlag[F_TABAGRA_CHANGE];

    public GaugePoints TPSGauge => new(UFlag[F_ADD_TPS_GAUGE_FLAG], UFlag[F_ADD_TPS_GAUGE_M_FLAG]);

    public GaugePoints QuestionGauge => new(UFlag[F_ADD_QUESTION_GAUGE_FLAG], UFlag[F_ADD_QUESTION_GAUGE_M_FLAG]);

    public GaugePoints TurnGauge => new(UFlag[F_ADD_TURN_GAUGE_FLAG], UFlag[F_ADD_TURN_GAUGE_M_FLAG]);

    public bool IsMemoUse => UFlag[F_ADD_MEMO_USE_FLAG] != 0;

    /// <summary>One badge serves the belongings and the research.</summary>
    public bool IsMemoItemUpdated => UFlag[F_ADD_MEMO_RESEARCH_U_F] != 0;

    public bool IsMemoResearchUpdated => IsMemoItemUpdated;

    public bool IsMemoCharUpdated => UFlag[F_ADD_MEMO_CHAR_U_F] != 0;

    public bool IsDiagramUpdated =>
        UFlag[F_ADD_DIAGRAM1_O_FLAG] != UFlag[F_ADD_DIAGRAM1_FLAG] || UFlag[F_ADD_DIAGRAM2_O_FLAG] != UFlag[F_ADD_DIAGRAM2_FLAG];

    /// <summary>Reads a flag whose number comes from a script.</summary>
    /// <exception cref="ScriptException">There is no such flag.</exception>
    public int GetFlag(int index) => (uint)index < UFLAG_SIZE ? UFlag[index] : Fail("F", index);

    /// <inheritdoc cref="GetFlag"/>
    public int GetSystemFlag(int index) => (uint)index < SFLAG_SIZE ? SFlag[index] : Fail("SF", index);

    public void SetSystemFlag(int index, int value)
    {
        SFlag[index] = value;
        if (index != CARRIED_SYSTEM_FLAG)
            StoredWords.Save(SystemFlagKey(index), value);
    }

    public void CheckMemoItem() => UFlag[F_ADD_MEMO_RESEARCH_U_F] = 0;

    public void CheckMemoResearch() => CheckMemoItem();

    public void CheckMemoChar() => UFlag[F_ADD_MEMO_CHAR_U_F] = 0;

    public void SetMemoSelect(int value) => UFlag[F_ADD_MEMO_SELECT_FLAG] = value;

    public bool IsDiagramOn(int node) =>
        (UFlag[node < StoredWords.BITS ? F_ADD_DIAGRAM1_FLAG : F_ADD_DIAGRAM2_FLAG] & StoredWords.Bit(node)) != 0;

    public void CheckDiagram()
    {
        UFlag[F_ADD_DIAGRAM1_O_FLAG] = UFlag[F_ADD_DIAGRAM1_FLAG];
        UFlag[F_ADD_DIAGRAM2_O_FLAG] = UFlag[F_ADD_DIAGRAM2_FLAG];
    }

    /// <summary>Takes the flags that are the player's from the preferences, over whatever a saved game held.</summary>
    internal void LoadPlayerFlags()
    {
        for (int index = 0; index < SFLAG_SIZE; index++)
        {
            if (index != CARRIED_SYSTEM_FLAG)
                SFlag[index] = StoredWords.Get(SystemFlagKey(index));
        }
        UFlag[F_ADD_VESKO_CLEAR_FLAG] = TitleProgress.CompletedTitles();
    }

    static string SystemFlagKey(int index) => PrefKey.Of(PrefKey.SF, index);

    [DoesNotReturn]
    static int Fail(string label, int index) => throw new ScriptException($"flag {label}{index} is out of range");
}
