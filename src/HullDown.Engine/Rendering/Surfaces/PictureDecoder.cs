using SkiaSharp;

namespace HullDown.Engine.Rendering;

/// <summary>
/// Decodes an encoded picture at a smaller size: a small file can claim millions of pixels, and only the ones that are
/// drawn should be kept.
/// </summary>
internal static class PictureDecoder
{
    private const int Channels = 4;

    // A PNG comes out of its codec whole or not at all, so a picture that is to be shrunk passes through its full size. One
    // at a time, then: however many are painted together, they hold no more than one such picture between them.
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

    /// <summary>Fills the bitmap, premultiplied RGBA, with the picture scaled down to its size.</summary>
    /// <exception cref="InvalidDataException">The bytes cannot be decoded.</exception>
    public static void Decode(byte[] bytes, SKBitmap target)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The bytes are no longer a picture.");
        var whole = codec.Info.Size;
        if (target.Width == whole.Width && target.Height == whole.Height)
        {
            Check(codec.GetPixels(target.Info, target.GetPixels()));
            return;
        }

        // A JPEG can shrink itself by eighths while it is decoded; what is left over is averaged here.
        var native = codec.GetScaledDimensions(Math.Max((float)target.Width / whole.Width, (float)target.Height / whole.Height));
        if (native.Width < target.Width || native.Height < target.Height)
            native = whole;

        lock (WholePicture)
        {
            using var decoded = new SKBitmap(native.Width, native.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            Check(codec.GetPixels(decoded.Info, decoded.GetPixels()));
            Average(decoded, target);
        }
    }

    // A picture that ends early is shown as far as it goes; the codec fills the rest.
    private static void Check(SKCodecResult result)
    {
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new InvalidDataException($"The picture could not be decoded: {result}.");
    }

    /// <summary>
    /// Each pixel of the target is the mean of the block of source pixels that it covers, so that nothing of a large picture
    /// is skipped. Premultiplied channels average correctly, edges included.
    /// </summary>
    private static void Average(SKBitmap source, SKBitmap target)
    {
        var (width, height) = (target.Width, target.Height);
        var sums = new long[width * Channels];
        var column = new int[source.Width];
        var across = new int[width];
        for (int x = 0; x < source.Width; x++)
            across[column[x] = (int)((long)x * width / source.Width)]++;

        ReadOnlySpan<byte> from = source.GetPixelSpan();
        var to = target.GetPixelSpan();
        int sourceRow = 0;
        for (int y = 0; y < height; y++)
        {
            int end = (int)((long)(y + 1) * source.Height / height);
            long down = end - sourceRow;
            Array.Clear(sums);
            for (; sourceRow < end; sourceRow++)
            {
                var row = from.Slice(sourceRow * source.RowBytes, source.Width * Channels);
                for (int x = 0; x < source.Width; x++)
                {
                    int sum = column[x] * Channels;
                    for (int channel = 0; channel < Channels; channel++)
                        sums[sum + channel] += row[x * Channels + channel];
                }
            }

            var line = to.Slice(y * target.RowBytes, width * Channels);
            for (int x = 0; x < width; x++)
            {
                long count = across[x] * down;
                for (int channel = 0; channel < Channels; channel++)
                    line[x * Channels + channel] = (byte)((sums[x * Channels + channel] + count / 2) / count);
            }
        }
    }
}
