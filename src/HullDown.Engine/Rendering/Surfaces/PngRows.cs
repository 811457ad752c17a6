using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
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
        int channels = Channels(kind);
        unit = Math.Max(1, channels * depth / 8);
        row = new byte[(int)RowBytes(width, channels, depth)];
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

    /// <summary>Why the rows ended before the picture, when a row is at fault; empty otherwise.</summary>
    public string Fault { get; private set; } = "";

    /// <summary>The rows of a PNG that is not interlaced; null for any other picture.</summary>
    /// <param name="size">The size that its codec read, from the same header.</param>
    /// <exception cref="InvalidDataException">The file breaks the rules of a PNG, or is not a picture of that size.</exception>
    public static PngRows? Open(byte[] bytes, SKSizeI size)
    {
        using var compressed = new MemoryStream();
        if (!Walk(bytes, size, compressed, leftOut: null, out var header, out var colours, out var transparency))
            return null;

        // An interlaced picture gives its last row only with its last pass.
        return header[12] == 0 ? new PngRows(header, compressed.ToArray(), colours, transparency) : null;
    }

    /// <summary>Checks the chunks of a PNG that its codec read as a picture of that size, without decoding any of it.</summary>
    /// <returns>Which chunks fail their checksums and are left out, to be told as a warning; empty when none is.</returns>
    /// <exception cref="InvalidDataException">
    /// The file breaks the rules of a PNG, is not a picture of that size, or has a chunk that it cannot do without spoilt.
    /// </exception>
    public static string Check(byte[] bytes, SKSizeI size)
    {
        List<string> leftOut = [];
        Walk(bytes, size, compressed: null, leftOut, out _, out _, out _);
        return leftOut.Count switch
        {
            0 => "",
            1 => $"The PNG's chunk {leftOut[0]} fails its checksum, and is left out.",
            _ => $"The PNG's chunks {string.Join(", ", leftOut)} fail their checksums, and are left out.",
        };
    }

    /// <summary>
    /// Reads the chunks that the rows depend on, and checks them. The header is trusted only once checked: it sizes every row,
    /// and a file from elsewhere can say anything in it.
    /// </summary>
    /// <returns>Whether it is a PNG at all.</returns>
    private static bool Walk(
        byte[] bytes,
        SKSizeI size,
        MemoryStream? compressed,
        List<string>? leftOut,
        out ReadOnlySpan<byte> header,
        out ReadOnlySpan<byte> colours,
        out ReadOnlySpan<byte> transparency)
    {
        ReadOnlySpan<byte> file = bytes;
        header = colours = transparency = [];
        if (!file.StartsWith((ReadOnlySpan<byte>)[137, 80, 78, 71, 13, 10, 26, 10]))
            return false;

        for (var at = 8L; at + 8 <= file.Length;)
        {
            // A file that ends early gives what it holds, as it does to the codec.
            long length = BinaryPrimitives.ReadUInt32BigEndian(file[(int)at..]);
            var type = file.Slice((int)at + 4, 4);
            var body = file.Slice((int)at + 8, (int)Math.Min(length, file.Length - at - 8));
            bool isFirst = at == 8;
            if (isFirst != type.SequenceEqual("IHDR"u8))
                throw new InvalidDataException("A PNG has one header, and it comes first.");

            // A chunk spoilt on the way fails its checksum. The codec refuses such a file when it decodes it whole, and these
            // rows would read it without a word, so it is refused here, before either. One that a reader may skip, the codec
            // leaves out and draws the rest; so do these rows, or they would differ from it: a spoilt transparency is none.
            // The warning names each type that is left out once, however many of its chunks are.
            bool isSpoilt = at + 12 + length <= file.Length
                && Crc32.HashToUInt32(file.Slice((int)at + 4, 4 + body.Length))
                != BinaryPrimitives.ReadUInt32BigEndian(file[(int)(at + 8 + length)..]);
            at += 12 + length;
            if (isSpoilt)
            {
                string name = Named(type);
                if (Needed(type) is { } needed)
                {
                    string why = needed == name
                        ? "the picture cannot do without it"
                        : $"may be its {needed}, which the picture needs";
                    throw new InvalidDataException($"The PNG's chunk {name} fails its checksum, and {why}.");
                }

                if (leftOut?.Contains(name) == false)
                    leftOut.Add(name);
                continue;
            }

            if (isFirst)
            {
                Check(body, size);
                header = body;
            }
            else if (type.SequenceEqual("PLTE"u8))
            {
                colours = body;
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                transparency = body;
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                if ((Kind)header[9] == Kind.Palette && colours.IsEmpty)
                    throw new InvalidDataException("A PNG of palette colours has no palette before its pixels.");
                compressed?.Write(body);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }
        }

        return header.Length > 0;
    }

    /// <summary>
    /// The type of chunk that the picture cannot do without that a spoilt chunk is, or may be; null when a reader may skip
    /// it. A reader may skip a chunk whose first letter is small, but the checksum that failed answers for the type too, and
    /// one bit spoilt makes the pixels' chunk read as one to skip: the codec would leave it out and draw the rest of the
    /// picture, or none of it. So a type that is one of the picture's own but for the case of its first letter counts as that.
    /// </summary>
    private static string? Needed(ReadOnlySpan<byte> type)
    {
        // The type is written by the file, so it must be four letters for anything to be read from it.
        bool isLetters = char.IsAsciiLetter((char)type[0])
            && char.IsAsciiLetter((char)type[1]) && char.IsAsciiLetter((char)type[2]) && char.IsAsciiLetter((char)type[3]);
        if (!isLetters || !char.IsAsciiLetterLower((char)type[0]))
            return Named(type);

        string large = $"{char.ToUpperInvariant((char)type[0])}{Encoding.ASCII.GetString(type[1..])}";
        return large is "IHDR" or "PLTE" or "IDAT" or "IEND" ? large : null;
    }

    /// <summary>A chunk's type as the log can show it: a byte that is not a letter, as a type's are, by its number.</summary>
    private static string Named(ReadOnlySpan<byte> type)
    {
        var name = new StringBuilder();
        foreach (byte letter in type)
        {
            if (char.IsAsciiLetter((char)letter))
                name.Append((char)letter);
            else
                name.Append(CultureInfo.InvariantCulture, $"<{letter:X2}>");
        }

        return name.ToString();
    }

    /// <summary>Checks a header against the size that the codec read and the kinds and depths that a PNG can have.</summary>
    private static void Check(ReadOnlySpan<byte> header, SKSizeI size)
    {
        if (header.Length != 13)
            throw new InvalidDataException($"A PNG header has 13 bytes, not {header.Length}.");

        long width = BinaryPrimitives.ReadUInt32BigEndian(header);
        long height = BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
        if (width != size.Width || height != size.Height)
            throw new InvalidDataException($"The PNG's header says {width}x{height}, where its codec read {size.Width}x{size.Height}.");

        var (depth, kind) = (header[8], (Kind)header[9]);
        bool allowed = kind switch
        {
            Kind.Grey => depth is 1 or 2 or 4 or 8 or 16,
            Kind.Palette => depth is 1 or 2 or 4 or 8,
            Kind.Rgb or Kind.GreyAlpha or Kind.Rgba => depth is 8 or 16,
            _ => false,
        };
        if (!allowed)
            throw new InvalidDataException($"A PNG cannot have colours of kind {header[9]} at a depth of {depth}.");
        if (header[10] != 0 || header[11] != 0 || header[12] > 1)
            throw new InvalidDataException("The PNG's header names no known compression, filtering or interlacing.");
        if (RowBytes(width, Channels(kind), depth) > Array.MaxLength)
            throw new InvalidDataException($"A row of a PNG {width} pixels wide is more than can be held.");
    }

    private static int Channels(Kind kind) => kind switch { Kind.Rgb => 3, Kind.GreyAlpha => 2, Kind.Rgba => 4, _ => 1 };

    private static long RowBytes(long width, int channels, int depth) => (width * channels * depth + 7) / 8;

    /// <summary>
    /// Fills the first rows of the band with the picture's next ones. Rows that the file lacks are left clear, and so are the
    /// rows from one at fault on, as the codec leaves them.
    /// </summary>
    public void Read(SKBitmap band, int rows)
    {
        var pixels = band.GetPixelSpan();
        for (int line = 0; line < rows; line++)
        {
            var target = pixels.Slice(line * band.RowBytes, width * 4);
            (row, above) = (above, row);
            int filter = -1;
            ended = ended || !ReadRow(out filter);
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

    /// <summary>
    /// The next row and its filter, unless the pixels end first. Pixels that cannot be inflated end where they fail, as they
    /// do for the codec, which shows the rows before: one whose checksum fails, checked at the end, lacks its last row.
    /// </summary>
    private bool ReadRow(out int filter)
    {
        try
        {
            filter = data.ReadByte();
            if (filter > 4)
                Fault = $"A row of the picture has the unknown filter {filter}.";
            return filter is >= 0 and <= 4 && data.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) == row.Length;
        }
        catch (InvalidDataException)
        {
            filter = -1;
            return false;
        }
    }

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
