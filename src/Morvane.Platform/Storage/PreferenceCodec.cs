/*
 * Turns the preference dictionary into one run of bytes and back. Encode writes the records end to
 * end with no count or header, and Decode reads until the bytes run out, so both must agree on the
 * order of key, kind and value.
 */
namespace Morvane.Platform.Storage;

/// <summary>The byte form of the preferences: for each, its key, a kind byte and its value.</summary>
static class PreferenceCodec
{
    /// <summary>
    /// These numbers, 0 to 2, are stored in the saves, so reordering the names would make existing
    /// files decode wrongly.
    /// </summary>
    enum Kind : byte { Int, Float, String }

    public static byte[] Encode(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var (key, value) in values)
        {
            // The key "hp" with the int 5 takes 8 bytes: 02 68 70 for the length and letters, 00
            // for the kind, 05 00 00 00 for the value.
            writer.Write(key);
            switch (value)
            {
                case int number:
                    writer.Write((byte)Kind.Int);
                    writer.Write(number);
                    break;
                case float number:
                    writer.Write((byte)Kind.Float);
                    writer.Write(number);
                    break;
                default:
                    writer.Write((byte)Kind.String);
                    writer.Write((string)value);
                    break;
            }
        }
        return stream.ToArray();
    }

    /// <summary>Reads what <see cref="Encode"/> wrote; the file's seal has already vouched for that.</summary>
    public static Dictionary<string, object> Decode(byte[] bytes)
    {
        var values = new Dictionary<string, object>();
        using var reader = new BinaryReader(new MemoryStream(bytes));
        while (reader.BaseStream.Position < bytes.Length)
        {
            // The index is evaluated before the switch, so the key is read first, as it was
            // written.
            values[reader.ReadString()] = (Kind)reader.ReadByte() switch
            {
                Kind.Int => reader.ReadInt32(),
                Kind.Float => reader.ReadSingle(),
                _ => reader.ReadString(),
            };
        }
        return values;
    }
}
