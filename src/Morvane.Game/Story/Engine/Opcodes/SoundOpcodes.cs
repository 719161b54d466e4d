/*
 * Starts and stops music and sound effects, and keeps Saved in step so that it names the current
 * tune and looping effect. Zero in either field means none.
 */
using Morvane.Game.Common.Sound;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>Music and sound effects.</summary>
sealed class SoundOpcodes(AdvGame game) : OpcodeGroup(game)
{
    // A tune is read whole, which takes as long as this many other commands.
    const int MUSIC_WEIGHT = 20;

    public override (int, Action)[] Handlers => [(BGMON, OP_BGMON), (BGMOFF, OP_BGMOFF), (SEON, OP_SEON), (SEOFF, OP_SEOFF)];

    static SoundSystemManager Sound => SoundSystemManager.instance;

    void OP_BGMON()
    {
        Saved.Music = Byte();
        int unused = Byte();
        // Compared before PlayBGM, while the player still reports the previous tune. Only a change
        // of tune carries the extra weight, though PlayBGM is called either way.
        if (Saved.Music != Sound.PlayingBgmNo)
            Game.Interpreter.CountAction(MUSIC_WEIGHT);
        Sound.PlayBGM(Saved.Music);
        Trace($"# BGM ON {Saved.Music} {unused}");
    }

    void OP_BGMOFF()
    {
        Saved.Music = 0;
        Sound.StopBGM();
        Trace("# BGM OFF");
    }

    void OP_SEON()
    {
        int number = Byte(), loop = Byte();
        // Only a looping effect is remembered. Number 12 with loop 0 stores 0, which also drops an
        // earlier loop from the record.
        Saved.LoopingEffect = loop != 0 ? number : 0;
        Sound.PlaySE(number, loop != 0);
        Trace($"# SE ON {number} {loop}");
    }

    void OP_SEOFF()
    {
        Saved.LoopingEffect = 0;
        Sound.StopSE();
        Trace("# SE OFF");
    }
}
