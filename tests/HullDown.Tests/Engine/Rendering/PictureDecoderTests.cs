using SkiaSharp;

namespace HullDown.Tests.Engine;

public sealed class PictureDecoderTests
{
    [Fact]
    public void A_tall_png_drawn_smaller_has_each_of_its_rows_decoded_once()
    {
        using var picture = new SKBitmap(1024, 4096, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = picture.GetPixelSpan();
        for (int at = 0; at < pixels.Length; at += 4)
        {
            var (x, y) = (at / 4 % picture.Width, at / 4 / picture.Width);
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = ((byte)x, (byte)y, (byte)(x ^ y), (byte)(x + y));
        }

        using var encoded = picture.Encode(SKEncodedImageFormat.Png, 100);
        byte[] png = encoded.ToArray();
        using var shrunk = new SKBitmap(3, 10, SKColorType.Rgba8888, SKAlphaType.Premul);

        Assert.Equal(picture.Height, PictureDecoder.Decode(png, shrunk));
        Assert.Equal(Averaged(Whole(png), picture.Info.Size, shrunk.Info.Size), shrunk.GetPixelSpan().ToArray());
    }

    /// <summary>
    /// Every kind of PNG at every depth: grey, colour, a palette with indices beyond it, grey and colour with alpha; the
    /// first three with a transparent colour or palette entries (more than a shallow palette takes), and one that ends early.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 2, true)]
    [InlineData(0, 4, false)]
    [InlineData(0, 8, true)]
    [InlineData(0, 16, true)]
    [InlineData(2, 8, true)]
    [InlineData(2, 16, true)]
    [InlineData(3, 1, false)]
    [InlineData(3, 2, true)]
    [InlineData(3, 4, true)]
    [InlineData(3, 8, true)]
    [InlineData(4, 8, false)]
    [InlineData(4, 16, false)]
    [InlineData(6, 8, false)]
    [InlineData(6, 16, false)]
    [InlineData(6, 8, false, true)]
    public void A_png_is_read_row_by_row_into_the_pixels_that_its_codec_gives(int kind, int depth, bool keyed, bool cut = false)
    {
        const int Width = 29;
        var random = new Random(kind * 100 + depth);
        int channels = kind switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        byte[][] rows = [.. Enumerable.Range(0, 13).Select(_ => RandomBytes(random, (Width * channels * depth + 7) / 8))];

        List<(string, byte[])> chunks = [];
        if (kind == 3)
            chunks.Add(("PLTE", RandomBytes(random, 3 * 10)));
        if (keyed)
            chunks.Add(("tRNS", kind == 3 ? RandomBytes(random, 6) : FirstColour(rows[0], channels, depth)));

        var png = PngFile.Write(Width, (byte)kind, (byte)depth, rows, [.. chunks]);
        if (cut)
            png = png[..(png.Length * 2 / 3)];

        using var read = new SKBitmap(Width, rows.Length, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var reader = PngRows.Open(png, new SKSizeI(Width, rows.Length))!)
            reader.Read(read, rows.Length);

        Assert.Equal(Whole(png), read.GetPixelSpan().ToArray());
    }

    /// <summary>
    /// A 2048x64 picture as it is, and with a second header after its pixels, as a banner from elsewhere may have. The codec
    /// reads the first header and refuses the file; the rows are read by the first header too, and the file is refused.
    /// </summary>
    [Theory]
    [InlineData(0u, 0, 0)]
    [InlineData((1u << 26) - 1, 8, 6)]
    [InlineData((1u << 26) - 1, 16, 6)]
    [InlineData(2048u, 0, 6)]
    [InlineData(2048u, 16, 3)]
    [InlineData(0x8000_0800u, 8, 6)]
    [InlineData(16u, 8, 0)]
    public void A_png_is_read_by_its_first_header_and_one_with_another_costs_no_more_than_a_band_and_is_refused(
        uint secondWidth, byte depth, byte kind)
    {
        const long Band = 2 * 1024 * 1024;
        using var picture = new SKBitmap(2048, 64, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = picture.GetPixelSpan();
        for (int at = 0; at < pixels.Length; at++)
            pixels[at] = (byte)(at * 7 >> 5);

        using var encoded = picture.Encode(SKEncodedImageFormat.Png, 100);
        byte[] png = encoded.ToArray();
        bool spoilt = secondWidth != 0;
        if (spoilt)
            png = PngFile.BeforeEnd(png, "IHDR", PngFile.Header(secondWidth, 64, depth, kind));

        using var shrunk = new SKBitmap(256, 8, SKColorType.Rgba8888, SKAlphaType.Premul);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => PictureDecoder.Decode(png, shrunk));
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;
        var banner = Texture.FromEncoded("Banner", png, 2048, new Vector2(256, 8));

        Assert.InRange(spent, 0, Band);
        if (spoilt)
        {
            Assert.IsType<InvalidDataException>(failure);
            Assert.Null(banner);
            Assert.Throws<InvalidDataException>(() => Whole(png));
        }
        else
        {
            Assert.Null(failure);
            byte[] expected = Averaged(Whole(png), picture.Info.Size, shrunk.Info.Size);
            Assert.Equal(expected, shrunk.GetPixelSpan().ToArray());
            Assert.Equal(expected, banner!.Bitmap.GetPixelSpan().ToArray());
        }
    }

    [Theory]
    [InlineData("a chunk before the header")]
    [InlineData("a palette picture without its palette")]
    [InlineData("a depth that its kind does not have")]
    [InlineData("a header of another size than the codec's")]
    public void A_png_that_breaks_the_rules_is_refused_before_a_row_is_read(string fault)
    {
        byte[][] rows = [new byte[8], new byte[8]];
        var grey = PngFile.Write(8, 0, 8, rows);
        var (png, size) = fault switch
        {
            "a chunk before the header" => ([.. grey[..8], .. PngFile.Chunk("tEXt", "a\0b"u8.ToArray()), .. grey[8..]], new(8, 2)),
            "a palette picture without its palette" => (PngFile.Write(8, 3, 8, rows), new(8, 2)),
            "a depth that its kind does not have" => (PngFile.Write(16, 2, 4, rows), new(16, 2)),
            _ => (grey, new SKSizeI(8, 3)),
        };

        Assert.Throws<InvalidDataException>(() => PngRows.Open(png, size));
    }

    /// <summary>
    /// A 64x64 picture drawn larger, so that its codec decodes it whole, or smaller, so that its rows are read. One whose pixels'
    /// chunk fails its checksum, as one spoilt on the way does, is refused before any of it is decoded. One whose compressed
    /// pixels alone fail their own checksum, under a chunk checksum that answers for them, is shown as its codec shows it,
    /// without its last row, where the checksum is found out. One with a row of an unknown filter is shown down to that row.
    /// </summary>
    [Theory]
    [InlineData("chunk checksum", 100, true, true)]
    [InlineData("chunk checksum", 8, true, true)]
    [InlineData("pixels' checksum", 100, false, false)]
    [InlineData("pixels' checksum", 8, false, false)]
    [InlineData("filter", 100, false, true)]
    [InlineData("filter", 8, false, true)]
    public void A_spoilt_png_has_one_verdict_at_any_size_and_at_most_one_warning(
        string spoilt, int drawnSide, bool refused, bool warns)
    {
        using var game = TestGame.Empty();
        var random = new Random(64);
        var sound = PngFile.Write(64, 6, 8, [.. Enumerable.Range(0, 64).Select(_ => RandomBytes(random, 64 * 4))]);
        var png = spoilt switch
        {
            "chunk checksum" => PngFile.Changed(sound, "IDAT", body => body, resealed: false),
            "pixels' checksum" => PngFile.Changed(sound, "IDAT", body => [.. body[..^1], (byte)(body[^1] ^ 1)]),
            _ => PngFile.Changed(sound, "IDAT", body => PngFile.Refiltered(body, 1 + 64 * 4, row: 40, filter: 9)),
        };

        var banner = Texture.FromEncoded("Banner", png, drawnAt: new Vector2(drawnSide, drawnSide));
        byte[]? shown = banner?.Bitmap.GetPixelSpan().ToArray();

        var told = game.Logged.FindAll(line => line.Message.StartsWith("Banner", StringComparison.Ordinal));
        Assert.Equal(warns ? [LogLevel.Warning] : [], told.Select(line => line.Level));
        Assert.Equal(refused, banner is null);
        if (!refused)
        {
            byte[] decoded = Whole(png, asFarAsItGoes: true);
            Assert.Equal(drawnSide > 64 ? decoded : Averaged(decoded, new(64, 64), new(drawnSide, drawnSide)), shown);
        }
    }

    /// <summary>
    /// A 16x16 picture of palette colours, some of them see-through, with two chunks of text and two of pixels, drawn larger,
    /// so that its codec decodes it whole, or smaller, so that its rows are read. The first chunk of a type, the second, or
    /// both fail their checksums: spoilt, or read as a type that the file has none of, one of its own with the first letter
    /// turned to the other case under the checksum that it had. A chunk that a reader may skip is left out, as the codec
    /// leaves it out, with one warning that names its type once: left without its transparency, the picture is opaque at
    /// either size. A chunk that the picture cannot do without refuses it, with a warning that names it, even when the
    /// flipped letter makes it read as one to skip. A spoilt header or palette, the codec cannot read at all.
    /// </summary>
    [Theory]
    [InlineData("tEXt", 100, "left out")]
    [InlineData("both tEXt", 8, "left out")]
    [InlineData("gAMA", 8, "left out")]
    [InlineData("tRNS", 100, "left out")]
    [InlineData("tRNS", 8, "left out")]
    [InlineData("IHDR", 8, "unread")]
    [InlineData("PLTE", 8, "unread")]
    [InlineData("pLTE", 8, "refused")]
    [InlineData("IDAT", 8, "refused")]
    [InlineData("iDAT", 8, "refused")]
    [InlineData("iDAT", 100, "refused")]
    [InlineData("second iDAT", 8, "refused")]
    [InlineData("second iDAT", 100, "refused")]
    [InlineData("IEND", 100, "refused")]
    [InlineData("iEND", 100, "refused")]
    public void A_chunk_that_fails_its_checksum_is_left_out_if_a_reader_may_skip_it_and_otherwise_refuses_the_picture(
        string spoilt, int drawnSide, string verdict)
    {
        using var game = TestGame.Empty();
        var random = new Random(16);
        var png = PngFile.SplitPixels(PngFile.Write(
            16,
            3,
            8,
            [.. Enumerable.Range(0, 16).Select(_ => RandomBytes(random, 16))],
            ("PLTE", RandomBytes(random, 3 * 8)),
            ("tRNS", [0, 60, 120, 180]),
            ("gAMA", [0, 0, 0xB1, 0x8F]),
            ("tEXt", "Title\0Tanks"u8.ToArray()),
            ("tEXt", "Author\0Ostmere"u8.ToArray())));
        var (which, type) = spoilt.Split(' ') switch
        {
            ["second", var named] => ((int[])[1], named),
            ["both", var named] => ([0, 1], named),
            _ => ([0], spoilt),
        };

        // A type that the file has none of is one of its own, flipped.
        string[] types = ["IHDR", "PLTE", "tRNS", "gAMA", "tEXt", "IDAT", "IEND"];
        string written = types.Contains(type) ? type : $"{(char)(type[0] ^ 0x20)}{type[1..]}";
        foreach (int index in which)
        {
            png = written == type
                ? PngFile.Changed(png, type, body => body, resealed: false, index)
                : PngFile.Flipped(png, written, index);
        }

        var banner = Texture.FromEncoded("Banner", png, drawnAt: new Vector2(drawnSide, drawnSide));
        byte[]? shown = banner?.Bitmap.GetPixelSpan().ToArray();

        var told = Assert.Single(game.Logged, line => line.Message.StartsWith("Banner", StringComparison.Ordinal));
        Assert.Equal(verdict == "left out", banner is not null);
        if (verdict == "unread")
        {
            Assert.Equal(LogLevel.Info, told.Level);
            return;
        }

        Assert.Equal(LogLevel.Warning, told.Level);
        Assert.Single(told.Message.Split(' '), word => word.StartsWith(type, StringComparison.Ordinal));
        if (banner is not null)
        {
            byte[] decoded = Whole(png);
            Assert.Equal(drawnSide > 16 ? decoded : Averaged(decoded, new(16, 16), new(drawnSide, drawnSide)), shown);
        }
    }

    /// <summary>The first pixel's colour, two bytes a sample, as grey and colour pictures name their transparent one.</summary>
    private static byte[] FirstColour(byte[] row, int channels, int depth)
    {
        var samples = new byte[2 * channels];
        for (int channel = 0; channel < channels; channel++)
        {
            if (depth == 16)
                (samples[2 * channel], samples[2 * channel + 1]) = (row[2 * channel], row[2 * channel + 1]);
            else
                samples[2 * channel + 1] = (byte)(row[channel] >> (8 - depth));
        }

        return samples;
    }

    private static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>The picture as its codec decodes it whole, as far as the file goes, or as far as it could be decoded.</summary>
    /// <exception cref="InvalidDataException">The codec refuses the file, and was not asked to go as far as it could.</exception>
    private static byte[] Whole(byte[] encoded, bool asFarAsItGoes = false)
    {
        using var codec = SKCodec.Create(SKData.CreateCopy(encoded));
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(info);
        whole.Erase(SKColors.Transparent);
        var result = codec.GetPixels(info, whole.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput) && !asFarAsItGoes)
            throw new InvalidDataException($"The codec refuses the picture: {result}.");
        return whole.GetPixelSpan().ToArray();
    }

    /// <summary>Premultiplied RGBA pixels, averaged down to the size.</summary>
    private static byte[] Averaged(byte[] pixels, SKSizeI from, SKSizeI to)
    {
        using var shrunk = new SKBitmap(to.Width, to.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var averager = new PixelAverager(from, shrunk);
        for (int row = 0; row < from.Height; row++)
            averager.Add(pixels.AsSpan(row * from.Width * 4, from.Width * 4));

        return shrunk.GetPixelSpan().ToArray();
    }
}
