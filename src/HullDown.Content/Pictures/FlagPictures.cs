/*
 * Holds one painting routine for each flag id and turns them all into textures when the class is
 * first used. Cloth hands out a texture by id, and Install registers each one as a cloth and as an
 * icon under the paths that FlagRow gives. The routines build on one another: most lay a ground
 * with Bars or Pales and then paint emblems over it, so their order decides what shows.
 */
using HullDown.Content.Tables;

namespace HullDown.Content.Pictures;

/// <summary>Every flag, painted on a field of 90 by 60 with the hoist on the left.</summary>
public static class FlagPictures
{
    /// <summary>
    /// Pixels for each unit of the field, so a cloth measures 270 by 180 pixels.
    /// </summary>
    private const int Scale = 3;
    private const int White = 0xF5F2E8;
    private const int Red = 0xC8282E;
    private const int Navy = 0x1F3572;
    private const int Blue = 0x2461B0;
    private const int Black = 0x1C1C20;
    private const int Gold = 0xF5BE2E;

    private static readonly Dictionary<string, Action<Easel>> Designs = new()
    {
        ["Default"] = e => Bars(e, Gold).Fill(0x3C4428, "M22 30L45 14L68 30V39L45 23L22 39ZM22 44L45 28L68 44V53L45 37L22 53Z"),
        ["USA"] = StarsAndStripes,
        ["UK"] = UnionFlag,
        ["Russia"] = e => Bars(e, White, Blue, Red),
        ["Germany"] = e => Bars(e, Black, Red, Gold),
        ["France"] = e => Pales(e, Navy, White, Red),
        ["Poland"] = e => Bars(e, White, Red),
        ["Canada"] = e => Bars(e, Red).At(0, 0, 0.5f, () => UnionFlag(e)).At(67, 36, 1, () => MapleLeaf(e)),
        ["Netherlands"] = e => Bars(e, Red, White, Navy),
        ["Norway"] = e => Bars(e, Red).Line(White, 15, "M-9 30H99M32-9V69").Line(Navy, 7.5f, "M-9 30H99M32-9V69"),
        ["Italy"] = e => Pales(e, 0x1E8A4C, White, Red),
        ["Greece"] = e => Bars(e, Alternating(9, Blue, White)).Rect(Blue, 0, 0, 33.3f, 33.3f).Rect(White, 13.3f, 0, 6.7f, 33.4f)
            .Rect(White, 0, 13.3f, 33.3f, 6.7f),
        ["Finland"] = e => Bars(e, White).Line(Blue, 16, "M-9 30H99M33-9V69"),
        ["Pirate"] = e => Bars(e, Black).At(45, 30, 1, () => Skull(e)),
        ["Chequered"] = Chequers,
        ["Flames"] = e => Bars(e, Black).At(0, 30, 1, () => Flames(e, Red)).At(0, 30, 0.74f, () => Flames(e, 0xF2791E))
            .At(0, 30, 0.45f, () => Flames(e, Gold)),
        ["Lightning"] = Storm,
        ["Wolf"] = e => Bars(e, 0x6E1F24).At(45, 30, 1, () => e.Mirrored(() => HalfWolf(e))),
        ["Ace"] = e => Bars(e, White).Line(Red, 3, "M4 4H86V56H4Z").Line(Black, 2, "M11 23L16 10L21 23M13 19H19")
            .Fill(Black, "M45 8C39 18 27 24 27 34C27 44 39 46 43 39L39 52H51L47 39C51 46 63 44 63 34C63 24 51 18 45 8Z"),
    };

    /// <summary>
    /// Must stay below Designs: static fields are initialised from top to bottom, and this one
    /// reads that table.
    /// </summary>
    private static readonly Dictionary<string, Texture> Cloths = Designs.ToDictionary(design => design.Key, design =>
    {
        var texture = Texture.Painted($"{design.Key} flag", 90 * Scale, 60 * Scale, canvas =>
        {
            // Lets the designs work in units of the 90 by 60 field, whatever the pixel size.
            canvas.Scale(Scale);
            design.Value(new Easel(canvas));
        });
        texture.Wraps = false;
        texture.KeepsDetail = true;
        return texture;
    });

    /// <summary>
    /// An id without a design throws KeyNotFoundException.
    /// </summary>
    public static Texture Cloth(string id) => Cloths[id];

    public static void Install()
    {
        foreach (var (id, cloth) in Cloths)
        {
            // Cloth and icon share one texture object, so a change to its settings shows in both.
            Resources.Register(FlagRow.ClothPath(id), cloth);
            Resources.Register(FlagRow.IconPath(id), new Sprite(cloth) { Name = FlagRow.IconPath(id) });
        }
    }

    /// <summary>
    /// An odd count begins and ends with the first colour: 13 gives seven of the first and six of
    /// the second.
    /// </summary>
    private static int[] Alternating(int count, int first, int second) =>
        [.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? first : second)];

    /// <summary>
    /// Each band is painted a full 60 high and the next covers its lower part, which leaves no
    /// seams. Three colours start at 0, 20 and 40; what hangs below 60 falls off the cloth.
    /// </summary>
    private static Easel Bars(Easel e, params int[] colours)
    {
        foreach (var (i, colour) in colours.Index())
            e.Rect(colour, 0, 60f * i / colours.Length, 90, 60);
        return e;
    }

    /// <summary>
    /// The middle colour covers the whole field, and the outer two then leave it only the third
    /// from 30 to 60.
    /// </summary>
    private static void Pales(Easel e, int hoist, int middle, int fly) =>
        Bars(e, middle).Rect(hoist, 0, 0, 30, 60).Rect(fly, 60, 0, 30, 60);

    private static void StarsAndStripes(Easel e)
    {
        // The canton is 32.3 high to end with the seventh stripe, as 7 * 60 / 13 is about 32.3.
        Bars(e, Alternating(13, Red, White)).Rect(Navy, 0, 0, 40, 32.3f);
        // Eight stars in each of six rows. Star 9 is in column 1 of row 1, at (8, 8.5); the last
        // is at (36.8, 28.9), still inside the canton.
        for (var i = 0; i < 48; i++)
            e.Star(White, 3.2f + i % 8 * 4.8f, 3.4f + i / 8 * 5.1f, 1.9f);
    }

    /// <summary>
    /// The clip matters when this is painted as a canton, where the ends of the strokes would run
    /// over the rest of the flag. Each red diagonal is two halves shifted 2.4 to opposite sides;
    /// the upright cross, painted last, hides the jog between them.
    /// </summary>
    private static void UnionFlag(Easel e) => e.Within("M0 0H90V60H0Z", () => Bars(e, Navy)
        .Line(White, 12, "M0 0L90 60M90 0L0 60")
        .Line(Red, 4, "M0 2.4L45 32.4M45 27.6L90 57.6M90-2.4L45 27.6M45 32.4L0 62.4")
        .Line(White, 19, "M0 30H90M45 0V60")
        .Line(Red, 11.5f, "M0 30H90M45 0V60"));

    /// <summary>
    /// The half leaf starts at x = -0.2, so that it overlaps its mirror image and no seam shows
    /// down the middle.
    /// </summary>
    private static void MapleLeaf(Easel e) => e
        .Fill(White, "M-14-16H14V4Q14 15 0 20Q-14 15-14 4Z")
        .Mirrored(() => e.Fill(Red, "M-.2-12L2.5-7L5-8L4-1L7-4L8-2L11-2.5L10 2L11 3L5 7.5L5.6 9.5L.7 9V14H-.2Z"));

    /// <summary>
    /// One bone and its mirror image make the cross. The black line then cuts a gap below the jaw
    /// before the skull covers the middle.
    /// </summary>
    private static void Skull(Easel e) => e
        .Mirrored(() => e.Line(White, 4.5f, "M-22 4L22 22").Disc(White, 22, 24.5f, 3).Disc(White, 24, 20, 3)
            .Disc(White, -22, 1.5f, 3).Disc(White, -24, 6, 3))
        .Line(Black, 3, "M-8 8H8")
        .Fill(White, "M0-25C17-25 17-6 11-2L8 0V7H-8V0L-11-2C-17-6-17-25 0-25Z")
        .Mirrored(() => e.Oval(Black, 5.6f, -10, 3.9f, 4.3f).Fill(Black, "M-.1-6L2.2-1.5H-.1Z")
            .Line(Black, 0.9f, "M0 2V7M4 2V7"));

    /// <summary>
    /// The cloud comes last to hide the top of the bolt, which starts at y = 22, above the cloud's
    /// base at 28.
    /// </summary>
    private static void Storm(Easel e) => Bars(e, Navy)
        .Fill(Gold, "M44 22L34 42H43L37 58L58 35H48L55 22Z")
        .Fill(0xC4CCD8, "M27 28A8 8 0 0 1 28 12A13 13 0 0 1 51 9A9 9 0 0 1 63 15A6.5 6.5 0 0 1 64 28Z");

    private static void Chequers(Easel e)
    {
        Bars(e, White);
        // Three squares in each of four rows, odd rows shifted by one square: i = 4 is column 1 of
        // row 1, at (45, 15).
        for (var i = 0; i < 12; i++)
            e.Rect(Black, i % 3 * 30 + i / 3 % 2 * 15, i / 3 * 15, 15, 15);
    }

    /// <summary>
    /// The shape is centred on y = 0 and starts at x = 0, so scaled copies stay rooted at the hoist
    /// and nest inside one another.
    /// </summary>
    private static void Flames(Easel e, int colour) => e.Fill(colour,
        "M0-32C20-36 30-18 62-26C52-14 40-18 32-12C48-16 56-2 88-6" +
        "C70 8 54-4 40 4C52 4 58 18 76 16C60 26 46 12 32 16C40 20 42 26 54 28C30 34 20 26 0 32Z");

    private static void HalfWolf(Easel e) => e
        .Fill(0xB9BEC4, "M-.2-15L7-16L18-27L20-9L25 2L19 3L21 11L10 16L5 26H-.2Z")
        .Fill(0x50555D, "M10-14L16.5-21L17.5-10ZM-.2-15H4L3 0L4 15H-.2Z")
        .Fill(White, "M6 5L19 3L21 11L10 16L5 26H-.2V15H4Z")
        .Fill(Black, "M4 1L8-5L16-6L12 0ZM-.2 15H4.5L3 20L-.2 21Z")
        .Fill(Gold, "M7-.7L9-3.7L13.6-4.4L11.2-1.2Z");
}
