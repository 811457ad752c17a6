using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace HullDown.Tests.Engine;

/// <summary>Writes a PNG of any kind and depth, not interlaced, with its rows filtered each way in turn.</summary>
internal static class PngFile
{
    public static byte[] Write(int width, byte kind, byte depth, byte[][] rows, params (string Type, byte[] Body)[] chunks)
    {
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", Header((uint)width, (uint)rows.Length, depth, kind));
        foreach (var (type, body) in chunks)
            Chunk(file, type, body);

        int channels = kind switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        Chunk(file, "IDAT", Compressed(rows, Math.Max(1, channels * depth / 8)));
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    public static byte[] Header(uint width, uint height, byte depth, byte kind)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, width);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (depth, kind);
        return header;
    }

    /// <summary>The file with one more chunk just before its end.</summary>
    public static byte[] BeforeEnd(byte[] png, string type, byte[] body) => [.. png[..^12], .. Chunk(type, body), .. png[^12..]];

    /// <summary>
    /// The file with the body of a chunk of that type changed, under a checksum that fits or not: the first such chunk, or
    /// the one that many after it.
    /// </summary>
    public static byte[] Changed(byte[] png, string type, Func<byte[], byte[]> change, bool resealed = true, int index = 0)
    {
        int at = Find(png, type, index);
        int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
        byte[] chunk = Chunk(type, change(png[(at + 8)..(at + 8 + length)]));
        if (!resealed)
            chunk[^1] ^= 1;
        return [.. png[..at], .. chunk, .. png[(at + 12 + length)..]];
    }

    /// <summary>
    /// The file with the first letter of a chunk's type in the other case, under the checksum that it had: one bit spoilt on
    /// the way, which can make a chunk that a picture needs read as one that a reader may skip.
    /// </summary>
    public static byte[] Flipped(byte[] png, string type, int index = 0)
    {
        byte[] flipped = [.. png];
        flipped[Find(png, type, index) + 4] ^= 0x20;
        return flipped;
    }

    /// <summary>The file with its pixels in two chunks, as an encoder that writes them a buffer at a time gives them.</summary>
    public static byte[] SplitPixels(byte[] png)
    {
        int at = Find(png, "IDAT", 0);
        int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
        var (first, second) = (png[(at + 8)..(at + 8 + length / 2)], png[(at + 8 + length / 2)..(at + 8 + length)]);
        return [.. png[..at], .. Chunk("IDAT", first), .. Chunk("IDAT", second), .. png[(at + 12 + length)..]];
    }

    /// <summary>Compressed rows, each of that many bytes with its filter, with one row's filter changed.</summary>
    public static byte[] Refiltered(byte[] compressed, int rowBytes, int row, byte filter)
    {
        using var rows = new MemoryStream();
        using (var inflating = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress))
            inflating.CopyTo(rows);

        byte[] changed = rows.ToArray();
        changed[row * rowBytes] = filter;
        using var recompressed = new MemoryStream();
        using (var deflating = new ZLibStream(recompressed, CompressionLevel.Fastest, leaveOpen: true))
            deflating.Write(changed);
        return recompressed.ToArray();
    }

    public static byte[] Chunk(string type, byte[] body)
    {
        using var chunk = new MemoryStream();
        Chunk(chunk, type, body);
        return chunk.ToArray();
    }

    /// <summary>Where the chunk of that type begins that is that many after the first of them.</summary>
    private static int Find(byte[] png, string type, int index)
    {
        for (int at = 8; ; at += 12 + BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at)))
        {
            if (Encoding.ASCII.GetString(png, at + 4, 4) == type && index-- == 0)
                return at;
        }
    }

    private static byte[] Compressed(byte[][] rows, int unit)
    {
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            var above = new byte[rows[0].Length];
            foreach (var (index, row) in rows.Index())
            {
                int filter = index % 5;
                zlib.WriteByte((byte)filter);
                for (int at = 0; at < row.Length; at++)
                {
                    var (left, upLeft) = at >= unit ? (row[at - unit], above[at - unit]) : (0, 0);
                    int predicted = filter switch
                    {
                        1 => left,
                        2 => above[at],
                        3 => (left + above[at]) / 2,
                        4 => Paeth(left, above[at], upLeft),
                        _ => 0,
                    };
                    zlib.WriteByte((byte)(row[at] - predicted));
                }

                above = row;
            }
        }

        return compressed.ToArray();
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        int guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    private static void Chunk(Stream file, string type, byte[] body)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. body];
        var number = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, body.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ crc >> 1 : crc >> 1;
        }

        return ~crc;
    }
}
