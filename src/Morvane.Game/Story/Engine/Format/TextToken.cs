namespace Morvane.Game.Story.Engine.Format;

/// <summary>What a piece of script text asks for, and so what its value means.</summary>
public enum TextTokenKind
{
    /// <summary>A character to show.</summary>
    Character,

    /// <summary>%C: a colour from 1 to 9, or 0 for the colour the line started with.</summary>
    Color,

    /// <summary>%M and %+: 1 for big characters, 0 for normal ones.</summary>
    Size,

    /// <summary>%W: the frames to wait before each further character.</summary>
    Wait,

    /// <summary>%f and %n: the number of a script flag whose value is shown.</summary>
    Number,

    /// <summary>%F and %N: the full-width form of <see cref="Number"/>.</summary>
    WideNumber,
}

/// <summary>One character or escape of script text.</summary>
public readonly record struct TextToken(TextTokenKind Kind, int Value)
{
    public char Character => (char)Value;
}
