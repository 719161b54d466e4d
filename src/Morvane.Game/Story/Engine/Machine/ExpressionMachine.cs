/*
 * Computes values for the script on a stack that outlives each call of Run. Interpreter calls Run
 * with the budget of the frame; Run reads from the shared ScriptReader and stops at the first
 * opcode that needs a handler. Results stay on the stack until IF, an operator or a call of Pop
 * takes them.
 */
using Morvane.Game.Story.Engine.Records;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Game.Story.Engine.Machine;

/// <summary>The stack machine that scripts compute with. It runs the expression opcodes and IF, and never allocates.</summary>
public sealed class ExpressionMachine(ScriptReader reader, FlagStore flags, Random random)
{
    public const int OP_STACK_SIZE = 32;

    readonly IntStack stack = new(OP_STACK_SIZE, "expression");

    /// <summary>Takes the result of the last expression.</summary>
    public int Pop() => stack.Pop();

    /// <summary>Runs opcodes until one is not its own, and returns that one; NOP when the budget ran out first.</summary>
    public int Run(ref int budget)
    {
        while (budget > 0)
        {
            // The opcode that is handed back is counted too. This also bounds a loop made only of
            // PUSH0 and IF, which would never leave this method otherwise.
            budget--;
            int opcode = reader.GetOpcode();
            switch (opcode)
            {
                case NOP:
                    break;
                case IF:
                    // The target is read before the test so that the position is past the operand
                    // when there is no jump. Zero jumps, anything else falls through.
                    int target = reader.GetIntParam();
                    if (stack.Pop() == 0)
                        reader.Position = target;
                    break;
                case >= PUSH and <= PUSH1:
                    stack.Push(ReadValue(opcode));
                    break;
                case >= OP_NEG and <= OP_ABS:
                    stack.Push(Apply(opcode, stack.Pop()));
                    break;
                case >= OP_ADD and <= OP_MAX:
                    // The right operand was pushed last and comes off first: 7, 2, OP_SUB gives 5.
                    int right = stack.Pop();
                    stack.Push(Apply(opcode, stack.Pop(), right));
                    break;
                default:
                    // The reader now stands at the operands of this opcode, which its handler has
                    // to consume.
                    return opcode;
            }
        }
        return NOP;
    }

    int ReadValue(int opcode) => opcode switch
    {
        PUSH => reader.GetIntParam(),
        PUSHF => flags.GetFlag(reader.GetShortParam()),
        PUSHS => flags.GetSystemFlag(reader.GetShortParam()),
        PUSHR => RandomUpTo(reader.GetIntParam()),
        PUSHT => reader.GetByteParam(),
        PUSH0 => 0,
        _ => 1,
    };

    /// <summary>
    /// The highest number is included. Adding 1 in 64 bits keeps the largest integer from
    /// overflowing.
    /// </summary>
    int RandomUpTo(int highest) => highest <= 0 ? 0 : (int)random.NextInt64(highest + 1L);

    /// <summary>
    /// The last arm is OP_ABS. The smallest integer has no positive counterpart and stays as it is,
    /// where Math.Abs would throw.
    /// </summary>
    static int Apply(int opcode, int value) => opcode switch
    {
        OP_NEG => -value,
        OP_NOT => Truth(value == 0),
        OP_CMP => ~value,
        OP_BOOL => Truth(value != 0),
        _ => value < 0 ? -value : value,
    };

    /// <summary>
    /// The last arm is OP_MAX. A zero divisor does not throw: 7 / 0 gives 0 and 7 % 0 gives 7.
    /// Shifts use the low five bits of the right operand, so 33 shifts by 1.
    /// </summary>
    static int Apply(int opcode, int left, int right) => opcode switch
    {
        OP_ADD => left + right,
        OP_SUB => left - right,
        OP_MUL => left * right,
        // Dividing in 64 bits lets the smallest integer over -1 wrap round like every other overflow.
        OP_DIV => right == 0 ? 0 : (int)((long)left / right),
        OP_MOD => right == 0 ? left : (int)((long)left % right),
        OP_SHL => left << right,
        OP_SHR => left >> right,
        OP_EQ => Truth(left == right),
        OP_NE => Truth(left != right),
        OP_GT => Truth(left > right),
        OP_GE => Truth(left >= right),
        OP_LT => Truth(left < right),
        OP_LE => Truth(left <= right),
        OP_AND => left & right,
        OP_OR => left | right,
        OP_EOR => left ^ right,
        OP_LAND => Truth(left != 0 && right != 0),
        OP_LOR => Truth(left != 0 || right != 0),
        OP_MIN => Math.Min(left, right),
        _ => Math.Max(left, right),
    };

    static int Truth(bool condition) => condition ? 1 : 0;
}
