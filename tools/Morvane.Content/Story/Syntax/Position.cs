namespace Morvane.Content.Story.Syntax;

/// <summary>A place in a script; lines and columns count from 1.</summary>
public readonly record struct Position(string File, int Line, int Column)
{
    public static Position operator +(Position at, int columns) => at with { Column = at.Column + columns };

    public override string ToString() => $"{File}({Line},{Column})";
}
