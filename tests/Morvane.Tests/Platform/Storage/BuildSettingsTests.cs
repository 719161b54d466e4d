/*
 * Checks how BuildSettings.Load combines settings.json, a lookup function standing for the
 * environment, and defaults. Each test writes its own files into a temporary folder that is new
 * for it, as xUnit makes an instance per test. One test hands the resulting address on to
 * WebAccess, so that the two are proved to agree.
 */
using Morvane.Platform.Storage;
using Morvane.Platform.Web;
using Morvane.Tests.Support;

namespace Morvane.Tests.Platform.Storage;

public sealed class BuildSettingsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_environment_wins_over_the_file_and_the_file_over_the_defaults()
    {
        folder.Write("settings.json",
            """{"storePassword":"p","storeSalt":"s","dataDir":"data","packedDir":"","contentUrl":"x"}""");

        // An empty packedDir counts as not set and gives Content/Packed, and the slash that ends
        // the address is dropped.
        var settings = BuildSettings.Load(folder.Root, name => name == "MORVANE_CONTENT_URL" ? "https://example.com/" : null);

        Assert.Equal("https://example.com", settings.ContentUrl);
        Assert.Equal(folder["data"], settings.DataDir);
        Assert.Equal(Path.Combine(folder.Root, "Content", "Packed"), settings.PackedDir);
    }

    [Fact]
    public void The_shipped_endpoint_is_reached_whatever_the_game_folder_is_called()
    {
        // Put into an address unescaped, the # would begin a fragment and %25 would be read as a
        // plain %.
        const string Game = "ゲーム #1 100%25";
        folder.Write($"{Game}/settings.json", """{"storePassword":"p","storeSalt":"s"}""");
        folder.Write($"{Game}/Content/Endpoint/a.json", [42]);
        using var web = new WebAccess();

        string endpoint = BuildSettings.Load(folder[Game], _ => null).ContentUrl;

        // The query must not become part of the file name.
        Assert.Equal([42], web.Get(endpoint + "/a.json?t=20260101").Bytes);
    }

    [Theory]
    [InlineData("""{"storeSalt":"s"}""")]
    [InlineData("""{"storePassword":""")]
    [InlineData("[1]")]
    public void Settings_that_would_lock_the_player_out_of_the_saves_are_refused(string text)
    {
        folder.Write("settings.json", text);

        var refusal = Assert.Throws<InvalidDataException>(() => BuildSettings.Load(folder.Root, _ => null));

        Assert.Contains("settings.json", refusal.Message);
    }
}
