namespace Morvane.Content.Story.Names;

/// <summary>What the compiler reads of a row of any information table, or of one of a background's points.</summary>
sealed class Row
{
    /// <summary>Stands in for a row that was reported missing, so that the rest of its statement is still checked.</summary>
    public static Row Absent => new() { IsAbsent = true };

    public bool IsAbsent { get; private init; }

    /// <summary>Its index in the table.</summary>
    public int No { get; set; }

    public string Id { get; set; } = "";

    public string File { get; set; } = "";
    public string File1 { get; set; } = "";
    public string File2 { get; set; } = "";

    // A background's points, and the box of each for touch selection.
    public Row[] Positions { get; set; } = [];
    public float X { get; set; }
    public float Y { get; set; }
    public float W { get; set; }
    public float H { get; set; }

    /// <summary>The portrait row that a two-picture cycle starts with.</summary>
    public int No1 { get; set; }

    // A node of the chart.
    public int Type { get; set; }
    public int Param { get; set; }
    public int Section { get; set; }
}
