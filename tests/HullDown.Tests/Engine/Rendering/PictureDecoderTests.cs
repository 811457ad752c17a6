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
        using (var reader = PngRows.Open(png)!)
            reader.Read(read, rows.Length);

        Assert.Equal(Whole(png), read.GetPixelSpan().ToArray());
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

    /// <summary>The picture as its codec decodes it whole.</summary>
    private static byte[] Whole(byte[] encoded)
    {
        using var codec = SKCodec.Create(SKData.CreateCopy(encoded));
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(info);
        whole.Erase(SKColors.Transparent);
        codec.GetPixels(info, whole.GetPixels());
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
