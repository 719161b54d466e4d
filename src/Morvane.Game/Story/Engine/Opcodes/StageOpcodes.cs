/*
 * Draws and erases backgrounds and portraits, writing each change to Saved as well as to the
 * graphics. Portrait commands go through Draw, Erase and EraseAll, which keep a slot's record and
 * its picture together. In research mode, DRC and ERC act on a separate sub-picture instead and
 * leave the slot records alone. A command background lies over the normal one, whose number is
 * kept so that it can be drawn again.
 */
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Game.Story.Presentation.Portraits;
using static Morvane.Game.Story.Engine.Format.MCMD;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>Backgrounds and portraits.</summary>
sealed class StageOpcodes(AdvGame game) : OpcodeGroup(game)
{
    const int ALL_SLOTS = 255;
    const int AT_ONCE = 0;
    const int CROSS_FADE = 1;
    const int START_ANIMATION = 0;
    const int STOP_ANIMATION = 1;

    public override (int, Action)[] Handlers =>
    [
        (DRB, OP_DRB), (ERB, OP_ERB), (DRC, OP_DRC), (ERC, OP_ERC), (ANIM, OP_ANIM), (EXP, OP_EXP),
        ((int)MCMD_0a, () => Game.Speed.ScriptedScrollFrames = Byte()), ((int)MCMD_0f, SetCommandBG), ((int)MCMD_11, StartAction),
    ];

    void OP_DRB()
    {
        int number = Short(), type = Byte();
        Saved.Background = number;
        Saved.CommandBackground = 0;
        // The portraits are not cleared here but in the callback, when DrawBG chooses to run it.
        Graphics.Backgrounds.DrawBG(number, type, () => EraseAll(AT_ONCE));
        Trace($"# DRB {number} {type}");
    }

    void OP_ERB()
    {
        int type = Byte();
        Saved.Background = 0;
        Graphics.Backgrounds.EraseBG(type);
        Trace($"# ERB {type}");
    }

    void SetCommandBG()
    {
        int number = Short();
        if (number != 0)
            StartCommandBG(number);
        else
            EndCommandBG();
    }

    void StartCommandBG(int number)
    {
        // Saved.Background is left alone so that EndCommandBG can return to it. With background
        // 12, a command background of 40 draws 40, and a later 0 draws 12 again.
        Saved.CommandBackground = number;
        Graphics.Backgrounds.DrawBG(number, CROSS_FADE);
    }

    void EndCommandBG()
    {
        // Nothing is redrawn when no command background was up, or when there is no normal
        // background to return to.
        if (Saved.CommandBackground != 0 && Saved.Background != 0)
            Graphics.Backgrounds.DrawBG(Saved.Background, CROSS_FADE);
        Saved.CommandBackground = 0;
    }

    void OP_DRC()
    {
        int number = Short(), slot = Byte(), type = Byte();
        // The slot and type have been read by now, although research mode uses neither.
        if (State.InResearchMode)
            Graphics.Portraits.DrawCHSub(number);
        else
            Draw(number, slot, type);
        Trace($"# DRC {number} {slot} {type}");
    }

    void OP_ERC()
    {
        int slot = Byte(), type = Byte();
        if (State.InResearchMode)
            Graphics.Portraits.EraseCHSub();
        else if (slot == ALL_SLOTS)
            EraseAll(type);
        else
            Erase(slot, type);
        Trace($"# ERC {slot} {type}");
    }

    void OP_ANIM()
    {
        int mode = Byte(), number = Byte(), slot = Byte();
        var saved = Portrait(slot);
        if (mode == START_ANIMATION)
        {
            // Starting draws the first picture at once, which also stores it as the slot's body.
            Draw(Animation(number).No1, slot, AT_ONCE);
        }
        else if (saved.Animation != 0 && number != 0)
        {
            // When stopping, the number tells which of the two pictures stays.
            var running = Animation(saved.Animation);
            // Of the two pictures, 1 keeps the first and any other nonzero number the second. The
            // guard above leaves the body alone when the number is 0 or no animation was recorded.
            saved.Body = number == 1 ? running.No1 : running.No2;
        }
        // Must follow the block above, which still needs the number of the running animation.
        saved.Animation = mode == START_ANIMATION ? number : 0;
        Graphics.Portraits.Anim(mode, number, slot);
        Trace($"# ANIM {mode} {number} {slot}");
    }

    void OP_EXP()
    {
        int number = Short(), slot = Byte();
        Portrait(slot).Expression = number;
        Graphics.Portraits.SetEXP(slot, number);
        Trace($"# EXP {number} {slot}");
    }

    void StartAction()
    {
        int slot = Short(), type = Short(), x = Short(), y = Short(), scalePercent = Short(), frames = Short();
        var saved = Portrait(slot);
        // Taken after Portrait has checked the slot, so a bad slot throws before the script begins
        // to wait.
        var resume = State.WaitForCallback();
        // While skipping, the action lasts one frame instead of its scripted length, so its end is
        // still reported and the script still resumes.
        Graphics.Camera.StartAction(OnEnd, slot, type, x, y, scalePercent, Skipping ? 1 : frames);

        void OnEnd(int endX, int endY, int endScalePercent)
        {
            // Only a move leaves a lasting result. The end values reported by the camera are
            // stored, not the operands, and this happens before the script resumes.
            if (type == SavedPortrait.MOVE_ACTION)
                (saved.Action, saved.X, saved.Y, saved.ScalePercent) = (type, endX, endY, endScalePercent);
            resume();
        }
    }

    void Draw(int number, int slot, int type)
    {
        var saved = Portrait(slot);
        saved.Body = number;
        // A new picture drops the recorded move.
        saved.Action = 0;
        Graphics.Portraits.DrawCH(number, slot, type);
    }

    void Erase(int slot, int type)
    {
        // The record is cleared first, then the picture is erased and its animation stopped, so
        // that none keeps running in an empty slot.
        Portrait(slot).Clear();
        Graphics.Portraits.EraseCH(slot, type);
        Graphics.Portraits.Anim(STOP_ANIMATION, 0, slot);
    }

    void EraseAll(int type)
    {
        for (int slot = 0; slot < SavedStage.PORTRAIT_SLOTS; slot++)
            Erase(slot, type);
    }

    /// <summary>
    /// A number below zero or past the end of the list gives null, which becomes a script error.
    /// </summary>
    static AnimInfo Animation(int number) =>
        AnimInfoList.Instance.Data.ElementAtOrDefault(number) ?? throw new ScriptException($"there is no animation {number}");
}
