using System.Buffers.Text;
using Morvane.Game.Common.Settings;
using Morvane.Platform;

namespace Morvane.Game.Story.Engine.Saves;

/// <summary>What a list of saved games shows of one slot. Title and section are 0 when it cannot be loaded.</summary>
public sealed record SnapshotInfo(int Title, int Chapter, string Place, string DateTime)
{
    public bool HasData => Title != 0;
}

public enum SaveOutcome { Saved, NoSnapshot, WriteFailed }

/// <summary>The save slots, each a <see cref="SnapshotRecord"/> as Base64 text in the preferences.</summary>
public static class SaveSlots
{
    /// <summary>The snapshot written or loaded last; saving from the menu copies it. Empty until there is one.</summary>
    public static string TmpSaveDataString
    {
        get => App.Current.Service<LastSnapshot>().Text;
        set => App.Current.Service<LastSnapshot>().Text = value;
    }

    public static string Key(int slot) => PrefKey.Of(PrefKey.SAVE_DATA, slot);

    /// <summary>The header of a slot. A damaged record reads as an empty slot.</summary>
    public static SnapshotInfo GetSnapshotInfo(int slot) => Describe(LoadBytes(Key(slot), peek: true), out _);

    /// <summary>The header of a slot, and as many of its system flags as fit.</summary>
    public static SnapshotInfo GetSnapshotSF(int slot, int[] systemFlags)
    {
        var info = Describe(LoadBytes(Key(slot), peek: true), out var record);
        record?.SFlag.AsSpan(0, Math.Min(systemFlags.Length, record.SFlag.Length)).CopyTo(systemFlags);
        return info;
    }

    /// <summary>Reads a slot to play on from; null when it is empty, damaged or of another version.</summary>
    public static SnapshotRecord? Load(int slot)
    {
        var record = LoadBytes(Key(slot), peek: false) is { } bytes ? SnapshotRecord.Parse(bytes) : null;
        // What cannot be loaded must not be copied over a good slot by the next save from the menu.
        if (record == null)
            TmpSaveDataString = "";
        return record;
    }

    /// <summary>Stores a record; false when the store could not be written to disk.</summary>
    public static bool SaveBytes(string key, byte[] bytes)
    {
        TmpSaveDataString = Convert.ToBase64String(bytes);
        PlayerPrefsWrapper.SetString(key, TmpSaveDataString);
        return PlayerPrefsWrapper.Save();
    }

    /// <summary>Saves from the menu. Unless the slot reaches the disk, it keeps what it had.</summary>
    public static SaveOutcome CopyLastSnapshot(int slot)
    {
        if (TmpSaveDataString == "")
            return SaveOutcome.NoSnapshot;
        string before = PlayerPrefsWrapper.GetString(Key(slot), "");
        PlayerPrefsWrapper.SetString(Key(slot), TmpSaveDataString);
        if (PlayerPrefsWrapper.Save())
            return SaveOutcome.Saved;
        // Left in memory, the refused save would replace the old one at the next write that succeeds.
        PlayerPrefsWrapper.SetString(Key(slot), before);
        return SaveOutcome.WriteFailed;
    }

    /// <param name="peek">Leave <see cref="TmpSaveDataString"/> as it is.</param>
    public static byte[]? LoadBytes(string key, bool peek)
    {
        string text = PlayerPrefsWrapper.GetString(key, "");
        if (!peek)
            TmpSaveDataString = text;
        return text != "" && Base64.IsValid(text) ? Convert.FromBase64String(text) : null;
    }

    static SnapshotInfo Describe(byte[]? bytes, out SnapshotRecord? record)
    {
        record = bytes == null ? null : SnapshotRecord.Parse(bytes);
        if (record != null)
            return new(record.Title, record.Chapter, record.Stage.Place, record.Date);
        return new(0, 0, bytes != null && SnapshotRecord.IsOtherVersion(bytes) ? "different version data" : "no data", "");
    }

    sealed class LastSnapshot
    {
        public string Text { get; set; } = "";
    }
}
