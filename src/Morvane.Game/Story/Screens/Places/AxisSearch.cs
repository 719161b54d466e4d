using System.Numerics;
using Morvane.Game.Common.Ui;

namespace Morvane.Game.Story.Screens.Places;

/// <summary>The older ways of moving a cursor between freely placed marks, which heed one axis only. All wrap round.</summary>
public sealed class AxisSearch(IReadOnlyList<Vector2> points)
{
    public int SearchLeftDir(int from) => NearestBeyond(from, -Vector2.UnitX);

    public int SearchRightDir(int from) => NearestBeyond(from, Vector2.UnitX);

    public int SearchUpDir(int from) => NearestBeyond(from, Vector2.UnitY);

    public int SearchDownDir(int from) => NearestBeyond(from, -Vector2.UnitY);

    public int getPrevIndexByX(int from) => Neighbour(from, Vector2.UnitX, -1);

    public int getNextIndexByX(int from) => Neighbour(from, Vector2.UnitX, 1);

    public int getPrevIndexByY(int from) => Neighbour(from, Vector2.UnitY, -1);

    public int getNextIndexByY(int from) => Neighbour(from, Vector2.UnitY, 1);

    int NearestBeyond(int from, Vector2 direction)
    {
        var ordered = Along(direction);
        return ordered.FirstOrDefault(index => Vector2.Dot(points[index] - points[from], direction) > 0, ordered[0]);
    }

    // Unlike the searches, stepping also comes to marks that lie level with each other.
    int Neighbour(int from, Vector2 axis, int step)
    {
        var ordered = Along(axis);
        return ordered[ButtonCursor.Wrap(ordered.IndexOf(from) + step, ordered.Count)];
    }

    List<int> Along(Vector2 axis) => [.. Enumerable.Range(0, points.Count).OrderBy(index => Vector2.Dot(points[index], axis))];
}
