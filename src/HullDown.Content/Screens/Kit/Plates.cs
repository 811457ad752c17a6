using SkiaSharp;

namespace HullDown.Content.Screens;

/// <summary>The surfaces that screens are made of.</summary>
public static class Plates
{
    public static readonly Plate Panel = new("Panel", Theme.Steel.WithAlpha(0.98f))
    {
        Cut = 16, Bevel = 0.7f, Shadow = 24, Riveted = true, Tile = new Vector2(192, 128),
    };

    public static readonly Plate Band = new("Band", Theme.Olive) { Cut = 12, Bevel = 0.8f, Shadow = 6 };
    public static readonly Plate Card = new("Card", Colour.Hex(0x475150))
    {
        Shadow = 6, Bevel = 0.7f, Tile = new Vector2(96, 96),
    };

    public static readonly Plate Well = new("Well", Theme.Ink.WithAlpha(0.62f)) { Cut = 4, Bevel = -0.7f, Grain = 0 };

    /// <summary>Smoked glass, for readouts over the battlefield or the workshop.</summary>
    public static readonly Plate Glass = new("Glass", Theme.Ink.WithAlpha(0.66f))
    {
        Bevel = 0, Grain = 0, Rim = Theme.Paper.WithAlpha(0.16f),
    };

    public static readonly Plate Amber = new("Amber", Colour.Hex(0xFFCB45))
    {
        Cut = 10, Bevel = 1.3f, Shadow = 8, Light = new ColourRamp(Colour.White, new Colour(0.98f, 0.74f, 0.4f)),
    };

    public static readonly Plate Olive = new("Olive", Colour.Hex(0x748050)) { Cut = 10, Shadow = 8 };
    public static readonly Plate Steel = new("Steel", Colour.Hex(0x596565)) { Shadow = 8 };
    public static readonly Plate Red = new("Red", Colour.Hex(0xC04A36)) { Cut = 10, Shadow = 8 };
    public static readonly Plate Key = new("Key", Theme.Paper) { Cut = 3, Bevel = 0.8f, Shadow = 3, Grain = 0 };

    /// <summary>A plain white shape with the theme's corners, to be tinted.</summary>
    public static readonly Plate Flat = new("Flat", Colour.White) { Cut = 3, Bevel = 0, Grain = 0 };

    /// <summary>A glowing white outline, to be tinted.</summary>
    public static readonly Plate Frame = new("Frame", Colour.Clear)
    {
        Bevel = 0, Grain = 0, Rim = Colour.White, RimWidth = 2, Shadow = 10, ShadowColour = Colour.White.WithAlpha(0.6f),
    };

    /// <summary>A soft round light, to be tinted.</summary>
    public static readonly Sprite Glow = Round("Glow", 64, 1, 0.55f, 0.22f, 0.06f, 0);

    /// <summary>Clear in the middle and solid at the corners, to be tinted.</summary>
    public static readonly Sprite Vignette = Round("Vignette", 90, 0, 0, 0.12f, 0.5f, 1);

    /// <summary>Slanting warning stripes that repeat sideways, to be tinted.</summary>
    public static readonly Sprite Stripes = new(Painting.Texture("Stripes", 48, 24, canvas =>
    {
        for (float x = -48; x <= 48; x += 48)
            canvas.Fill(Painting.Polygon(new(x + 12, 24), new(x + 36, 0), new(x + 60, 0), new(x + 36, 24)), Colour.White);
    }));

    /// <summary>Paints every plate, since nearly every screen is made of them, or stops when it is asked to; safe on any thread.</summary>
    public static void Prepare(CancellationToken ending)
    {
        Plate[] all = [Panel, Band, Card, Well, Glass, Amber, Olive, Steel, Red, Key, Flat, Frame];
        Parallel.ForEach(all, new ParallelOptions { CancellationToken = ending }, plate => plate.Sprite.Texture.Prepare());
    }

    private static Sprite Round(string name, float radius, params float[] opacities)
    {
        Colour[] rings = [.. opacities.Select(Colour.White.WithAlpha)];
        return new(Painting.Texture(name, 128, 128, canvas => canvas.Fill(null, Painting.Radial(new(64, 64), radius, rings))));
    }
}
