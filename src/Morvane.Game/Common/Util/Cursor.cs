using System.Numerics;

namespace Morvane.Game.Common.Util;

/// <summary>Moves a cursor between freely placed items, whose positions have y upwards.</summary>
public static class Cursor
{
    public enum Direction { Right, Down, Left, Up }

    const float Diagonal = 0.7853982f, BackDiagonal = 2.3561945f;

    /// <summary>The nearest item in that direction, wrapping round the screen; the current one when there is none.</summary>
    public static int SearchNextIndex(int current, Direction direction, IReadOnlyList<Vector2> points, float width, float height)
    {
        Vector2 oneScreenOn = direction switch
        {
            Direction.Right => new(width, 0),
            Direction.Down => new(0, -height),
            Direction.Left => new(-width, 0),
            _ => new(0, height),
        };
        return Nearest(Vector2.Zero) ?? Nearest(oneScreenOn) ?? current;

        int? Nearest(Vector2 shift)
        {
            int? nearest = null;
            float least = float.MaxValue;
            for (int i = 0; i < points.Count; i++)
            {
                var offset = points[i] - points[current] + shift;
                if (i != current && offset.LengthSquared() < least && IsRangeSector(direction, MathF.Atan2(offset.Y, offset.X)))
                    (nearest, least) = (i, offset.LengthSquared());
            }
            return nearest;
        }
    }

    /// <summary>Whether an angle in radians lies in the direction's quarter; a diagonal belongs to both its neighbours.</summary>
    public static bool IsRangeSector(Direction direction, float angle) => direction switch
    {
        Direction.Right => angle is >= -Diagonal and <= Diagonal,
        Direction.Down => angle is >= -BackDiagonal and <= -Diagonal,
        Direction.Left => angle is <= -BackDiagonal or >= BackDiagonal,
        _ => angle is >= Diagonal and <= BackDiagonal,
    };

    /// <summary>Whether an angle in radians lies in the direction's open half-plane.</summary>
    public static bool IsRangeSectorW(Direction direction, float angle) => direction switch
    {
        Direction.Right => angle is > -MathF.PI / 2 and < MathF.PI / 2,
        Direction.Down => angle is > -MathF.PI and < 0,
        Direction.Left => angle is < -MathF.PI / 2 or > MathF.PI / 2,
        _ => angle is > 0 and < MathF.PI,
    };
}
