/*
 * Tests the download window from end to end: it reads a list from a local web server, asks the
 * player, transfers the entries and makes them available as resources. A test puts files on the
 * site with Pack, Offer or List, opens the window and drives it by its button texts. Server and
 * game run side by side, so waits go through Await and not through fixed numbers of frames.
 * OnEntries replaces the server's answers to make transfers stall or break.
 */
using System.Net;
using Morvane.Game.Common.Downloads;
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Sound;
using Morvane.Game.Common.Windows;
using Morvane.Platform.Audio;
using Morvane.Platform.Drawing;
using Morvane.Platform.Input;
using Morvane.Platform.Widgets;
using Morvane.Tests.Support;
using SkiaSharp;

namespace Morvane.Tests.Common.Downloads;

public sealed class DownloadTests : ContentSite
{
    const string Music = "Sound/BGM/BGM01";

    /// <summary>
    /// Cuts the prefix off by length without checking it, so this suits tests in which the game has
    /// stored nothing outside data/downloads.
    /// </summary>
    string[] Downloaded => [.. Game.Folder.Files.Select(file => file["data/downloads/".Length..])];

    [Fact]
    public void Out_of_the_box_the_window_passes_unseen_and_without_a_network()
    {
        using var offline = new TestGame();
        bool closed = false;

        LoadingWindow.Show(ContentAddress.LIST_NAME, _ => closed = true);

        // Stops at the first text as well, so a window that shows itself ends the wait with closed
        // still false and fails the next assertion.
        offline.Until(() => closed || offline.Texts.Any(), seconds: 1);
        Assert.True(closed);
        Assert.Equal(["size:0"], offline.Host.LogLines);
    }

    [Fact]
    public void Packages_replace_built_in_resources_and_only_newer_ones_are_fetched_again()
    {
        PackText("Texts/Terms", "first");
        PackText("Memo/Note", "note");
        // The number of samples marks the version of the music: 7 now, 9 after the repacking
        // below.
        Pack(Music + ".wav", Wav.Of(new short[7]));
        Download();
        Assert.Equal("/assets_brelk/a.json?t=20300405060708", Server.Requests.First());
        Assert.Equal(("first", 7), Loaded());

        Game.Restart();
        // After a restart, packages already on disk do not count until the window has run and read
        // the list again.
        Assert.Null(ManagedResources.Load<string>("Memo/Note"));
        OpenWindow();
        // Nobody clicks Yes here: with nothing new to fetch, the window has to close without a
        // question.
        Await(() => IsClosed);
        Assert.Empty(Transfers);
        Assert.Equal(("first", 7), Loaded());

        PackText("Texts/Terms", "second");
        Pack(Music + ".wav", Wav.Of(new short[9]));
        Download();
        // Each Pack call packs the whole resource folder again, yet the unchanged Memo/Note is not
        // transferred.
        Assert.Equal(["sound/bgm/bgm01.zip", "texts/terms.zip"], Transfers);
        Assert.Equal(("second", 9), Loaded());
        Assert.Empty(Game.Errors);

        // Asks for the text in a different case than it was packed in, so the lookup must ignore
        // case.
        static (string?, int) Loaded() =>
            (ManagedResources.Load<string>("texts/TERMS"), ManagedResources.Load<AudioClip>(Music)!.FrameCount);
    }

    [Fact]
    public void A_package_among_the_packed_files_serves_until_one_is_downloaded()
    {
        PackText("Texts/Terms", "packed");
        // Takes the package the content tool just made for the site and places it among the game's
        // own packed files; the next line registers its name.
        Game.Pack("android/texts/terms.zip", File.ReadAllBytes(Files[Served("texts/terms.zip")]));
        ResourceSources.Instance.Packed.Add("texts/terms");
        ResourceSources.Instance.Redirects["Texts/Alias"] = "Texts/Terms_JP";
        Assert.Equal("packed", ManagedResources.Load<string>("Texts/Terms"));
        Assert.NotNull(ManagedResources.Load<string>("Texts/Alias"));

        PackText("Texts/Terms", "downloaded");
        Download();
        Assert.Equal("downloaded", ManagedResources.Load<string>("Texts/Terms"));
    }

    [Fact]
    public void A_downloaded_picture_is_drawn_after_its_package_is_gone()
    {
        using var red = new SKBitmap(8, 8);
        red.Erase(SKColors.Red);
        Pack("Bg/bg000.webp", red.Encode(SKEncodedImageFormat.Webp, 100).ToArray());
        Download();

        Game.Show(new Image(ManagedResources.Load<Sprite>("Bg/bg000")));
        // The file goes before the first frame is drawn, so drawing must not depend on reading the
        // package again.
        File.Delete(Game.Folder["data/downloads/bg/bg000.zip"]);

        Assert.Equal(SKColors.Red, Game.Step().ColorAt(0, 0));
    }

    [Theory]
    [InlineData(1, "0.01MB")]
    [InlineData(int.MaxValue, "4096.00MB")]
    public void The_question_names_the_size_and_no_key_answers_it(int sizeOfEach, string shown)
    {
        // Two entries of 1 byte make 2 bytes, which still show as 0.01MB and not as 0.00MB. Two of
        // int.MaxValue make 4294967294 bytes, or 4096.00MB, a sum that would overflow an int.
        List(new() { name = "a", size = sizeOfEach }, new() { name = "b", type = 1, size = sizeOfEach });
        OpenWindow();
        Await(() => Game.Shows($"ダウンロードデータが{shown}あります"));

        Game.Press(Key.Return, Key.Escape).Wait(1);

        Assert.True(Game.Shows(shown));
    }

    [Fact]
    public void Three_transfers_run_at_once_while_frames_go_on()
    {
        // The numbers 100 to 349 all have three digits, so their order as text, in which Transfers
        // sorts, is also their numeric order.
        string[] names = [.. Enumerable.Range(100, 250).Select(number => $"bg/{number}")];
        Offer(names);
        var gate = new TaskCompletionSource();
        // Each entry's answer waits at the gate, so the transfers counted below are those under
        // way at the same time.
        OnEntries(async (path, bytes, response) =>
        {
            await gate.Task;
            await LoopbackServer.SendWhole(path, bytes, response);
        });
        OpenWindow();
        Click("Yes");
        Await(() => Transfers.Length >= 3);
        long later = Game.App.Clock.Frame + 100;
        Await(() => Game.App.Clock.Frame > later);
        Assert.Equal(3, Transfers.Length);

        gate.SetResult();
        Await(() => IsClosed);

        // Equality with the names also shows that no entry was asked for twice.
        Assert.Equal(names, Transfers);
        Assert.Equal(["a.json", .. names], Downloaded);
    }

    [Fact]
    public void A_server_that_goes_away_and_comes_back_costs_one_retry()
    {
        Offer("a", "b", "c", "d", "e");
        // Entries get no answer at all, so three transfers are still waiting when the server
        // stops.
        OnEntries((_, _, _) => Task.CompletedTask);
        OpenWindow();
        Click("Yes");
        Await(() => Transfers.Length == 3);
        Server.Stop();
        // Waits for more than ten failures, to show that they share a single error window.
        Await(() => Game.Host.LogLines.Count(line => line == "AssetFile is not loaded.") > 10 && Game.Shows(Retry));
        Assert.Single(Game.Active<NetworkErrorWindow>());

        Server.Send = LoopbackServer.SendWhole;
        Server.Start();
        // 80% is four of the five entries: they arrive while the question is still open, and the
        // last one waits for the click.
        Await(() => Game.Shows("80%"));
        Click(Retry);
        Await(() => IsClosed);

        Assert.Equal(["a", "a.json", "b", "c", "d", "e"], Downloaded);
    }

    [Fact]
    public void A_server_that_stays_away_is_asked_only_a_few_times_a_second()
    {
        Offer([.. Enumerable.Range(0, 20).Select(number => $"{number}")]);
        OnEntries(LoopbackServer.SendHalf);
        OpenWindow();
        Click("Yes");
        Await(() => Transfers.Length > 40);

        // At 60 frames a second, 300 frames are 5 seconds, so 24 requests at most come to fewer
        // than five a second.
        var (before, later) = (Transfers.Length, Game.App.Clock.Frame + 300);
        Await(() => Game.App.Clock.Frame > later);
        Assert.InRange(Transfers.Length - before, 1, 24);

        Server.Send = LoopbackServer.SendWhole;
        // A transfer that broke off before might otherwise fail after the retry, and bring the question back.
        Await(() => Game.Shows("95%"));
        Click(Retry);
        Await(() => IsClosed);
    }

    [Fact]
    public void Between_two_sections_the_loading_view_does_not_keep_the_mouse_from_the_windows()
    {
        Game.Install("END").Install("""TEXT "二" PF END""", 1, 2).Start();
        // Nothing has been put on the site yet, so the request for the list fails and the retry
        // question appears.
        Await(() => Game.Shows(Retry));
        Offer("picture");

        Click(Retry);
        // This click gets through only if the loading view has let go of the mouse.
        Click("Yes");

        Await(() => Game.Shows("二"));
    }

    [Fact]
    public void A_list_that_does_not_parse_is_retried()
    {
        Files.Write("site/assets_brelk/a.json", "<html>Sign in to use this network</html>");
        OpenWindow();
        Await(() => Game.Shows("サーバーに接続できません"));

        // An empty list leaves nothing to ask about, so Escape, which presses the retry button, is
        // enough to get the window closed.
        List();
        Game.Wait(0.3f).Press(Key.Escape);

        Await(() => IsClosed);
    }

    [Fact]
    public void A_transfer_cut_short_leaves_no_file_until_it_is_retried()
    {
        Offer("bg/harbour");
        OnEntries(LoopbackServer.SendHalf);
        OpenWindow();
        Click("Yes");
        Await(() => Game.Shows(Retry));
        // Not even a.json is there: the list is not stored while an entry is still missing.
        Assert.Empty(Downloaded);

        Server.Send = LoopbackServer.SendWhole;
        Click(Retry);
        Await(() => IsClosed);

        Assert.Equal("bg/harbour", File.ReadAllText(Game.Folder["data/downloads/bg/harbour"]));
    }

    [Theory]
    [InlineData("picture")]
    [InlineData("a.json")]
    public void A_file_that_cannot_be_written_is_retried_until_it_can(string blocked)
    {
        Offer("picture");
        // A folder at the target path makes writing the file fail. Deleting it later without
        // recursion works only if nothing was put inside.
        var obstacle = Directory.CreateDirectory(Game.Folder["data/downloads/" + blocked]);
        OpenWindow();
        Click("Yes");
        Click(Retry);
        Await(() => Game.Shows(Retry));

        obstacle.Delete();
        Click(Retry);
        Await(() => IsClosed);

        Assert.Equal(["a.json", "picture"], Downloaded);
    }

    [Fact]
    public void Entries_that_would_leave_the_folder_or_replace_the_list_are_refused_and_the_rest_arrive()
    {
        // In turn: a path up and out, an absolute one, a backslash, a drive, the list's name in
        // capitals, a path beneath the list, and no name.
        string[] hostile = ["../saves/preferences.dat", Game.Folder["absolute"], @"..\x", "C:/x", "A.JSON", "a.json/x", ""];
        // The space and the hash must be escaped in the request, since a bare hash would end the
        // path of an address.
        Offer("good #1");
        List([.. hostile.Append("good #1").Select(name => new AssetBundleFile { name = name, type = 1, size = 1 })]);

        Download();

        Assert.Equal(["data/downloads/a.json", "data/downloads/good #1"], Game.Folder.Files);
        Assert.Null(ManagedResources.Load<Sprite>("../Resources/Bg/bg000"));
        // One error for each of the seven refused names, and one for the refused load just above.
        Assert.Equal(hostile.Length + 1, Game.Step().Errors.Count());
    }

    [Theory]
    [InlineData(AssetBundleFile.CACHED_PACKAGE, 500)]
    [InlineData(AssetBundleFile.CACHED_PACKAGE, -22)]
    [InlineData(AssetBundleFile.PLAIN_FILE, 500)]
    [InlineData(AssetBundleFile.PLAIN_FILE, -22)]
    public void A_package_damaged_in_its_content_or_its_index_gives_way_to_the_built_in_resource(int type, int offset)
    {
        const string Name = "sound/se/se01.zip";
        Pack("Sound/SE/SE01.wav", Wav.Of(new short[1000]));
        // Offset 500 counts from the start and -22 from the end, where the closing record of a zip
        // file without a comment begins. Flipping all eight bits makes sure that the byte changes.
        byte[] package = File.ReadAllBytes(Files[Served(Name)]);
        package[(package.Length + offset) % package.Length] ^= 0xFF;
        Files.Write(Served(Name), package);
        List(new AssetBundleFile { name = Name, type = type, size = 1 });
        Download();

        var request = ManagedResources.LoadAsync<AudioClip>("Sound/SE/SE01");
        // The result must not be there in the same frame, even when the package turns out to be
        // unusable.
        Assert.False(request.isDone);
        Game.Step();

        Assert.Equal(Game.App.Resources.Load<AudioClip>("Sound/SE/SE01")!.FrameCount, request.asset!.FrameCount);
    }

    [Fact]
    public void Music_that_a_later_run_unloaded_can_be_played_again()
    {
        Pack(Music + ".wav", Wav.Of(new short[7]));
        Download();
        SoundSystemManager.instance.PlayBGM(1);
        // Nothing needs fetching in this second run, yet it unloads resources and so stops the
        // music. The sound manager must not take the piece for still playing, or the next PlayBGM
        // would do nothing.
        OpenWindow();
        Await(() => IsClosed);
        Assert.DoesNotContain(Game.App.Audio.Sources, source => source.IsPlaying);

        SoundSystemManager.instance.PlayBGM(1);

        Assert.Contains(Game.App.Audio.Sources, source => source.IsPlaying);
    }

    /// <summary>
    /// The list is still sent whole, because without it the window would never get as far as asking
    /// for entries.
    /// </summary>
    void OnEntries(Func<string, byte[], HttpListenerResponse, Task> send) =>
        Server.Send = (path, bytes, response) =>
            (path.EndsWith("a.json") ? LoopbackServer.SendWhole : send)(path, bytes, response);
}
