/*
 * Builds postfix code for the engine: operands come first, and the operator that uses them
 * follows.
 */
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Code;

/// <summary>Code that leaves one value on the engine's stack. It holds no address, so it can be written anywhere.</summary>
sealed class Expression(byte[] code)
{
    public static Expression True { get; } = 1;

    public ReadOnlySpan<byte> Code => code;

    /// <summary>
    /// Takes the shortest form for the number: 200 becomes PUSHT and one byte, while 256 and -1
    /// need PUSH and four bytes.
    /// </summary>
    public static implicit operator Expression(int number) => new(number switch
    {
        0 => [PUSH0],
        1 => [PUSH1],
        > 1 and <= byte.MaxValue => [PUSHT, (byte)number],
        _ => [PUSH, .. CodeWriter.LittleEndian(number, sizeof(int))],
    });

    public static Expression Of(Flag flag) =>
        new([(byte)(flag.IsSystem ? PUSHS : PUSHF), .. CodeWriter.LittleEndian(flag.No, sizeof(short))]);

    public static Expression Random(int max) => new([PUSHR, .. CodeWriter.LittleEndian(max, sizeof(int))]);

    /// <summary>
    /// With no conditions the result is 0, which is false.
    /// </summary>
    public static Expression Any(IEnumerable<Expression> conditions) =>
        conditions.DefaultIfEmpty(0).Aggregate((left, right) => left.With(OP_LOR, right));

    /// <summary>
    /// Leaves out an operand that is the True instance. The comparison is by reference, so another
    /// expression made from 1 is still joined with OP_LAND.
    /// </summary>
    public Expression And(Expression other) => this == True ? other : other == True ? this : With(OP_LAND, other);

    public Expression With(int unaryOperator) => new([.. code, (byte)unaryOperator]);

    public Expression With(int binaryOperator, Expression right) => new([.. code, .. right.Code, (byte)binaryOperator]);
}
