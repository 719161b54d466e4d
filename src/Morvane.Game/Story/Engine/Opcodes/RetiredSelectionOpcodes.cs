/*
 * Reads the older selection commands in full, so that a script can pass over them as long as it
 * does not start one. List commands trace a heading and then the caption lines. Item commands go
 * through Conditional, which pops the condition and moves the reader to the next item whether or
 * not this one was read. The EXEC commands end in Refuse, which throws.
 */
using Morvane.Game.Story.Engine.Format;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>The older selections. They have no screen, so building one is only traced and starting one is a fault.</summary>
sealed class RetiredSelectionOpcodes(AdvGame game) : OpcodeGroup(game)
{
    public override (int, Action)[] Handlers =>
    [
        (SELECT, () => TraceList("# SELECT")),
        (SELECT2, () => TraceList("# SELECT2")),
        (MAPSEL, () => Trace($"# MAPSEL {Byte()} {Text()}")),
        (FREESEL, () => Trace("# FREESEL")),
        (SELECT_SET, Conditional(() => TraceItem(nameof(SELECT_SET), numbers: 1))),
        (SELECT2_SET, Conditional(() => TraceItem(nameof(SELECT2_SET), numbers: 1))),
        (MAPSEL_SET, Conditional(() => TraceItem(nameof(MAPSEL_SET), numbers: 2))),
        (FREESEL_SET, Conditional(OP_FREESEL_SET)),
        (SELECT_EXEC, () => Refuse(nameof(SELECT_EXEC))),
        (SELECT2_EXEC, () => Refuse(nameof(SELECT2_EXEC))),
        (MAPSEL_EXEC, () => Refuse(nameof(MAPSEL_EXEC))),
        (FREESEL_EXEC, () => Refuse(nameof(FREESEL_EXEC))),
    ];

    void TraceList(string heading)
    {
        Trace(heading);
        Caption();
    }

    void TraceItem(string opcode, int numbers)
    {
        SkipAddress();
        // Join reads the numbers at once, before Text() is called below. That order matters
        // because the numbers precede the name in the script, though the trace prints the name
        // first.
        string values = string.Join(' ', Enumerable.Range(0, numbers).Select(_ => Byte()));
        Trace($"# {opcode} \"{Text()}\" {values}");
    }

    void OP_FREESEL_SET()
    {
        SkipAddress();
        // The five numbers are read while the heading is built, before TraceList reads the caption
        // that follows them.
        TraceList($"# FREESEL_SET {Short()} {Short()} {Byte()} {Byte()} {Byte()}");
    }

    void SkipAddress() => Reader.Skip(sizeof(int));

    void Refuse(string opcode)
    {
        // Traced before the throw, so the trace ends with the opcode that stopped the script.
        Trace($"# {opcode}");
        throw new ScriptException($"nothing ends the wait of {opcode}");
    }
}
