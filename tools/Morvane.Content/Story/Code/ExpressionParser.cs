/*
 * Compiles infix text to postfix code by recursive descent, consuming the arguments as it goes.
 * Read starts at the loosest operator, "or", and descends level by level to Value, which goes back
 * to Read for a parenthesis. Chain serves the levels whose operators have two sides.
 */
using Morvane.Content.Story.Syntax;
using static Morvane.Game.Story.Engine.Format.OpCode;

namespace Morvane.Content.Story.Code;

/// <summary>Reads an expression; each method reads what binds tighter than the one before it.</summary>
sealed class ExpressionParser(Section section, Arguments args)
{
    public Expression Read() => Chain(Conjunction, ("or", OP_LOR));

    Expression Conjunction() => Chain(Negation, ("and", OP_LAND));

    /// <summary>
    /// Looser than a comparison, so "not a == b" negates the result of a == b.
    /// </summary>
    Expression Negation() => args.Accept("not") ? Negation().With(OP_NOT) : Comparison();

    Expression Comparison() =>
        Chain(Sum, ("==", OP_EQ), ("!=", OP_NE), ("<", OP_LT), ("<=", OP_LE), (">", OP_GT), (">=", OP_GE));

    Expression Sum() => Chain(Product, ("+", OP_ADD), ("-", OP_SUB));

    Expression Product() => Chain(Value, ("*", OP_MUL), ("/", OP_DIV), ("%", OP_MOD));

    Expression Value()
    {
        // The sign takes only the next value, so -2 * 3 is (-2) * 3.
        if (args.Accept("-"))
            return Value().With(OP_NEG);
        if (args.Accept("has"))
            return section.Holdings.Has(section.Definitions.EntryNamed(args.Name()));
        if (args.Accept("random"))
            return Expression.Random(args.Integer(0, int.MaxValue));
        if (args.IsAtNumber)
            return args.Integer(0, int.MaxValue);
        if (!args.Accept("("))
            return Expression.Of(section.Definitions.FlagNamed(args.Name("a value")));

        var inner = Read();
        args.Expect(")");
        return inner;
    }

    /// <summary>
    /// Groups from the left: 10 - 4 - 3 becomes (10 - 4) - 3, with each OP_SUB written right after
    /// its right operand.
    /// </summary>
    Expression Chain(Func<Expression> operand, params ReadOnlySpan<(string Word, int OpCode)> operators)
    {
        var left = operand();
        while (args.Accept(operators) is { } opcode)
            left = left.With(opcode, operand());
        return left;
    }
}
