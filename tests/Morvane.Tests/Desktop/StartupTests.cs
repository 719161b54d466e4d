/*
 * Starts the game process under conditions that it has to refuse, and checks that it exits with a
 * non-zero code and a single complaint that names the reason. The temporary folder holds the data
 * folder, so what lies in it afterwards shows what the process has written.
 */
using Morvane.Tests.Support;

namespace Morvane.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Without_a_display_the_game_says_so_and_changes_nothing()
    {
        using var game = new GameProcess(null, folder["data"]);

        AssertRefused(game, "needs a display");
        Assert.Empty(folder.Files);
    }

    [Fact]
    public void Without_a_Japanese_font_the_game_says_so_and_changes_nothing()
    {
        using var display = new VirtualDisplay();
        folder.Write("no-fonts.conf", "<fontconfig/>");
        // Leaves no font to find: fontconfig gets a configuration without font directories, and
        // nothing has been put into the resources folder.
        using var game = new GameProcess(
            display, folder["data"], ("MORVANE_RESOURCES_DIR", folder["empty"]), ("FONTCONFIG_FILE", folder["no-fonts.conf"]));

        AssertRefused(game, "needs a Japanese font");
        Assert.Equal(["no-fonts.conf"], folder.Files);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        using var display = new VirtualDisplay();
        folder.Write("file", "");
        // The parent of this path is a plain file, so no folder can be made below it.
        using var game = new GameProcess(display, folder["file/data"]);

        AssertRefused(game, $"can't write to its data folder {folder["file/data"]}");
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_leaves_the_first_and_its_log_alone()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display, folder.Root);
        // The second copy may start only once the first has logged, or there would be no entry to
        // compare afterwards.
        first.Until(() => first.Log.Length > 0, "the first log entry");
        string entry = first.Log[0];

        using var second = new GameProcess(display, folder.Root);

        AssertRefused(second, "already running");
        Assert.Equal(entry, first.Log[0]);
    }

    static void AssertRefused(GameProcess game, string reason)
    {
        var (code, complaint) = game.WaitForExit();
        Assert.NotEqual(0, code);
        // Single fails on a second line of complaint as well as on none.
        Assert.Contains(reason, Assert.Single(complaint));
    }
}
