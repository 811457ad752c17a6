/*
 * Checks the chain of smaller pictures that Mipmaps.Of makes from a bitmap, both its sizes and the
 * colours it averages. Pixels are compared as packed RGBA values split into bytes.
 */
using HullDown.Desktop.Graphics;
using SkiaSharp;

namespace HullDown.Tests.Desktop;

public sealed class MipmapsTests
{
    /// <summary>
    /// The list starts at half size and leaves out the picture itself, so a 1x1 picture has no
    /// levels. Halving drops the remainder but never goes below one: 5x3 gives 2x1.
    /// </summary>
    [Theory]
    [InlineData(4, 2, "2x1 1x1")]
    [InlineData(1, 4, "1x2 1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(1, 1, "")]
    public void Each_level_halves_the_one_before_down_to_a_single_pixel(int width, int height, string sizes)
    {
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        var levels = Mipmaps.Of(picture);

        Assert.Equal(sizes, string.Join(' ', levels.Select(level => $"{level.Width}x{level.Height}")));
        Assert.All(levels, level => Assert.Equal(level.Width * level.Height, level.Pixels.Length));
    }

    [Fact]
    public void A_pixel_is_the_rounded_mean_of_each_channel_of_the_four_it_covers()
    {
        // Full alpha keeps premultiplying from changing the colours.
        using var picture = new SKBitmap(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        picture.SetPixel(0, 0, new SKColor(255, 0, 10, 255));
        picture.SetPixel(1, 0, new SKColor(255, 0, 20, 255));
        picture.SetPixel(0, 1, new SKColor(0, 0, 30, 255));
        picture.SetPixel(1, 1, new SKColor(1, 0, 41, 255));

        var pixel = Mipmaps.Of(picture)[0].Pixels[0];

        // Red, green, blue and alpha from the lowest byte up: (511 + 2) / 4, 0, (101 + 2) / 4 and 255.
        Assert.Equal(new byte[] { 128, 0, 25, 255 }, BitConverter.GetBytes(pixel));
    }

    [Fact]
    public void A_side_of_one_pixel_is_averaged_along_the_other_side_only()
    {
        // Only two pixels exist, so red is (200 + 100) / 2 = 150; counting a missing column as
        // black would give 75.
        using var picture = new SKBitmap(1, 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        picture.SetPixel(0, 0, new SKColor(200, 100, 0, 255));
        picture.SetPixel(0, 1, new SKColor(100, 50, 0, 255));

        var pixel = Mipmaps.Of(picture)[0].Pixels[0];

        Assert.Equal(new byte[] { 150, 75, 0, 255 }, BitConverter.GetBytes(pixel));
    }
}
