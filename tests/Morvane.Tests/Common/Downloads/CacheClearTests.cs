/*
 * Tests the window that clears downloaded content, in a game that has fetched from a local server.
 * The constructor stores a save and downloads three packages before each test; Open then shows the
 * window and counts its callbacks.
 */
using Morvane.Game.Common.Downloads;
using Morvane.Game.Common.Resources;
using Morvane.Game.Common.Settings;
using Morvane.Platform.Input;
using Morvane.Tests.Support;

namespace Morvane.Tests.Common.Downloads;

public sealed class CacheClearTests : ContentSite
{
    int callbacks;

    public CacheClearTests()
    {
        PlayerPrefsWrapper.SetString(PrefKey.Of(PrefKey.SAVE_DATA, 2), "precious");
        PlayerPrefsWrapper.Save();
        PackText("Memo/Note", "downloaded");
        PackText("Texts/Other", "downloaded");
        Pack("Sound/SE/SE01.wav", Wav.Of([1]));
        Download();
    }

    [Fact]
    public void It_counts_its_steps_and_deletes_every_download_but_no_save()
    {
        Open().Click("OK");
        for (int step = 1; step <= 9; step++)
        {
            Assert.True(Game.Shows($"{step}/9"));
            Game.Step();
        }
        Game.UntilShown("削除しました").Wait(0.3f).Click("CLOSE").Wait(0.5f);

        Assert.Equal(1, callbacks);
        // The save from the constructor is the one file left, so the stored list of downloads is
        // gone too.
        Assert.Equal(["data/saves/preferences.dat"], Game.Folder.Files);
        Assert.Null(ManagedResources.Load<string>("Memo/Note"));
    }

    [Fact]
    public void Cancelling_deletes_nothing()
    {
        // Return comes before Escape here, so it must not confirm the deletion.
        Open().Press(Key.Return, Key.Escape).Wait(0.5f);

        Assert.Equal(1, callbacks);
        Assert.Equal("downloaded", ManagedResources.Load<string>("Memo/Note"));
    }

    [Fact]
    public void What_could_not_be_deleted_is_admitted()
    {
        // A folder with a file in it takes the package's place, so deleting that path as a file
        // fails.
        File.Delete(Game.Folder["data/downloads/texts/other.zip"]);
        Game.Folder.Write("data/downloads/texts/other.zip/in-the-way", "");

        Open().Click("OK").UntilShown("削除できませんでした").Wait(0.3f).Press(Key.Escape).Wait(0.5f);

        Assert.Equal(1, callbacks);
    }

    TestGame Open()
    {
        CacheClearWindow.Show(() => callbacks++);
        return Game.Wait(0.4f);
    }
}
