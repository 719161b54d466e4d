/*
 * Carries out the two opcodes that write flags and turns some script-flag writes into commands.
 * Both handlers go through Write, which reads the operands, checks them, stores the result and
 * traces it. After a SET on a script flag, ApplySideEffect lets the flag's number pick an action,
 * such as fading the music or ending the story, and one of those flags leads on to RunCommand. An
 * ADD changes the number and triggers no such action.
 */
using Morvane.Game.Common.Sound;
using Morvane.Game.Story.Engine.Records;
using Morvane.Game.Story.Engine.Scene;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>SET and ADD, and the commands that a script gives by setting certain flags.</summary>
sealed class FlagOpcodes(AdvGame game) : OpcodeGroup(game)
{
    const int SCRIPT_FLAGS = 0;
    const int SYSTEM_FLAGS = 1;

    public override (int, Action)[] Handlers => [(SET, OP_SET), (ADD, OP_ADD)];

    int[] UFlag => Game.Flags.UFlag;

    void OP_SET() => Write(add: false);

    void OP_ADD() => Write(add: true);

    void Write(bool add)
    {
        // The value comes from the expression stack, not the operands, so the script must have
        // pushed it first. It is popped before the checks, which keeps the stack balanced when the
        // write is refused.
        int set = Byte(), index = Short(), value = Game.Expressions.Pop();
        var (flags, label) = set == SCRIPT_FLAGS ? (UFlag, "F") : (Game.Flags.SFlag, "SF");
        if (index < 0 || index >= flags.Length)
        {
            Trace($"out of flag range : {label}{index}");
            return;
        }
        // A set number of 2 or more is dropped without a trace; its index was checked against the
        // system flags above.
        if (set > SYSTEM_FLAGS)
            return;

        // The old value is taken before the write because F_ADD_BEGIN_SECTION needs it afterwards.
        // With 3 in the flag and a value of 4, ADD stores 7 and SET stores 4.
        int old = flags[index];
        int result = add ? old + value : value;
        if (set == SYSTEM_FLAGS)
            Game.Flags.SetSystemFlag(index, result);
        else
            UFlag[index] = result;
        Trace($"# {(add ? "ADD" : "SET")} {label}{index} {value}");

        // Each system-flag write counts as an action, but a script flag counts only when a SET
        // triggered a side effect. The short-circuit also keeps system flags with the same numbers
        // away from ApplySideEffect.
        if (set == SYSTEM_FLAGS || (!add && ApplySideEffect(index, value, old)))
            Game.Interpreter.CountAction();
    }

    /// <returns>Whether the flag has one.</returns>
    bool ApplySideEffect(int flag, int value, int old)
    {
        switch (flag)
        {
            case F_ADD_COMMAND:
                RunCommand(value);
                break;
            case F_ADD_MAP_NO:
                Game.MapNo = value;
                break;
            case F_ADD_PASSWORD_GET_FLAG:
                Unlocks.SetPasswordFound(value);
                break;
            case F_ADD_BGM_FADE_FLAG:
                SoundSystemManager.instance.FadeOutBGM(value);
                Saved.Music = 0;
                break;
            case F_ADD_SE_FADE_FLAG:
                SoundSystemManager.instance.FadeOutSE(value);
                Saved.LoopingEffect = 0;
                break;
            case F_ADD_BEGIN_SECTION:
                // The flag already holds the new section here, so the section to mark as done is
                // the previous value.
                SectionHistory.SetSectionDone(old);
                if (!Game.Sections.IsSectionDone)
                    Graphics.Keys.TextSkipOff();
                break;
            case F_ADD_VOICE_ON_FLAG:
                SoundSystemManager.instance.PlayVoice(value);
                break;
            case F_ADD_VOICE_OFF_FLAG:
                SoundSystemManager.instance.StopVoice();
                break;
            case F_ADD_END_TO_FLAG:
                Game.Complete(StoryEndCode.ContinueAt(value));
                var (title, chapter) = StoryEndCode.Unpack(value);
                Trace($"# ENDTO({title},{chapter})");
                break;
            case F_ADD_SET_DIAGRAM_FLAG:
                Unlocks.SetDiagramFlag(value);
                break;
            case F_ADD_CLEAR_DIAGRAM_FLAG:
                Unlocks.ClearDiagramFlag(value);
                break;
            case F_ADD_SET_GALLERY_FLAG:
                Unlocks.SetGalleryFlag(value);
                break;
            case F_ADD_TEST_DIAGRAM_FLAG:
                // The answer replaces the number the script has just stored, so the script asks
                // with a SET and then reads the same flag as 1 or 0.
                UFlag[flag] = Unlocks.TestDiagramFlag(value) ? 1 : 0;
                break;
            case F_ADD_CLEAR_SELECT_HISTORY:
                Game.Choices.ClearSelectDone(value);
                break;
            default:
                return false;
        }
        return true;
    }

    void RunCommand(int command)
    {
        switch (command)
        {
            case ADD_COM_BREAK or ADD_COM_START_MEMOWIN or ADD_COM_STOP_SUIRI_SYS:
                Game.Interpreter.Break();
                break;
            case ADD_COM_MSG_WINDOW_ON or ADD_COM_MSG_WINDOW_OFF:
                ShowWindow(command == ADD_COM_MSG_WINDOW_ON, atOnce: Skipping);
                break;
            case ADD_COM_SET_MAP_NO:
                // The map number is taken from a second flag, which the script must set before it
                // gives this command.
                Game.MapNo = UFlag[F_ADD_PARAM1];
                break;
            case ADD_COM_TEXT_DOWN or ADD_COM_TEXT_UP:
                SetFullScreenText(command == ADD_COM_TEXT_DOWN);
                break;
        }
    }
}
