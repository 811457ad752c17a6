/*
 * Paints glyphs on demand into one shared bitmap and remembers where each lies. Get looks up the
 * key; on a miss, Paint reserves a cell, draws the outline there and returns its corners and
 * texture coordinates. Cells fill shelves from left to right, and a full atlas is emptied,
 * sometimes into a larger texture. Callers need to call BeginPicture before each picture, and to
 * fetch their glyphs again when Edition has changed.
 */
using SkiaSharp;

namespace HullDown.Engine.UI;

/// <summary>One texture that holds every glyph in use, each painted at the size it has on the screen.</summary>
internal sealed class GlyphAtlas
{
    private const int FirstSide = 1024;
    private const int LargestSide = 4096;

    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    private SKPointI cursor;
    private int shelfHeight;
    private bool emptiedThisPicture;

    public Texture Texture { get; private set; } = Blank(FirstSide);

    /// <summary>Rises whenever the atlas is emptied, which puts every glyph handed out before out of date.</summary>
    public int Edition { get; private set; }

    public void BeginPicture() => emptiedThisPicture = false;

    public Glyph Get(GlyphKey key)
    {
        // The entry is stored only after Paint returns, so if painting empties the atlas, the new
        // glyph is still recorded.
        if (!glyphs.TryGetValue(key, out Glyph glyph))
            glyphs[key] = glyph = Paint(key);
        return glyph;
    }

    private static Texture Blank(int side)
    {
        Texture texture = Texture.Painted("Glyphs", side, side, _ => { });
        texture.Wraps = texture.HasMipmaps = false;
        texture.KeepsDetail = true;
        return texture;
    }

    private Glyph Paint(GlyphKey key)
    {
        using SKFont font = key.Font.Sized(key.Size);
        using SKPath outline = font.GetGlyphPath(font.GetGlyph(key.Character)) ?? new SKPath();
        // Room on each side for the stroke, the blur's tail and the Shift, which the bounds leave
        // out: a Spread of 2 and a Blur of 2 give 8.5 pixels.
        float margin = 1.5f + key.Spread + key.Blur * 2.5f;
        SKRectI bounds = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, margin, margin), outwards: true);
        SKPointI place = Reserve(bounds.Size);

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using SKMaskFilter? blur = key.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key.Blur) : null;
        paint.MaskFilter = blur;
        paint.Style = key.Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke is centred on the outline, so only half its width grows the letter.
        paint.StrokeWidth = key.Spread * 2;

        // Opened after Reserve, which may have replaced Texture.
        using var canvas = new SKCanvas(Texture.Bitmap);
        canvas.ClipRect(SKRect.Create(place, bounds.Size));
        canvas.Translate(place.X - bounds.Left + key.Shift, place.Y - bounds.Top);
        canvas.DrawPath(outline, paint);
        Texture.MarkChanged(SKRectI.Create(place, bounds.Size));

        // The bitmap's y axis points down and the glyph's points up, hence the negated bounds and
        // the cell's lower edge as UVAtMin. Dividing both components by Width relies on the
        // texture being square.
        return new Glyph(
            new Vector2(bounds.Left, -bounds.Bottom),
            new Vector2(bounds.Right, -bounds.Top),
            new Vector2(place.X, place.Y + bounds.Height) / Texture.Width,
            new Vector2(place.X + bounds.Width, place.Y) / Texture.Width);
    }

    private SKPointI Reserve(SKSizeI size)
    {
        if (cursor.X + size.Width > Texture.Width)
        {
            cursor = new SKPointI(0, cursor.Y + shelfHeight);
            shelfHeight = 0;
        }

        // Empty resets the cursor, so the place must be read after this check.
        if (cursor.Y + size.Height > Texture.Height)
            Empty();

        SKPointI place = cursor;
        cursor.X += size.Width;
        shelfHeight = Math.Max(shelfHeight, size.Height);
        return place;
    }

    private void Empty()
    {
        // Filling up once only shows that old sizes have gathered; twice, that one picture needs more room.
        if (emptiedThisPicture && Texture.Width < LargestSide)
            Texture = Blank(Texture.Width * 2);
        else
            Texture.Bitmap.Erase(SKColors.Transparent);

        Texture.MarkChanged();
        emptiedThisPicture = true;
        glyphs.Clear();
        cursor = default;
        shelfHeight = 0;
        Edition++;
    }
}
