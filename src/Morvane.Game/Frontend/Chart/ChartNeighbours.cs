using System.Numerics;

namespace Morvane.Game.Frontend.Chart;

/// <summary>The sections to which the four direction keys lead from one section.</summary>
readonly record struct ChartNeighbours(int Up, int Down, int Left, int Right)
{
    // How far to the side a section may lie for a move up or down, and for one left or right.
    const float RangeH = 2000, RangeV = 1000;

    public static ChartNeighbours[] MakeCursorMat(IReadOnlyList<Vector2> places) =>
    [
        .. places.Select(from => new ChartNeighbours(
            Search(places, from, Vector2.UnitY, RangeH),
            Search(places, from, -Vector2.UnitY, RangeH),
            Search(places, from, -Vector2.UnitX, RangeV),
            Search(places, from, Vector2.UnitX, RangeV))),
    ];

    /// <summary>The nearest section ahead or, with none there, the one furthest behind.</summary>
    static int Search(IReadOnlyList<Vector2> places, Vector2 from, Vector2 direction, float range)
    {
        var band = places
            .Select((place, index) => (Index: index, Offset: place - from, Ahead: Vector2.Dot(place - from, direction)))
            .Where(each => (each.Offset - each.Ahead * direction).Length() <= range)
            .ToList();
        var ahead = band.FindAll(each => each.Ahead > 0);
        return (ahead.Count > 0 ? ahead.MinBy(each => each.Offset.LengthSquared()) : band.MinBy(each => each.Ahead)).Index;
    }
}
