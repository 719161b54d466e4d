using System.Globalization;

namespace Morvane.Content.Story.Syntax;

/// <summary>Reads the words of one statement from left to right; what doesn't fit is a <see cref="Mistake"/>.</summary>
sealed class Arguments
{
    readonly Line line;
    readonly Queue<Token> tokens;
    bool isBlockTaken;

    public Arguments(Line line)
    {
        this.line = line;
        tokens = Lexer.Read(line);
        Keyword = tokens.Dequeue();
    }

    public Token Keyword { get; }
    public Position At => line.At;
    public Token Next => tokens.Peek();
    public bool IsAtEnd => Next.Kind == TokenKind.End;
    public bool IsAtNumber => Next.Kind == TokenKind.Number || Is("-") || Is("+");
    public bool HasBlock => line.Block.Count > 0;

    public bool Is(string word) => Next.Kind != TokenKind.Text && Next.Text == word;

    public bool Accept(string word) => Is(word) && tokens.TryDequeue(out _);

    public void Expect(string word)
    {
        if (!Accept(word))
            throw Expected($"\"{word}\"");
    }

    /// <summary>The value of the next word, if it is one of the choices.</summary>
    public T? Accept<T>(params ReadOnlySpan<(string Word, T Value)> choices) where T : struct
    {
        foreach (var (word, value) in choices)
        {
            if (Accept(word))
                return value;
        }
        return null;
    }

    public T OneOf<T>(params (string Word, T Value)[] choices) where T : struct =>
        Accept(choices) ?? throw Expected(string.Join(" or ", choices.Select(choice => choice.Word)));

    public Token Name(string what = "a name") => Take(what, Next.Kind == TokenKind.Name);

    /// <summary>The name of a table row or a sound, or its number.</summary>
    public Token Id(string what) => Take(what, Next.Kind is TokenKind.Name or TokenKind.Number);

    public Token Text(string what) => Take(what, Next.Kind is TokenKind.Text or TokenKind.Name or TokenKind.Number);

    public Token? AcceptText() => Next.Kind == TokenKind.Text ? tokens.Dequeue() : null;

    /// <summary>One or more names, up to the end of the line.</summary>
    public IEnumerable<Token> Names()
    {
        do
            yield return Name();
        while (!IsAtEnd);
    }

    public int Integer(int min, int max)
    {
        var at = Next.At;
        double value = Number();
        return double.IsInteger(value) && value >= min && value <= max
            ? (int)value
            : throw new Mistake(at, $"expected a whole number from {min} to {max}");
    }

    public int? AcceptInteger(int min, int max) => IsAtNumber ? Integer(min, max) : null;

    /// <summary>A time in seconds, as a count of from 1 to <paramref name="maxTicks"/> ticks.</summary>
    public int Seconds(int ticksPerSecond, int maxTicks)
    {
        var at = Next.At;
        double ticks = Math.Round(Number() * ticksPerSecond);
        return ticks >= 0 && ticks <= maxTicks
            ? Math.Max(1, (int)ticks)
            : throw new Mistake(at, $"expected at most {maxTicks / ticksPerSecond} seconds");
    }

    public int? AcceptSeconds(int ticksPerSecond, int maxTicks) => IsAtNumber ? Seconds(ticksPerSecond, maxTicks) : null;

    /// <summary>Ends a statement that has a block, and gives the block.</summary>
    public List<Line> Block(bool mayBeEmpty = false)
    {
        isBlockTaken = true;
        End();
        return HasBlock || mayBeEmpty ? line.Block : throw new Mistake(At, $"{Keyword} needs an indented block");
    }

    public void End()
    {
        if (!IsAtEnd)
            throw new Mistake(Next.At, $"unexpected {Next}");
        if (HasBlock && !isBlockTaken)
            throw new Mistake(line.Block[0].At, $"{Keyword} takes no indented block");
    }

    public Mistake Expected(string what) => new(Next.At, $"expected {what}, not {Next}");

    double Number()
    {
        int sign = Accept(("-", -1), ("+", 1)) ?? 1;
        return sign * double.Parse(Take("a number", Next.Kind == TokenKind.Number).Text, CultureInfo.InvariantCulture);
    }

    Token Take(string what, bool fits) => fits ? tokens.Dequeue() : throw Expected(what);
}
