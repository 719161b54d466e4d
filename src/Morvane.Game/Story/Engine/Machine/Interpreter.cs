using System.Diagnostics;
using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Opcodes;

namespace Morvane.Game.Story.Engine.Machine;

/// <summary>The opcode loop: runs the script until it has to wait, and stops a script that never would.</summary>
sealed class Interpreter
{
    const int MAX_OPCODES_PER_FRAME = 10_000_000;

    // A loop of opcodes that load or save would hold the game for hours before it reached that count,
    // so a frame that has run far more commands than any scene needs is also held to a time limit.
    const int UNTIMED_COMMANDS = 2_000;
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    readonly AdvGame game;
    readonly Dictionary<int, Action> handlers = [];
    bool toBreak;

    public Interpreter(AdvGame game)
    {
        this.game = game;
        OpcodeGroup[] groups =
        [
            new FlagOpcodes(game), new FlowOpcodes(game), new MessageOpcodes(game), new StageOpcodes(game),
            new SoundOpcodes(game), new SelectionOpcodes(game), new EffectOpcodes(game), new SystemOpcodes(game),
            new RetiredOpcodes(game), new RetiredSelectionOpcodes(game),
        ];
        foreach (var (opcode, handler) in groups.SelectMany(group => group.Handlers))
            handlers.Add(opcode, handler);
    }

    /// <summary>Leaves the rest of the script for the next frame.</summary>
    public void Break() => toBreak = true;

    public void ScriptExec()
    {
        toBreak = false;
        game.Trace.BeginFrame();
        long started = Stopwatch.GetTimestamp();
        int budget = MAX_OPCODES_PER_FRAME;
        for (int commands = 0; game.State.Phase == GamePhase.PHASE_SCRIPT && !toBreak; commands++)
        {
            if (budget == 0 || (commands > UNTIMED_COMMANDS && Stopwatch.GetElapsedTime(started) > TimeLimit))
                throw new ScriptException("the script loops without waiting");

            int opcode = game.Expressions.Run(ref budget);
            if (handlers.TryGetValue(opcode, out var handler))
                handler();
            else if (opcode != OpCode.NOP)
                game.Trace.Write($"# 不明なコード: ${opcode:X2}");
        }
    }
}
