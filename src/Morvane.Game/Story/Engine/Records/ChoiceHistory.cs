using Morvane.Game.Common.Settings;
using Morvane.Game.Story.Engine.Format;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Records;

/// <summary>The choices already taken. Groups below 1000 are the player's; the others live in the flags of one game.</summary>
/// <param name="stop">Told of a group out of range. Screens call from outside the opcode loop, so nothing is thrown.</param>
public sealed class ChoiceHistory(FlagStore flags, Action<ScriptException> stop)
{
    const int FIRST_FLAG_GROUP = 1000;

    int CurrentGroup => flags.UFlag[F_ADD_SELECT_NO];

    public bool IsSelectDone(int choice) => HasHistory(CurrentGroup) && (Read(CurrentGroup) & StoredWords.Bit(choice)) != 0;

    public void SetSelectDone(int choice)
    {
        if (choice != 0 && HasHistory(CurrentGroup))
            Write(CurrentGroup, Read(CurrentGroup) | StoredWords.Bit(choice));
    }

    public void ClearSelectDone(int group)
    {
        if (HasHistory(group))
            Write(group, 0);
    }

    bool HasHistory(int group)
    {
        if (group >= 0 && FlagOf(group) < FlagStore.UFLAG_SIZE)
            return group != 0;
        stop(new ScriptException($"history group {group} is out of range"));
        return false;
    }

    int Read(int group) => group >= FIRST_FLAG_GROUP ? flags.UFlag[FlagOf(group)] : StoredWords.Get(Key(group));

    void Write(int group, int word)
    {
        if (group >= FIRST_FLAG_GROUP)
            flags.UFlag[FlagOf(group)] = word;
        else
            StoredWords.Save(Key(group), word);
    }

    static int FlagOf(int group) => group - FIRST_FLAG_GROUP + F_ADD_SELECT_HISTORY_EX;

    static string Key(int group) => PrefKey.Of(PrefKey.SELECT_HISTORY, group);
}
