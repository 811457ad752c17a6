/*
 * Lays textures on shelves in a unit square, tallest first, then paints them into one texture at
 * those places. Pack starts at full size and halves the scale until TryShelve succeeds. Each
 * attempt overwrites the places of the last.
 */
using SkiaSharp;

namespace HullDown.Engine.Rendering;

/// <summary>Packs textures edge to edge into one opaque square, shrinking them all alike if they would not fit.</summary>
public static class TextureAtlas
{
    /// <param name="places">Where each texture went, in texture coordinates.</param>
    public static Texture Pack(string name, IReadOnlyList<Texture> textures, int size, out Rect[] places)
    {
        // A lambda cannot capture an out parameter, so the painting reads the array through this
        // local.
        var packed = places = new Rect[textures.Count];
        var scale = 1f / size;
        while (!TryShelve(textures, scale, packed))
            scale /= 2;

        var atlas = Texture.Painted(name, size, size, canvas =>
        {
            canvas.Clear(SKColors.Black);
            canvas.Scale(size);
            foreach (var (texture, place) in textures.Zip(packed))
            {
                using var image = SKImage.FromBitmap(texture.PixelsToPaintFrom);
                canvas.DrawImage(image, SKRect.Create(place.X, place.Y, place.Width, place.Height),
                    new SKSamplingOptions(SKFilterMode.Linear));
            }
        });
        // With no gap between neighbours, smaller mipmaps would blend their colours across the
        // shared edges.
        atlas.HasMipmaps = false;
        return atlas;
    }

    private static bool TryShelve(IReadOnlyList<Texture> textures, float scale, Rect[] places)
    {
        float x = 0, top = 0, bottom = 0;
        foreach (var (index, texture) in textures.Index().OrderByDescending(entry => entry.Item.Height))
        {
            var (width, height) = (texture.Width * scale, texture.Height * scale);
            if (x + width > 1)
                (x, top) = (0, bottom);

            places[index] = new Rect(x, top, width, height);
            x += width;
            bottom = MathF.Max(bottom, top + height);
            // x can pass 1 only when a texture is wider than a whole shelf.
            if (x > 1 || bottom > 1)
                return false;
        }

        return true;
    }
}
