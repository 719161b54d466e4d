/*
 * Tests how InfoList reads a JSON table into rows, through a small table type declared at the end.
 */
using Morvane.Game.Common.Tables;
using Morvane.Tests.Support;

namespace Morvane.Tests.Common;

public sealed class InfoListTests : IDisposable
{
    /// <summary>
    /// Packed files are looked up in the data folder, so tables written there by a test are found.
    /// </summary>
    readonly TestGame game = new(settings => settings with { PackedDir = settings.DataDir });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rows_keep_their_defaults_and_a_missing_file_keeps_the_rows()
    {
        // Covers a byte order mark, an explicit null that must not replace the default name, an
        // unknown property, and a vector with one of its coordinates.
        game.Folder.Write("data/rooms.json",
            "\uFEFF" + """{"data":[{"Name":null,"Id":"x"},{"Name":"灯台","Doors":[{"X":1.5}]}]}""");

        RoomList.Read("rooms.json");
        // Reading an absent file neither throws nor empties the table.
        RoomList.Read("absent.json");

        Assert.Equal(["unnamed", "灯台"], RoomList.Instance.Data.Select(room => room.Name));
        Assert.Equal(1.5f, RoomList.Instance.Data[1].Doors[0].X);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"rows":[]}""")]
    [InlineData("""{"data":[{"Name":""")]
    [InlineData("""{"data":[null]}""")]
    [InlineData("""{"data":[{"Doors":[{"X":"left"}]}]}""")]
    public void A_file_that_is_not_a_table_is_reported_by_name(string json)
    {
        game.Folder.Write("data/rooms.json", json);

        Assert.Equal("rooms.json", Assert.Throws<InfoTableException>(() => RoomList.Read("rooms.json")).File);
    }

    sealed class RoomList : InfoList<RoomList, Room>
    {
        /// <summary>
        /// Makes the inherited Load callable from the tests.
        /// </summary>
        public static void Read(string file) => Load(file);
    }

    sealed class Room
    {
        public string Name { get; init; } = "unnamed";
        public System.Numerics.Vector2[] Doors { get; init; } = [];
    }
}
