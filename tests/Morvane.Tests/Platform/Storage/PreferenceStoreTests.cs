/*
 * Puts PreferenceStore through restarts, damage, a wrong password and a failed write, with real
 * files in a temporary folder. A restart is played by Open, which makes a new store over the same
 * folder, so that what it reads can only come from the disk. SaveProgress is one whole session:
 * open, set, save. Errors from the stores of a test gather in one list.
 */
using System.Text;
using CsCheck;
using Morvane.Platform.Storage;
using Morvane.Tests.Support;

namespace Morvane.Tests.Platform.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    const string Current = PreferenceStore.FileName;

    readonly TempFolder folder = new();
    readonly List<string> errors = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_saved_values_survive_a_restart_and_none_is_readable_on_disk()
    {
        var store = Open();
        store.SetInt("bgm", -7);
        store.SetFloat("ratio", 0.25f);
        store.SetString("save01", "灯台 lighthouse");
        store.SetInt("deleted", 1);
        store.DeleteKey("deleted");
        Assert.True(store.Save());
        // Set after the save, so this store sees 9 while the next one still reads -7.
        store.SetInt("bgm", 9);

        var next = Open();

        Assert.Equal(9, store.GetInt("bgm", 5));
        Assert.Equal((-7, 0.25f), (next.GetInt("bgm", 5), next.GetFloat("ratio", 0)));
        Assert.Equal("灯台 lighthouse", next.GetString("save01", ""));
        Assert.Equal(5, next.GetInt("deleted", 5));
        // Latin-1 turns every byte into one character, so the search works on bytes that are not
        // text.
        Assert.DoesNotContain("lighthouse", Encoding.Latin1.GetString(File.ReadAllBytes(folder[Current])));
        Assert.Empty(errors);
    }

    [Fact]
    public void An_unchanged_store_is_not_written()
    {
        SaveProgress(1);
        byte[] before = File.ReadAllBytes(folder[Current]);

        SaveProgress(1);

        // Writing again would have put the first save aside as a second file.
        Assert.Equal([Current], folder.Files);
        Assert.Equal(before, File.ReadAllBytes(folder[Current]));
    }

    [Fact]
    public void Any_damage_falls_back_to_the_save_before_and_the_damaged_file_is_kept()
    {
        SaveProgress(1);
        int round = 0;
        // The flip is never 0, so the XOR always changes the byte; a cut at 0 leaves an empty
        // file. One thread, because the rounds share the folder, the error list and the counter.
        Gen.Select(Gen.Int[0, 45], Gen.Byte[1, 255], Gen.Bool).Sample((at, flip, truncate) =>
        {
            SaveProgress(2);
            byte[] damaged = File.ReadAllBytes(folder[Current]);
            damaged[at] ^= flip;
            damaged = truncate ? damaged[..at] : damaged;
            folder.Write(Current, damaged);
            errors.Clear();

            var store = Open();

            Assert.Equal(1, store.GetInt("progress", 0));
            Assert.NotEmpty(errors);
            // This writes progress 1 back as the current save, so the next round's SaveProgress(2)
            // again has 1 behind it.
            Assert.True(store.Save());
            Assert.Equal(damaged, File.ReadAllBytes(folder[$"{Current}.damaged{++round}"]));
        }, iter: 30, threads: 1);
    }

    [Fact]
    public void Another_password_reads_nothing_and_destroys_nothing()
    {
        SaveProgress(1);
        SaveProgress(2);

        var stranger = Open("another password");
        Assert.False(stranger.HasKey("progress"));
        // Several saves, so that the owner's file has to outlive more than the first replacement.
        foreach (int progress in (int[])[7, 8, 9])
        {
            stranger.SetInt("progress", progress);
            stranger.Save();
        }

        File.Move(folder[Current + ".damaged1"], folder[Current], overwrite: true);
        Assert.Equal(2, Open().GetInt("progress", 0));
    }

    [Fact]
    public void A_failed_write_is_reported_keeps_the_old_save_and_is_made_good_by_the_next()
    {
        SaveProgress(1);
        // A folder with the name of the file that a save writes first makes that save fail.
        var obstacle = Directory.CreateDirectory(folder[Current + ".new"]);
        var store = Open();
        store.SetInt("progress", 2);

        Assert.False(store.Save());
        Assert.Single(errors);
        Assert.Equal(1, Open().GetInt("progress", 0));

        obstacle.Delete();
        // Nothing is set again: after a failed save the store must still count as changed.
        Assert.True(store.Save());
        Assert.Equal(2, Open().GetInt("progress", 0));
    }

    PreferenceStore Open(string password = "password") => new(folder.Root, password, "salt", errors.Add);

    void SaveProgress(int progress)
    {
        var store = Open();
        store.SetInt("progress", progress);
        Assert.True(store.Save());
    }
}
