namespace Morvane.Game.Story.Presentation.Portraits;

/// <summary>A portrait that flips between two pictures.</summary>
public sealed class AnimInfo
{
    public AnimInfo() { }

    public AnimInfo(int first, int second, int life) => (No1, No2, Life) = (first, second, life);

    /// <summary>The character row of the first picture.</summary>
    public int No1 { get; set; }

    /// <summary>The character row of the second picture.</summary>
    public int No2 { get; set; }

    /// <summary>Each picture shows for about four times this many frames.</summary>
    public int Life { get; set; }
}
