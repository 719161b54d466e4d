using System.Numerics;
using Morvane.Game.Common.Util;
using static Morvane.Game.Common.Util.Cursor;

namespace Morvane.Tests.Common;

public class UtilTests
{
    [Theory]
    [InlineData("abc", 0xD9D5C2DB)]
    [InlineData("", 0)]
    public void The_checksum_is_the_games_own(string text, uint checksum) => Assert.Equal(checksum, CRC32.Calc(text));

    [Theory]
    [InlineData(Direction.Right, "0,0 500,0 200,100 10,50", 2)] // the nearest in the quarter, not the nearest of all
    [InlineData(Direction.Down, "0,0 0,100 0,-300", 2)]
    [InlineData(Direction.Up, "0,0 -50,200 50,200", 1)] // a tie goes to the earlier
    [InlineData(Direction.Left, "0,0 -100,100 -900,0", 1)] // a diagonal counts both ways
    [InlineData(Direction.Up, "0,0 -100,100 0,500", 1)]
    [InlineData(Direction.Right, "800,0 0,0 -800,20", 2)] // round the edge of the screen
    [InlineData(Direction.Up, "0,400 0,0 0,-400", 2)]
    [InlineData(Direction.Left, "0,0", 0)]
    public void The_cursor_steps_from_the_first_point(Direction direction, string points, int expected)
    {
        Vector2[] parsed = [.. points.Split(' ').Select(point => new Vector2([.. point.Split(',').Select(float.Parse)]))];

        Assert.Equal(expected, SearchNextIndex(0, direction, parsed, 1920, 1080));
    }
}
