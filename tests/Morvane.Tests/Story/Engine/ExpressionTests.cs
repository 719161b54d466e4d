/*
 * Runs small pieces of assembled script through the expression machine alone, with no game around
 * it, and compares the value left on top of the stack. The theories cover two-operand arithmetic,
 * comparisons, and pushes, one-operand operators and jumps; the fact covers random numbers. They
 * go through Evaluate, which builds a new reader, flag store and seeded random generator for each
 * call, so no state passes from one case to the next.
 */
using Morvane.Game.Story.Engine.Format;
using Morvane.Game.Story.Engine.Machine;
using Morvane.Game.Story.Engine.Records;
using Morvane.Tests.Support;

namespace Morvane.Tests.Story.Engine;

public class ExpressionTests
{
    /// <summary>
    /// Division by 0 gives 0, while the remainder by 0 gives the left operand back. Shift counts
    /// wrap at 32 bits, so 5 shifted left by 33 is shifted by 1 and gives 10.
    /// </summary>
    [Theory]
    [InlineData("ADD", int.MaxValue, 1, int.MinValue)]
    [InlineData("SUB", 7, 2, 5)]
    [InlineData("MUL", -7, 2, -14)]
    [InlineData("DIV", -7, 2, -3)]
    [InlineData("DIV", 7, 0, 0)]
    [InlineData("DIV", int.MinValue, -1, int.MinValue)]
    [InlineData("MOD", -7, 2, -1)]
    [InlineData("MOD", 7, 0, 7)]
    [InlineData("MOD", int.MinValue, -1, 0)]
    [InlineData("SHL", 5, 33, 10)]
    [InlineData("SHR", -8, 1, -4)]
    [InlineData("AND", 6, 3, 2)]
    [InlineData("OR", 6, 3, 7)]
    [InlineData("EOR", 6, 3, 5)]
    [InlineData("LAND", 4, 2, 1)]
    [InlineData("LAND", 4, 0, 0)]
    [InlineData("LOR", 0, 2, 1)]
    [InlineData("MIN", -1, 2, -1)]
    [InlineData("MAX", -1, 2, 2)]
    public void Operators_wrap_round_and_never_fail(string name, int left, int right, int expected) =>
        Assert.Equal(expected, Evaluate($"PUSH {left}i PUSH {right}i OP_{name}"));

    /// <summary>
    /// The three digits are the answers for 0, 1 and 2 on the left against 1 on the right, so GE
    /// gives 0, 1, 1.
    /// </summary>
    [Theory]
    [InlineData("EQ", "010")]
    [InlineData("NE", "101")]
    [InlineData("GT", "001")]
    [InlineData("GE", "011")]
    [InlineData("LT", "100")]
    [InlineData("LE", "110")]
    public void Comparisons_tell_below_equal_and_above_apart(string name, string expected) =>
        Assert.Equal(expected, string.Concat(Enumerable.Range(0, 3).Select(left => Evaluate($"PUSHT {left} PUSH1 OP_{name}"))));

    /// <summary>
    /// PUSHF 511s and PUSHS 127s read the two flags that Evaluate fills, so their difference is 42
    /// - 12 = 30. IF jumps when it pops 0: the first jump row keeps 1 on top, the second falls
    /// through and pushes 2.
    /// </summary>
    [Theory]
    [InlineData("PUSHT 200 OP_NEG", -200)]
    [InlineData("PUSHT 2 OP_NOT", 0)]
    [InlineData("PUSHT 2 OP_BOOL", 1)]
    [InlineData("PUSHT 2 OP_CMP", -3)]
    [InlineData("PUSH -2i OP_ABS", 2)]
    [InlineData("PUSH -2147483648i OP_ABS", int.MinValue)]
    [InlineData("PUSHF 511s PUSHS 127s OP_SUB", 30)]
    [InlineData("PUSHR 0i PUSHR -5i OP_OR", 0)]
    [InlineData("PUSHR 2147483647i PUSH0 OP_GE", 1)]
    [InlineData("PUSHT 1 PUSH0 IF @end PUSHT 2 end:", 1)]
    [InlineData("PUSHT 1 PUSH1 IF @end PUSHT 2 end:", 2)]
    public void Values_are_pushed_changed_and_tested(string code, int expected) => Assert.Equal(expected, Evaluate(code));

    [Fact]
    public void A_random_number_includes_both_its_bounds()
    {
        // Each round sets bit n for a drawn n. The sum can only be 0b111 if 0, 1 and 2 have all
        // come up and nothing larger has.
        string sixtyDraws = "PUSH0" + string.Concat(Enumerable.Repeat(" PUSH1 PUSHR 2i OP_SHL OP_OR", 60));

        Assert.Equal(0b111, Evaluate(sixtyDraws));
    }

    static int Evaluate(string code)
    {
        var reader = new ScriptReader();
        reader.Open(ChapterScript.Parse(Assembler.Assemble(code + " END").Script));
        // These are the last index of either bank, so the rows that read them also test the upper
        // end of the range.
        var flags = new FlagStore();
        (flags.UFlag[511], flags.SFlag[127]) = (42, 12);
        var machine = new ExpressionMachine(reader, flags, new Random(1));
        int budget = 1000;

        Assert.Equal(OpCode.END, machine.Run(ref budget));
        return machine.Pop();
    }
}
