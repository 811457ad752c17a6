using System.Runtime.InteropServices;
using SkiaSharp;

namespace HullDown.Desktop.Graphics;

/// <summary>
/// A texture's smaller copies, each half the size of the one before, down to a single pixel. A software renderer makes
/// them on its drawing thread, a few milliseconds for each new texture; made here, they can be made on any thread.
/// </summary>
public static class Mipmaps
{
    private const uint EvenChannels = 0x00FF00FF;

    /// <summary>The levels below the picture itself, largest first, in the picture's premultiplied RGBA.</summary>
    public static List<Level> Of(SKBitmap picture)
    {
        List<Level> levels = [];
        var (width, height) = (picture.Width, picture.Height);
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        while (width > 1 || height > 1)
        {
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            uint[] half = new uint[halfWidth * halfHeight];
            Halve(pixels, width, height, half, halfWidth, halfHeight);
            levels.Add(new Level(halfWidth, halfHeight, half));
            (width, height) = (halfWidth, halfHeight);
            pixels = half;
        }

        return levels;
    }

    /// <summary>Each pixel is the mean of the two by two it covers; of a side of one pixel, the pixel is taken twice.</summary>
    private static void Halve(ReadOnlySpan<uint> source, int width, int height, Span<uint> half, int halfWidth, int halfHeight)
    {
        int across = width > 1 ? 1 : 0;
        int down = height > 1 ? width : 0;
        for (int y = 0; y < halfHeight; y++)
        {
            int row = 2 * y * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int at = row + 2 * x;
                half[y * halfWidth + x] = Mean(source[at], source[at + across], source[at + down], source[at + down + across]);
            }
        }
    }

    /// <summary>Adds up two channels at once in each of two halves of a long word, which has room for the carries.</summary>
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint even = (a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels);
        uint odd = ((a >> 8) & EvenChannels) + ((b >> 8) & EvenChannels) + ((c >> 8) & EvenChannels) + ((d >> 8) & EvenChannels);
        const uint Half = 0x00020002;
        return (((even + Half) >> 2) & EvenChannels) | ((((odd + Half) >> 2) & EvenChannels) << 8);
    }

    public readonly record struct Level(int Width, int Height, uint[] Pixels);
}
