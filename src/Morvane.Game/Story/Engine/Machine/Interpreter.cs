using Morvane.Game.Story.Engine.Flow;
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Opcodes;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Machine;

/// <summary>The opcode loop: runs the script until it has to wait, and stops a script that never would.</summary>
sealed class Interpreter
{
    const int MAX_OPCODES_PER_FRAME = 10_000_000;

    // A loop that draws, plays or saves would hold the game for hours before it reached that count.
    const int MAX_ACTIONS_PER_FRAME = 5_000;

    readonly AdvGame game;
    readonly Dictionary<int, Action> handlers = [];
    bool toBreak;
    int actions;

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

    /// <summary>Counts an opcode that did more than compute or jump; a slow one counts as several.</summary>
    public void CountAction(int weight = 1) => actions += weight;

    public void ScriptExec()
    {
        (toBreak, actions) = (false, 0);
        game.Trace.BeginFrame();
        int budget = MAX_OPCODES_PER_FRAME;
        while (game.State.Phase == GamePhase.PHASE_SCRIPT && !toBreak)
        {
            if (budget == 0 || actions > MAX_ACTIONS_PER_FRAME)
                throw new ScriptException("the script loops without waiting");

            int opcode = game.Expressions.Run(ref budget);
            if (opcode != NOP)
                Dispatch(opcode);
        }
    }

    void Dispatch(int opcode)
    {
        if (!handlers.TryGetValue(opcode, out var handler))
        {
            game.Trace.Write($"# 不明なコード: ${opcode:X2}");
            return;
        }

        handler();
        if (opcode is not (GOTO or CALL or RET or SET or ADD))
            CountAction();
    }
}
