using System.Text;

namespace Morvane.Game.Common.Util;

/// <summary>The game's own 32-bit checksum, which fingerprints choice lists.</summary>
/// <remarks>Not the common CRC-32: the table is built high bit first, while the register shifts right.</remarks>
public static class CRC32
{
    const uint Polynomial = 0x04C11DB7;

    static readonly uint[] CRC32Table = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    public static uint Calc(string text) => Calc(Encoding.UTF8.GetBytes(text));

    public static uint Calc(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
            crc = CRC32Table[(byte)(crc ^ next)] ^ (crc >> 8);
        return ~crc;
    }

    static uint TableEntry(int index)
    {
        uint entry = (uint)index << 24;
        for (int bit = 0; bit < 8; bit++)
            entry = entry >> 31 == 1 ? (entry << 1) ^ Polynomial : entry << 1;
        return entry;
    }
}
