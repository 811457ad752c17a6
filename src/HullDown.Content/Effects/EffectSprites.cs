/*
 * Paints one square sheet of sixteen cells and hands out sprites that are regions of it. A cell's
 * number is its painter's place in Painters, so the numbers given to Cells must follow that list's
 * order. Static initialisers run from top to bottom: Painters must stay above Sheet, and Sheet
 * above the sprite sets, which read it.
 */
namespace HullDown.Content.Effects;

/// <summary>
/// The sprites of all effects, painted side by side on one texture so that a whole battle's are drawn in one call.
/// </summary>
public static class EffectSprites
{
    private const int Cell = 256;
    /// <summary>
    /// The grid is as many cells high as it is wide, so Painters has to hold 16 entries.
    /// </summary>
    private const int Across = 4;

    /// <summary>Each paints a point of its square, which runs from -1 to 1.</summary>
    private static readonly Func<Vector2, Colour>[] Painters =
    [
        point => SpritePainters.Smoke(point, 1),
        point => SpritePainters.Smoke(point, 2),
        point => SpritePainters.Smoke(point, 3),
        point => SpritePainters.Fire(point, 4),
        point => SpritePainters.Fire(point, 5),
        point => SpritePainters.Fire(point, 6),
        point => SpritePainters.Mist(point, 7),
        point => SpritePainters.Mist(point, 8),
        point => SpritePainters.Clods(point, 9),
        point => SpritePainters.Spout(point, 10),
        point => SpritePainters.Tongue(point, 11),
        point => SpritePainters.Tongue(point, 12),
        SpritePainters.Glow,
        SpritePainters.Star,
        SpritePainters.Streak,
        SpritePainters.Ring,
    ];

    /// <summary>
    /// The half pixel moves the sample to the pixel's centre, so a cell runs from about -0.996 to
    /// 0.996. Pixel (300, 600) lies in column 1 of row 2, which is painter 9, a spout.
    /// </summary>
    public static Texture Sheet { get; } = Texture.FromPixels("Effects", Cell * Across, Cell * Across, (x, y) =>
        Painters[y / Cell * Across + x / Cell]((new Vector2(x % Cell, y % Cell) + new Vector2(0.5f)) / (Cell / 2) - Vector2.One));

    public static Sprite[] Smoke { get; } = Cells(0, 1, 2);
    public static Sprite[] Fire { get; } = Cells(3, 4, 5);
    public static Sprite[] Mist { get; } = Cells(6, 7);
    public static Sprite[] Clods { get; } = Cells(8);
    public static Sprite[] Spout { get; } = Cells(9);
    public static Sprite[] Tongue { get; } = Cells(10, 11);
    public static Sprite[] Glow { get; } = Cells(12);
    public static Sprite[] Star { get; } = Cells(13);
    public static Sprite[] Streak { get; } = Cells(14);
    public static Sprite[] Ring { get; } = Cells(15);

    /// <summary>
    /// Number 9 gives column 1, row 2 and the region (256, 512, 256, 256), the same place where
    /// Sheet paints it.
    /// </summary>
    private static Sprite[] Cells(params int[] numbers) =>
        Array.ConvertAll(numbers, number => new Sprite(Sheet)
        {
            Region = new Rect(number % Across * Cell, number / Across * Cell, Cell, Cell),
        });
}
