using Morvane.Game.Common.Settings;
using Morvane.Game.Story.Engine.Format;

namespace Morvane.Game.Story.Engine.Records;

/// <summary>The stretches of story, as the script numbers them, that the player has read to their end.</summary>
public sealed class SectionHistory(FlagStore flags)
{
    /// <summary>The current stretch has been read before, so it may be skipped.</summary>
    public bool IsSectionDone => Current > 0 && StoredWords.HasBit(Key(Current), Current);

    internal int Current => flags.UFlag[OpCode.F_ADD_BEGIN_SECTION];

    public static void SetSectionDone(int section)
    {
        if (section < 0)
            throw new ScriptException($"section number {section} is out of range");
        if (section != 0)
            StoredWords.SaveBit(Key(section), section);
    }

    static string Key(int section) => PrefKey.Of(PrefKey.SECTION_HISTORY, section / StoredWords.BITS);
}
