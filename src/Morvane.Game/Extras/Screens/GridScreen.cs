using System.Numerics;
using Morvane.Game.Common.Ui;
using Morvane.Platform.Frames;
using Morvane.Platform.Tree;
using Morvane.Platform.Widgets;
using static Morvane.Game.Common.Util.Cursor;

namespace Morvane.Game.Extras.Screens;

/// <summary>A menu whose entries fill a scrolling grid row by row; only the last row can be incomplete.</summary>
/// <param name="pitch">From one entry's centre to the next, across and down.</param>
public abstract class GridScreen(int columns, Vector2 pitch, int visibleRows) : ExtrasScreen
{
    readonly List<Button> cells = [];

    public CursorScrollView View { get; } =
        new(margin: pitch.Y / 4, restingMargin: pitch.Y / 2) { Size = pitch * new Vector2(columns, visibleRows) };

    public override bool TakesInput => IsEnabled && !View.IsMoving;

    protected override Direction? RepeatedDirection => RepeatedSideways ?? RepeatedUpOrDown;

    int Rows => (cells.Count + columns - 1) / columns;

    /// <summary>Makes the entries a few in each frame, so that a long table never stalls the screen.</summary>
    protected IEnumerable<Wait> SetupList(IEnumerable<Button> entries, int perFrame)
    {
        foreach (var cell in entries)
        {
            var (row, column) = Math.DivRem(cells.Count, columns);
            (cell.Anchor, cell.Position) = (Anchor.Top, pitch * new Vector2(column - (columns - 1) / 2f, -row - 0.5f));
            cells.Add(View.Content.Add(cell));
            if (cells.Count % perFrame == 0)
                yield return Wait.NextFrame;
        }
        View.Content.Size = View.Size with { Y = Math.Max(View.Height, Rows * pitch.Y) };
        SetEntries(cells);
    }

    protected override int Neighbour(Direction direction)
    {
        if (cells.Count == 0)
            return Cursor;

        var (row, column) = Math.DivRem(Cursor, columns);
        int cellsInRow = Math.Min(columns, cells.Count - row * columns);
        if (direction is Direction.Up or Direction.Down)
            row = ButtonCursor.Wrap(row + (direction == Direction.Up ? -1 : 1), Rows);
        else
            column = ButtonCursor.Wrap(column + (direction == Direction.Left ? -1 : 1), cellsInRow);
        return Math.Min(row * columns + column, cells.Count - 1);
    }

    protected override void OnCursorMoved() => View.CheckViewport(cells[Cursor].Y);
}
