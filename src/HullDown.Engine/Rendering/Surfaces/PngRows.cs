using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace HullDown.Engine.Rendering;

/// <summary>
/// Reads a PNG that is not interlaced from the top down, a row at a time, into premultiplied RGBA, giving the pixels that
/// its codec gives. The codec can only begin at the first row, so it would decode every row above a band again.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private readonly ZLibStream data;
    private readonly int width;
    private readonly Kind kind;
    private readonly int depth;

    /// <summary>The bytes that a filter looks back over: one whole pixel, or one byte of pixels smaller than that.</summary>
    private readonly int unit;

    /// <summary>Each entry premultiplied, and the ones beyond the file's own repeating its last, as the codec's do.</summary>
    private readonly byte[] palette = new byte[256 * 4];

    /// <summary>The samples of the one colour that is transparent, for grey and colour without alpha.</summary>
    private readonly int[]? transparent;

    private byte[] row;
    private byte[] above;
    private bool ended;

    private PngRows(ReadOnlySpan<byte> header, byte[] compressed, ReadOnlySpan<byte> colours, ReadOnlySpan<byte> transparency)
    {
        width = BinaryPrimitives.ReadInt32BigEndian(header);
        (depth, kind) = (header[8], (Kind)header[9]);
        int channels = kind switch { Kind.Rgb => 3, Kind.GreyAlpha => 2, Kind.Rgba => 4, _ => 1 };
        unit = Math.Max(1, channels * depth / 8);
        row = new byte[(width * channels * depth + 7) / 8];
        above = new byte[row.Length];
        data = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);

        // The codec takes no more entries than the depth can point to, and no alphas for entries that it did not take.
        int count = Math.Min(colours.Length / 3, kind == Kind.Palette ? 1 << depth : 256);
        var alphas = transparency.Length <= count ? transparency : [];
        for (int index = 0; index < 256; index++)
        {
            int entry = Math.Min(index, count - 1);
            var (red, green, blue) = entry < 0 ? (0, 0, 0) : (colours[entry * 3], colours[entry * 3 + 1], colours[entry * 3 + 2]);
            int alpha = entry >= 0 && entry < alphas.Length ? alphas[entry] : 255;
            Premultiplied(palette.AsSpan(index * 4), red, green, blue, alpha);
        }

        if (kind is Kind.Grey or Kind.Rgb && transparency.Length == 2 * channels)
        {
            transparent = new int[channels];
            int largest = depth == 16 ? 0xFFFF : (1 << depth) - 1;
            for (int channel = 0; channel < channels; channel++)
                transparent[channel] = BinaryPrimitives.ReadUInt16BigEndian(transparency[(channel * 2)..]) & largest;
        }
    }

    /// <summary>The rows of a PNG that is not interlaced; null for any other picture.</summary>
    public static PngRows? Open(byte[] bytes)
    {
        ReadOnlySpan<byte> file = bytes;
        if (!file.StartsWith((ReadOnlySpan<byte>)[137, 80, 78, 71, 13, 10, 26, 10]))
            return null;

        ReadOnlySpan<byte> header = [], colours = [], transparency = [];
        using var compressed = new MemoryStream();
        for (var at = 8L; at + 8 <= file.Length;)
        {
            // A file that ends early gives what it holds, as it does to the codec.
            long length = BinaryPrimitives.ReadUInt32BigEndian(file[(int)at..]);
            var type = file.Slice((int)at + 4, 4);
            var body = file.Slice((int)at + 8, (int)Math.Min(length, file.Length - at - 8));
            at += 12 + length;
            if (type.SequenceEqual("IHDR"u8))
                header = body;
            else if (type.SequenceEqual("PLTE"u8))
                colours = body;
            else if (type.SequenceEqual("tRNS"u8))
                transparency = body;
            else if (type.SequenceEqual("IDAT"u8))
                compressed.Write(body);
            else if (type.SequenceEqual("IEND"u8))
                break;
        }

        // An interlaced picture gives its last row only with its last pass.
        bool readable = header.Length == 13 && Enum.IsDefined((Kind)header[9]) && header[12] == 0;
        return readable ? new PngRows(header, compressed.ToArray(), colours, transparency) : null;
    }

    /// <summary>Fills the first rows of the band with the picture's next ones. Rows that the file lacks are left clear.</summary>
    /// <exception cref="InvalidDataException">The rows cannot be decoded.</exception>
    public void Read(SKBitmap band, int rows)
    {
        var pixels = band.GetPixelSpan();
        for (int line = 0; line < rows; line++)
        {
            var target = pixels.Slice(line * band.RowBytes, width * 4);
            (row, above) = (above, row);
            int filter = ended ? -1 : data.ReadByte();
            ended = filter < 0 || data.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) < row.Length;
            if (ended)
            {
                target.Clear();
                continue;
            }

            Unfilter(filter);
            Unpack(target);
        }
    }

    public void Dispose() => data.Dispose();

    private static void Premultiplied(Span<byte> pixel, int red, int green, int blue, int alpha)
    {
        pixel[0] = (byte)((red * alpha + 127) / 255);
        pixel[1] = (byte)((green * alpha + 127) / 255);
        pixel[2] = (byte)((blue * alpha + 127) / 255);
        pixel[3] = (byte)alpha;
    }

    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        int guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    private void Unfilter(int filter)
    {
        // A filter a loop, as this is done for every byte of the picture.
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (int at = unit; at < row.Length; at++)
                    row[at] += row[at - unit];
                break;
            case 2:
                for (int at = 0; at < row.Length; at++)
                    row[at] += above[at];
                break;
            case 3:
                for (int at = 0; at < row.Length; at++)
                    row[at] += (byte)(((at >= unit ? row[at - unit] : 0) + above[at]) / 2);
                break;
            case 4:
                for (int at = 0; at < row.Length; at++)
                    row[at] += at >= unit ? Paeth(row[at - unit], above[at], above[at - unit]) : above[at];
                break;
            default:
                throw new InvalidDataException($"A row of the picture has the unknown filter {filter}.");
        }
    }

    private void Unpack(Span<byte> target)
    {
        for (int x = 0; x < width; x++)
        {
            var pixel = target.Slice(x * 4, 4);
            switch (kind)
            {
                case Kind.Palette:
                    palette.AsSpan(Sample(x) * 4, 4).CopyTo(pixel);
                    break;
                case Kind.Grey:
                    int grey = Sample(x);
                    Premultiplied(pixel, Eight(grey), Eight(grey), Eight(grey), grey == transparent?[0] ? 0 : 255);
                    break;
                case Kind.Rgb:
                    var (red, green, blue) = (Sample(3 * x), Sample(3 * x + 1), Sample(3 * x + 2));
                    bool clear = transparent is [var clearRed, var clearGreen, var clearBlue]
                        && (red, green, blue) == (clearRed, clearGreen, clearBlue);
                    Premultiplied(pixel, Eight(red), Eight(green), Eight(blue), clear ? 0 : 255);
                    break;
                case Kind.GreyAlpha:
                    grey = Eight(Sample(2 * x));
                    Premultiplied(pixel, grey, grey, grey, Eight(Sample(2 * x + 1)));
                    break;
                case Kind.Rgba:
                    int at = 4 * x;
                    Premultiplied(pixel, Eight(Sample(at)), Eight(Sample(at + 1)), Eight(Sample(at + 2)), Eight(Sample(at + 3)));
                    break;
            }
        }
    }

    /// <summary>The sample at that place in the row, at the picture's depth.</summary>
    private int Sample(int index) => depth switch
    {
        16 => row[2 * index] << 8 | row[2 * index + 1],
        8 => row[index],
        _ => row[index * depth / 8] >> (8 - depth - index * depth % 8) & (1 << depth) - 1,
    };

    /// <summary>A sample in eight bits: a deeper one loses its low byte, a shallower one is stretched over the range.</summary>
    private int Eight(int sample) => depth == 16 ? sample >> 8 : sample * 255 / ((1 << depth) - 1);

    private enum Kind : byte
    {
        Grey = 0,
        Rgb = 2,
        Palette = 3,
        GreyAlpha = 4,
        Rgba = 6,
    }
}
