using SkiaSharp;

namespace HullDown.Engine.Rendering;

/// <summary>
/// Decodes an encoded picture at a smaller size, a band of rows at a time: a small file can claim millions of pixels, and
/// only the ones that are drawn should cost memory.
/// </summary>
internal static class PictureDecoder
{
    /// <summary>The most that a band of decoded rows may take.</summary>
    private const int BandBytes = 2 * 1024 * 1024;

    // A codec that gives neither rows nor bands gives the picture whole. One such at a time, then: however many pictures are
    // painted together, they hold no more than one at its full size between them.
    private static readonly Lock WholePicture = new();

    /// <summary>
    /// The least size, in the picture's proportions, that still covers the given one; never more than the picture's own.
    /// An empty size to cover asks for the whole picture.
    /// </summary>
    public static SKSizeI Covering(SKSizeI picture, Vector2 covered)
    {
        if (covered.X <= 0 || covered.Y <= 0)
            return picture;

        float scale = Math.Min(1, Math.Max(covered.X / picture.Width, covered.Y / picture.Height));
        return new SKSizeI(
            Math.Clamp((int)MathF.Ceiling(picture.Width * scale), 1, picture.Width),
            Math.Clamp((int)MathF.Ceiling(picture.Height * scale), 1, picture.Height));
    }

    /// <summary>Checks what can be checked of a picture before any of it is decoded.</summary>
    /// <returns>What is left out of the picture and why, to be told as a warning; empty when nothing is.</returns>
    /// <exception cref="InvalidDataException">The picture is not what its codec took it for.</exception>
    public static string Check(byte[] bytes, SKCodec codec) =>
        codec.EncodedFormat == SKEncodedImageFormat.Png ? PngRows.Check(bytes, codec.Info.Size) : "";

    /// <summary>Fills the bitmap, premultiplied RGBA, with the picture scaled down to its size.</summary>
    /// <returns>How many rows were decoded, a row decoded twice counting twice: the work that the picture cost.</returns>
    /// <exception cref="InvalidDataException">The bytes cannot be decoded.</exception>
    public static int Decode(byte[] bytes, SKBitmap target)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The bytes are no longer a picture.");
        var whole = codec.Info.Size;
        if (target.Width == whole.Width && target.Height == whole.Height)
        {
            Check(codec.GetPixels(target.Info, target.GetPixels()));
            return whole.Height;
        }

        // A JPEG can shrink itself by eighths while it is decoded; what is left over is averaged.
        var native = codec.GetScaledDimensions(Math.Max((float)target.Width / whole.Width, (float)target.Height / whole.Height));
        if (native.Width < target.Width || native.Height < target.Height)
            native = whole;

        var info = new SKImageInfo(native.Width, native.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var averager = new PixelAverager(native, target);
        using var band = new SKBitmap(info.WithSize(info.Width, Math.Clamp(BandBytes / info.RowBytes, 1, info.Height)));
        if (codec.StartScanlineDecode(info) == SKCodecResult.Success)
        {
            // A picture that ends early has its missing rows filled by the codec.
            return ReadRows(info.Height, band, averager, rows => codec.GetScanlines(band.GetPixels(), rows, band.RowBytes));
        }

        using var png = PngRows.Open(bytes, whole);
        if (png is not null)
        {
            // As with the codec, the rows above a row at fault are shown, and the fault is told.
            int read = ReadRows(info.Height, band, averager, rows => png.Read(band, rows));
            return png.Fault.Length == 0 ? read : throw new InvalidDataException(png.Fault);
        }

        if (ReadBands(codec, info, band, averager) is > 0 and var decoded)
            return decoded;

        lock (WholePicture)
        {
            using var picture = new SKBitmap(info);
            Check(codec.GetPixels(info, picture.GetPixels()));
            Pass(picture, info.Height, averager);
            return info.Height;
        }
    }

    /// <summary>A JPEG, and a PNG that is not interlaced, decode from the top down, as far as they are asked each time.</summary>
    private static int ReadRows(int height, SKBitmap band, PixelAverager averager, Action<int> readNext)
    {
        for (int top = 0; top < height; top += band.Height)
        {
            int rows = Math.Min(band.Height, height - top);
            readNext(rows);
            Pass(band, rows, averager);
        }

        return height;
    }

    /// <summary>
    /// An interlaced PNG decodes only whole, but can keep just a band of its rows. Each band decodes again the rows above
    /// it, which is the price of never holding more than a band.
    /// </summary>
    /// <returns>The rows decoded, or none when the codec decodes no bands.</returns>
    private static int ReadBands(SKCodec codec, SKImageInfo info, SKBitmap band, PixelAverager averager)
    {
        int decoded = 0;
        for (int top = 0; top < info.Height; top += band.Height)
        {
            // The rows that a picture which ends early lacks stay clear.
            band.Erase(SKColors.Transparent);
            int rows = Math.Min(band.Height, info.Height - top);
            var rowsWanted = new SKCodecOptions(new SKRectI(0, top, info.Width, top + rows));
            var started = codec.StartIncrementalDecode(info, band.GetPixels(), band.RowBytes, rowsWanted);
            if (started == SKCodecResult.Unimplemented && top == 0)
                return 0;

            Check(started);
            Check(codec.IncrementalDecode());
            Pass(band, rows, averager);
            decoded += top + rows;
        }

        return decoded;
    }

    private static void Pass(SKBitmap rows, int count, PixelAverager averager)
    {
        ReadOnlySpan<byte> pixels = rows.GetPixelSpan();
        for (int row = 0; row < count; row++)
            averager.Add(pixels.Slice(row * rows.RowBytes, rows.Width * 4));
    }

    // A picture that ends early is shown as far as it goes.
    private static void Check(SKCodecResult result)
    {
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new InvalidDataException($"The picture could not be decoded: {result}.");
    }
}
