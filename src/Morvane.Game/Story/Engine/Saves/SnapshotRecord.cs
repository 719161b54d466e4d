/*
 * Holds the state of a game in progress and converts it to and from the bytes of a save slot.
 * ToBytes and Parse handle the version number themselves, then both run Transfer, one with
 * delegates that write and the other with delegates that read. The sequence of calls in Transfer
 * is therefore the file format, and a change to it makes existing records unreadable or misread
 * unless the version changes too.
 */
using System.Buffers.Binary;
using Morvane.Game.Story.Engine.Records;

namespace Morvane.Game.Story.Engine.Saves;

/// <summary>A game in progress at a save tag, and its bytes in a save slot.</summary>
public sealed class SnapshotRecord
{
    public const int SnapShotVersion = 1;

    public int Title { get; set; }
    public int Chapter { get; set; }
    public string Date { get; set; } = "";
    public int Tag { get; set; }
    /// <summary>
    /// The array lengths are not stored, so both flag sizes are part of the format: an array of
    /// another length would shift every field after it.
    /// </summary>
    public int[] UFlag { get; init; } = new int[FlagStore.UFLAG_SIZE];
    public int[] SFlag { get; init; } = new int[FlagStore.SFLAG_SIZE];
    public SavedStage Stage { get; init; } = new();

    /// <summary>
    /// Fewer than four bytes hold no version, so they count as damaged rather than as another
    /// version.
    /// </summary>
    public static bool IsOtherVersion(byte[] bytes) =>
        bytes.Length >= sizeof(int) && BinaryPrimitives.ReadInt32LittleEndian(bytes) != SnapShotVersion;

    /// <summary>The record in these bytes; null when they are cut short or of another version.</summary>
    public static SnapshotRecord? Parse(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            if (reader.ReadInt32() != SnapShotVersion)
                return null;
            var record = new SnapshotRecord();
            // The reading delegates ignore the value passed in, which is only the new record's
            // default, and return the next one from the stream.
            record.Transfer(_ => reader.ReadInt32(), _ => reader.ReadString());
            return record;
        }
        catch (Exception damage) when (damage is IOException or FormatException)
        {
            // Running out of bytes raises EndOfStreamException, an IOException, and a malformed
            // string length raises FormatException. The half-filled record is dropped, so a caller
            // gets a whole record or none.
            return null;
        }
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(SnapShotVersion);
        // Each delegate returns what it was given, so the assignments in Transfer leave the record
        // unchanged. This matters because MakeSnapshot passes in the running game's own arrays and
        // stage.
        Transfer(
            number =>
            {
                writer.Write(number);
                return number;
            },
            text =>
            {
                writer.Write(text);
                return text;
            });
        return stream.ToArray();
    }

    /// <summary>Passes every field through a reader or a writer, so that the order of the record is told only once.</summary>
    void Transfer(Func<int, int> number, Func<string, string> text)
    {
        Title = number(Title);
        Chapter = number(Chapter);
        Stage.Place = text(Stage.Place);
        Date = text(Date);
        Tag = number(Tag);
        Flags(UFlag);
        Flags(SFlag);
        Stage.Background = number(Stage.Background);
        // Portrait fields are stored field by field, not slot by slot: three bodies, then three
        // expressions, and the others further down.
        Slots(slot => slot.Body = number(slot.Body));
        Slots(slot => slot.Expression = number(slot.Expression));
        Stage.Music = number(Stage.Music);
        Stage.LoopingEffect = number(Stage.LoopingEffect);
        Stage.MessageWindow = number(Stage.MessageWindow);
        Stage.NamePlate = text(Stage.NamePlate);
        Stage.TouchX = number(Stage.TouchX);
        Stage.TouchY = number(Stage.TouchY);
        Stage.TouchW = number(Stage.TouchW);
        Stage.TouchH = number(Stage.TouchH);
        Stage.FaceWindow = number(Stage.FaceWindow);
        Stage.SelectAlignment = number(Stage.SelectAlignment);
        Stage.SelectSpecial = number(Stage.SelectSpecial);
        Slots(slot => slot.Animation = number(slot.Animation));
        Stage.CommandBackground = number(Stage.CommandBackground);
        Slots(slot => slot.Action = number(slot.Action));
        Slots(slot => slot.X = number(slot.X));
        Slots(slot => slot.Y = number(slot.Y));
        Slots(slot => slot.ScalePercent = number(slot.ScalePercent));
        Stage.TPSGauge = number(Stage.TPSGauge);
        Stage.TurnGauge = number(Stage.TurnGauge);
        Stage.TextFullScreen = number(Stage.TextFullScreen);

        void Flags(int[] flags)
        {
            for (int index = 0; index < flags.Length; index++)
                flags[index] = number(flags[index]);
        }

        void Slots(Action<SavedPortrait> field)
        {
            foreach (var slot in Stage.Portraits)
                field(slot);
        }
    }
}
