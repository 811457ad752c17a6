/*
 * Computes a CRC-32 a byte at a time, using a table of 256 remainders that is built once.
 */
namespace HullDown.Engine.Rendering;

/// <summary>The checksum that each chunk of a PNG carries over its type and body.</summary>
internal static class ChunkChecksum
{
    private static readonly uint[] Table = MakeTable();

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte value in bytes)
            sum = Table[(byte)(sum ^ value)] ^ sum >> 8;

        // Undoes the all-ones start, so empty input gives 0.
        return ~sum;
    }

    private static uint[] MakeTable()
    {
        var table = new uint[256];
        for (uint index = 0; index < 256; index++)
        {
            uint entry = index;
            // Divides bit by bit, lowest first, which is why the polynomial stands in its
            // bit-reversed form.
            for (int bit = 0; bit < 8; bit++)
                entry = (entry & 1) != 0 ? 0xEDB88320 ^ entry >> 1 : entry >> 1;
            table[index] = entry;
        }

        return table;
    }
}
