using System.Buffers.Binary;

namespace Morvane.Game.Story.Engine.Format;

/// <summary>A place in a script where a saved game can resume.</summary>
public readonly record struct SaveTag(int Tag, int Address);

/// <summary>One section's compiled script: a header, the code and the table of its save tags.</summary>
public sealed class ChapterScript
{
    /// <summary>The size of the header. Addresses are offsets in the file, so this is also the first one.</summary>
    public const int CODE_START = 8;

    /// <summary>Marks the entry of the think break; it never saves.</summary>
    public const int TABASYSTEM_SAVE_TAG = 30000;

    const int TAG_RECORD_SIZE = 5;

    ChapterScript(byte[] data, SaveTag[] saveTagTable)
    {
        Data = data;
        SaveTagTable = saveTagTable;
    }

    /// <summary>The file up to the end of its code.</summary>
    public byte[] Data { get; }

    public IReadOnlyList<SaveTag> SaveTagTable { get; }

    /// <exception cref="ScriptException">The file is shorter than its header says.</exception>
    public static ChapterScript Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < CODE_START)
            throw new ScriptException("the script is truncated");

        int numSaveTags = Math.Max(0, GetIntParam2(file, 0));
        int scriptSize = GetIntParam2(file, sizeof(int));
        if (scriptSize < CODE_START || scriptSize + (long)numSaveTags * TAG_RECORD_SIZE > file.Length)
            throw new ScriptException("the script is truncated");

        // Unlike the rest of the file, the tag table is big-endian.
        var tags = new SaveTag[numSaveTags];
        for (int i = 0; i < tags.Length; i++)
        {
            var record = file.Slice(scriptSize + i * TAG_RECORD_SIZE, TAG_RECORD_SIZE);
            tags[i] = new SaveTag(record[0] << 8 | record[1], record[2] << 16 | record[3] << 8 | record[4]);
        }
        return new ChapterScript(file[..scriptSize].ToArray(), tags);
    }

    /// <summary>Makes the file for code whose first byte has the address <see cref="CODE_START"/>.</summary>
    public static byte[] Build(ReadOnlySpan<byte> code, IReadOnlyCollection<SaveTag> saveTags)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(saveTags.Count);
        writer.Write(CODE_START + code.Length);
        writer.Write(code);
        foreach (var (tag, address) in saveTags)
            file.Write([(byte)(tag >> 8), (byte)tag, (byte)(address >> 16), (byte)(address >> 8), (byte)address]);
        return file.ToArray();
    }

    /// <summary>The address of the first record with this tag, or 0 when there is none.</summary>
    public int GetAddressBySaveTag(int tag) => SaveTagTable.FirstOrDefault(record => record.Tag == tag).Address;

    static int GetIntParam2(ReadOnlySpan<byte> file, int offset) => BinaryPrimitives.ReadInt32LittleEndian(file[offset..]);
}
