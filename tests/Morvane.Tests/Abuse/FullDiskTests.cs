/*
 * Plays two short sections while the store cannot be written, then with room again, then full once
 * more. After each stage OnDisk opens a second game on the same settings, so the assertions see
 * what a restart would find, not what the running game holds in memory.
 */
using Morvane.Game.Common;
using Morvane.Game.Story.Engine.Records;
using Morvane.Game.Story.Engine.Saves;
using Morvane.Tests.Support;

namespace Morvane.Tests.Abuse;

public sealed class FullDiskTests : IDisposable
{
    const string Warning = "オートセーブできませんでした";

    readonly TestGame game = new TestGame().Compile(
        ("01-01", "save 1 \"一\"\n一枚目。\nsave 2 \"二\"\n二枚目。"),
        ("01-02", "save 1 \"三\"\n三枚目。\nsave 2 \"四\"\n四枚目。\nsave 3 \"五\"\n五枚目。"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_disk_is_told_keeps_the_saves_lets_the_story_go_on_and_gets_everything_once_there_is_room()
    {
        game.Start().UntilPage();
        FillDisk();

        game.ReadPage();
        DismissWarning().ReadPage();
        game.UntilSectionStarts().ReadUntil("三枚目。");
        // Only the save made before the disk filled is there, and the finished first section is
        // not recorded yet.
        Assert.Equal(("一", 0), OnDisk());

        MakeRoom();
        game.ReadUntil("四枚目。");
        // The next save that succeeds also brings the section completed in the meantime, hence 1.
        Assert.Equal(("四", 1), OnDisk());

        FillDisk();
        game.ReadPage();
        DismissWarning();
        Assert.Equal(("四", 1), OnDisk());
    }

    // The store's file opens but takes no byte, and no download can be made at all.
    void FillDisk()
    {
        // On Linux, writing to this device fails with a "no space left" error although opening it
        // works.
        File.CreateSymbolicLink(game.NextStoreFile, "/dev/full");
        game.Folder.Write("data/downloads", "");
    }

    /// <summary>
    /// Deleting removes the link, not the device it points to.
    /// </summary>
    void MakeRoom() => File.Delete(game.NextStoreFile);

    TestGame DismissWarning() => game.UntilShown(Warning).Wait(1).Click("OK").Until(() => !game.Shows(Warning));

    (string Place, int SectionsCompleted) OnDisk()
    {
        using var restarted = new TestGame(_ => game.Settings);
        return (SaveSlots.GetSnapshotInfo(Definition.AUTO_SAVE_DATA_NO).Place, TitleProgress.HighestChapter(1));
    }
}
