using SkiaSharp;

namespace HullDown.Engine.Rendering;

/// <summary>
/// Shrinks a picture that arrives a row at a time, from the top: each pixel of the target is the mean of the block of
/// source pixels that it covers, so that nothing of a large picture is skipped. Premultiplied channels average correctly.
/// </summary>
internal sealed class PixelAverager
{
    private const int Channels = 4;

    private readonly SKBitmap target;
    private readonly int sourceWidth;
    private readonly int sourceHeight;
    private readonly int[] column;
    private readonly int[] across;
    private readonly long[] sums;
    private int sourceRow;
    private int targetRow;
    private int down;

    /// <param name="target">Premultiplied RGBA, no larger than the source either way.</param>
    public PixelAverager(SKSizeI source, SKBitmap target)
    {
        this.target = target;
        (sourceWidth, sourceHeight) = (source.Width, source.Height);
        column = new int[sourceWidth];
        across = new int[target.Width];
        sums = new long[target.Width * Channels];
        for (int x = 0; x < sourceWidth; x++)
            across[column[x] = (int)((long)x * target.Width / sourceWidth)]++;
    }

    /// <summary>Takes the next row of the source, premultiplied RGBA.</summary>
    public void Add(ReadOnlySpan<byte> row)
    {
        for (int x = 0; x < sourceWidth; x++)
        {
            int sum = column[x] * Channels;
            for (int channel = 0; channel < Channels; channel++)
                sums[sum + channel] += row[x * Channels + channel];
        }

        down++;
        if (++sourceRow == (int)((long)(targetRow + 1) * sourceHeight / target.Height))
            Finish();
    }

    private void Finish()
    {
        var line = target.GetPixelSpan().Slice(targetRow++ * target.RowBytes, target.Width * Channels);
        for (int x = 0; x < target.Width; x++)
        {
            long count = (long)across[x] * down;
            for (int channel = 0; channel < Channels; channel++)
                line[x * Channels + channel] = (byte)((sums[x * Channels + channel] + count / 2) / count);
        }

        Array.Clear(sums);
        down = 0;
    }
}
