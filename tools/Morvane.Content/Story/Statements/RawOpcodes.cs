/*
 * Writes one opcode and then its operands in script order: a text as a string, a number in the
 * size that SizesOf gives for its position, and a name as the address of a label. Labels come from
 * the same scope as those of ordinary statements, so both can jump to each other's targets.
 */
using Morvane.Content.Story.Code;
using Morvane.Content.Story.Syntax;
using Morvane.Game.Story.Engine.Format;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Statements;

/// <summary>The way down to single opcodes. Operands are not counted, so it can also write code that is broken.</summary>
sealed class RawOpcodes(Section section) : IStatements
{
    readonly CodeWriter code = section.Code;

    public IEnumerable<(string, Statement)> Statements => [("op", Write)];

    /// <summary>The size of each operand up to the last wide one; any after those is a byte.</summary>
    static int[] SizesOf(int opcode) => opcode switch
    {
        SET or ADD => [1, 2],
        KAOWIN or DRB or DRC or EXP or SAVETAG or PUSHF or PUSHS or (int)MCMD.MCMD_0f => [2],
        IF or GOTO or CALL or PUSH or PUSHR or (int)MCMD.MCMD_06 => [4],
        EVENT => [1, 1, 4, 4, 4, 4],
        HPMP => [1, 2, 2],
        TOUCHSEL => [2, 2],
        TOUCHSEL_SET => [4, 4, 2, 2, 2, 2],
        FREESEL_SET => [4, 4, 2, 2],
        SELECT_SET or SELECT2_SET or MAPSEL_SET or SELECTX_SET => [4, 4],
        (int)MCMD.MCMD_03 or (int)MCMD.MCMD_10 => [2, 2, 2, 2],
        (int)MCMD.MCMD_07 => [1, 1, 2, 2, 2],
        (int)MCMD.MCMD_11 => [2, 2, 2, 2, 2, 2],
        _ => [],
    };

    /// <summary>
    /// Takes a number from 0 to 255 as it stands. A name is looked up in MCMD first and then among
    /// the constants of OpCode, matching case.
    /// </summary>
    static int ReadOpcode(Arguments args)
    {
        if (args.AcceptInteger(0, byte.MaxValue) is { } number)
            return number;
        var name = args.Name("an opcode");
        return Enum.TryParse<MCMD>(name.Text, out var system)
            ? (int)system
            : typeof(OpCode).GetField(name.Text)?.GetRawConstantValue() as int?
                ?? throw new Mistake(name.At, $"unknown opcode {name}");
    }

    void Write(Arguments args, Scope scope)
    {
        int opcode = ReadOpcode(args);
        code.Op(opcode);

        int[] sizes = SizesOf(opcode);
        List<int> numbers = [];
        // The index counts texts and labels as well as numbers, so a number after a label still
        // gets the size of its own position. "op SET 5 300" writes 5 in one byte and 300 in two.
        for (int index = 0; !args.IsAtEnd; index++)
        {
            if (args.AcceptText() is { } text)
            {
                code.String(section.Text.Raw(text));
            }
            else if (args.IsAtNumber)
            {
                // Of the kinds of EVENT, only kind 1 has wide operands.
                int size = index < sizes.Length && (opcode != EVENT || numbers is [1, ..]) ? sizes[index] : sizeof(byte);
                // The range covers signed and unsigned readings alike: one byte accepts -128 to
                // 255, two bytes -32768 to 65535.
                long values = 1L << (8 * size);
                numbers.Add(args.Integer(-values / 2, values - 1));
                code.Numbers(size, numbers[^1]);
            }
            else
            {
                code.Address(scope.LabelNamed(args.Name("an operand")));
            }
        }
        // A save tag written this way is registered too, so that "save" can notice the same
        // number. The cast gives the unsigned reading of the two bytes, so -1 counts as 65535.
        if (opcode == SAVETAG && numbers is [var tag])
            code.TryAddSaveTag((ushort)tag);
    }
}
