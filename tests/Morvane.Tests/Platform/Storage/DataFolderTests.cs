/*
 * Hands good and bad paths to DataFolder over a temporary tree, and judges it both by what it
 * returns and by the files that are left.
 */
using Morvane.Platform.Storage;
using Morvane.Tests.Support;

namespace Morvane.Tests.Platform.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("../saves/slot")]
    [InlineData("bg/../../saves")]
    [InlineData(@"..\saves\slot")]
    [InlineData(".. /saves/slot")]
    [InlineData("C:/slot")]
    [InlineData("bg\0")]
    [InlineData(".")]
    [InlineData("")]
    [InlineData(null)]
    public void No_path_leads_out_of_the_folder(string? path)
    {
        folder.Write("saves/slot", "precious");
        folder.Write("downloads/bg/harbour", "picture");
        // An attribute takes only constants, so null stands for the absolute path of the outside
        // file, which is known only at run time.
        path ??= folder["saves/slot"];
        var downloads = new DataFolder(folder["downloads"]);

        Assert.Null(downloads.Read(path));
        // Each call has to return false for the next to run, so a pass means that all three were
        // tried.
        Assert.False(downloads.Write(path, [1]) || downloads.DeleteFile(path) || downloads.DeleteFolder(path));
        Assert.Equal(["downloads/bg/harbour", "saves/slot"], folder.Files);
    }

    [Fact]
    public void A_write_makes_its_folders_and_one_that_fails_leaves_nothing_behind()
    {
        var downloads = new DataFolder(folder.Root);

        Assert.True(downloads.Write("bg/night/harbour", [1, 2]));
        // By now bg/night is a folder, so no file can take its name.
        Assert.False(downloads.Write("bg/night", [3]));

        Assert.Equal(["bg/night/harbour"], folder.Files);
        Assert.Equal([1, 2], downloads.Read("bg/night/harbour"));
    }
}
