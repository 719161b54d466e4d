namespace Morvane.Game.Story.Screens.Diagram;

public enum DiagramType
{
    Picture,
    Text,
    PictureButton,
}

/// <summary>One node of a title's relationship diagram or of its chart of sections.</summary>
public sealed class DiagramInfo
{
    /// <summary>The resource path of the picture, or the text.</summary>
    public string Name { get; set; } = "";

    public DiagramType Type { get; set; }

    /// <summary>From the centre of the board, y upwards.</summary>
    public int X { get; set; }

    public int Y { get; set; }

    /// <summary>The box of a text; with both 0 it has the default size.</summary>
    public int W { get; set; }

    public int H { get; set; }

    /// <summary>In the chart, the section that a button starts; 1 also marks a node that is always shown there.</summary>
    public int Param { get; set; }

    /// <summary>A nameless row only keeps the numbers of the later ones in place; one of an unknown type does no more.</summary>
    public bool HasNode => !string.IsNullOrEmpty(Name) && Enum.IsDefined(Type);
}
