/*
 * Turns effect opcodes into calls on the graphics and the pad. Interpreter finds the methods
 * through Handlers, and each reads its operands in script order before it acts. Zooms, and cut-ins
 * unless told otherwise, take a callback from State for their end; skipping and the game speed
 * shorten the effects.
 */
using Morvane.Game.Common.Input;
using Morvane.Game.Story.Presentation.Stage;
using static Morvane.Game.Story.Engine.Format.MCMD;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>Shakes, flashes, black-outs, zooms and cut-ins.</summary>
sealed class EffectOpcodes(AdvGame game) : OpcodeGroup(game)
{
    const int VERTICAL_SHAKE = 100;
    const int ENDLESS_SHAKE = 128;
    const int BLACK_OUT = 0;
    const int BLACK_IN = 1;

    // A cut-in's operand is ten times its kind plus these bits.
    const int CUT_IN_KIND_STEP = 10;
    const int DO_NOT_WAIT = 1;
    const int KEEP = 2;

    public override (int, Action)[] Handlers =>
    [
        (SHAKE, OP_SHAKE), (FLASH, OP_FLASH), (VIB, OP_VIB), (BOBI, OP_BOBI),
        ((int)MCMD_01, PlayCutIn), ((int)MCMD_10, StartZoom),
    ];

    void OP_SHAKE()
    {
        int strength = Byte(), count = Byte();
        // Strength 20 gives 20, while 130 gives -30: the sign keeps the two ranges apart.
        int width = strength < VERTICAL_SHAKE ? strength : VERTICAL_SHAKE - strength;
        // A count of 128 or more is passed as -1, even while skipping.
        Graphics.Camera.ShakeBG(width, count >= ENDLESS_SHAKE ? -1 : OneIfSkipping(count));
        Trace($"# SHAKE {width} {count}");
    }

    void OP_FLASH()
    {
        int time = Byte(), count = Byte(), red = Byte(), green = Byte(), blue = Byte();
        Graphics.Fades.Flash(OneIfSkipping(time), OneIfSkipping(count), red, green, blue);
        Trace($"# FLASH {time} {count} ({red},{green},{blue})");
    }

    void OP_VIB()
    {
        // Both bytes are read even when the first switches vibration off, or the second would run
        // as an opcode.
        int off = Byte(), pattern = Byte();
        Pad.Instance.SetVibratePattern(off != 0 ? 0 : pattern);
        Trace(off != 0 ? "# VIB OFF" : $"# VIB ON {pattern}");
    }

    void OP_BOBI()
    {
        int kind = Byte(), ticks = Byte();
        int frames = Game.Speed.Shorten(ticks * FRAMES_PER_TICK);
        if (kind == BLACK_OUT)
        {
            Graphics.Fades.SetBO(Fades.PLAIN, frames);
            Trace($"# BO {ticks}");
        }
        else if (kind == BLACK_IN)
        {
            Graphics.Fades.EraseFade(Fades.PLAIN, frames);
            Trace($"# BI {ticks}");
        }
    }

    void StartZoom()
    {
        int x = Short(), y = Short(), z = Short(), frames = Short();
        // At least one frame is passed, even for a time of zero or less.
        Graphics.Camera.StartZoom(State.WaitForCallback(), x, y, z, Math.Max(1, OneIfSkipping(frames)));
    }

    void PlayCutIn()
    {
        // For example, 23 is kind 2 with bits 3: cutin01, not waited for and kept on screen.
        var (kind, bits) = Math.DivRem(Byte(), CUT_IN_KIND_STEP);
        CutIn? cutIn = kind switch
        {
            1 => new("blood", "blood_animation") { Back = true },
            2 => new("cutin01", "animation") { Sound = 33 },
            3 => new("cut_in_ch039", "animation"),
            _ => null,
        };
        // An unknown kind leaves before a callback is taken, as no cut-in would ever call it. Kind
        // 0 goes on, to take the current cut-in off.
        if (kind != 0 && cutIn == null)
            return;

        var onEnd = (bits & DO_NOT_WAIT) != 0 ? null : State.WaitForCallback();
        if (cutIn == null)
            Graphics.CutIns.OffSpineEffect(onEnd, "off", Game.Speed.TimeScale);
        else
            Graphics.CutIns.StartSpineEffect(onEnd, cutIn with { Keep = (bits & KEEP) != 0, TimeScale = Game.Speed.TimeScale });
    }

    int OneIfSkipping(int amount) => Skipping ? 1 : amount;
}
