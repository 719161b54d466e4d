namespace Morvane.Game.Story.Engine.Saves;

/// <summary>What one portrait slot shows; 0 is none throughout.</summary>
public sealed class SavedPortrait
{
    /// <summary>The one kind of action there is: moving and scaling.</summary>
    public const int MOVE_ACTION = 1;

    public int Body { get; set; }
    public int Expression { get; set; }
    public int Animation { get; set; }
    public int Action { get; set; }
    public int X { get; set; }
    public int Y { get; set; }
    public int ScalePercent { get; set; }

    public void Clear() => Body = Expression = Animation = Action = 0;
}
