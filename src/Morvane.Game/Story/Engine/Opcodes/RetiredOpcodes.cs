/*
 * Consumes the operands of opcodes that no longer act, so that the reader stops exactly at the
 * next command. Operand lengths often depend on the first byte, and many reads happen inside the
 * text given to Trace. Removing such a trace would therefore also remove the reads and throw the
 * rest of the script out of step.
 */
using static Morvane.Game.Story.Engine.Format.MCMD;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Opcodes;

/// <summary>Opcodes that a script may hold but that have no effect: their operands are read, and some are traced.</summary>
sealed class RetiredOpcodes(AdvGame game) : OpcodeGroup(game)
{
    /// <summary>
    /// The first byte often decides how much follows. For MCMD_02 its last decimal digit is the
    /// number of bytes to skip, with 0 meaning 4: 13 skips 3 and 20 skips 4.
    /// </summary>
    public override (int, Action)[] Handlers =>
    [
        (OPDEMO, () => Trace("# OPDEMO")),
        (SAVE, () => Trace("# SAVE")),
        (MOVIE, () => Trace(Byte() == 0 ? $"# MOVIE{Text()}" : $"# MOVIE {Byte()}")),
        (TABAKO, () => Trace(Byte() != 0 ? "# TABAKO ON" : "# TABAKO OFF")),
        (EVENT, OP_EVENT),
        (HPMP, OP_HPMP),
        (COLOR, SkipByte), (GLOAD, SkipByte), ((int)MCMD_04, SkipByte), ((int)MCMD_08, SkipByte), ((int)MCMD_09, SkipByte),
        ((int)MCMD_0b, SkipByte), ((int)MCMD_0e, SkipByte),
        ((int)MCMD_02, () => Reader.Skip((Byte() % 10) switch { 0 => 4, var count => count })),
        ((int)MCMD_07, () => Reader.Skip(Byte() switch { 0 => 7, 1 or 2 => 1, _ => 0 })),
        ((int)MCMD_0c, () => Reader.Skip(2)),
        ((int)MCMD_0d, () => Reader.Skip(Byte() == 0 ? 2 : 0)),
    ];

    void SkipByte() => Reader.Skip(1);

    /// <summary>
    /// Interpolated values are read from left to right, so their order in each text is the operand
    /// order. An unknown kind reads nothing more.
    /// </summary>
    void OP_EVENT() => Trace(Byte() switch
    {
        0 => $"# EVENT ON F{Byte()}",
        1 => $"# EVENT {Byte()} {Int()} {Int()} {Int()} {Int()}",
        2 => $"# EVENT F{Byte()} F{Byte()}",
        3 => "# EVENT OFF",
        var kind => $"# EVENT {kind} (unknown)",
    });

    void OP_HPMP()
    {
        int gauge = Byte(), valueFlag = Short(), maxFlag = Short();
        // A negative value flag means off, but the second flag is still read because it is always
        // present.
        Trace(valueFlag < 0 ? $"# HPMP {gauge} OFF" : $"# HPMP {gauge} F{valueFlag} F{maxFlag}");
    }
}
