/*
 * Paints six commander posters in code and registers them as resources. Sprites holds a coloured
 * and a grey poster for each sitter, built once by Poster, and Install files each pair under the
 * two paths for its index. Poster lays down the backdrop, rays and halo, then calls the sitter's
 * own method from the Sitters table. Those methods work from back to front, with the headgear
 * after the head, because later strokes cover earlier ones. The extension methods at the end
 * return the easel, so that calls chain.
 */
using HullDown.Content.Tables;
using SkiaSharp;
using static HullDown.Content.Pictures.Face;

namespace HullDown.Content.Pictures;

/// <summary>
/// The commanders as recruiting posters, in the order of their table; a grey copy stands for one not yet hired.
/// </summary>
public static class Portraits
{
    /// <summary>
    /// Pixels along each side. Poster divides it by 100, so the sitters draw in units of 3.84
    /// pixels, on a square that runs from -50 to 50 across and from 0 to 100 down.
    /// </summary>
    private const int Size = 384;
    private const int Brass = 0xE8B840;

    /// <summary>
    /// A sitter's place here is the index used in the resource paths, so the order must match the
    /// commander table. The array must also stay above Sprites: static fields are set in the order
    /// of the text, and Sprites reads its length.
    /// </summary>
    private static readonly (int Backdrop, Action<Easel> Paint)[] Sitters =
        [(0xD9A03A, Marlow), (0x4C9A94, Tarrant), (0xB9503A, Brezik), (0x5C8AB8, Holloway),
            (0x7F6AA6, Lindqvist), (0x5F8A52, Roque)];

    private static readonly (Sprite Coloured, Sprite Grey)[] Sprites =
        [.. Enumerable.Range(0, Sitters.Length).Select(index => (Poster(index, grey: false), Poster(index, grey: true)))];

    public static void Install()
    {
        foreach (var (index, (coloured, grey)) in Sprites.Index())
        {
            Resources.Register(CommanderRow.PortraitPath(index), coloured);
            Resources.Register(CommanderRow.GreyPortraitPath(index), grey);
        }
    }

    private static Sprite Poster(int index, bool grey)
    {
        var texture = Texture.Painted($"Commander {index}", Size, Size, canvas =>
        {
            // One row of the colour matrix, used for red, green and blue alike, so that the three
            // come out equal. The weights add up to 0.8, which turns white into a grey of 204 out
            // of 255; alpha has a row of its own and is kept.
            float[] brightness = [0.24f, 0.48f, 0.08f, 0, 0];
            using var filter = grey ? SKColorFilter.CreateColorMatrix(
                [.. brightness, .. brightness, .. brightness, 0, 0, 0, 1, 0]) : null;
            using var layer = new SKPaint { ColorFilter = filter };
            // The layer gathers the whole poster, and the filter acts on it when Restore puts it
            // back. With a null filter the coloured poster takes the same path unchanged.
            canvas.SaveLayer(layer);

            var e = new Easel(canvas);
            // Puts the origin at the middle of the top edge, so that the sitters can mirror about
            // x = 0.
            e.At(Size / 2, 0, Size / 100f, () =>
            {
                e.Rect(Sitters[index].Backdrop, -50, 0, 100, 100);
                // Fourteen wedges turn about (0, 55), 25.7 degrees apart.
                for (var ray = 0; ray < 14; ray++)
                    e.At(0, 55, 1, () => e.Fill(Ivory, "M0 0L-10-90H10Z", 0.14f), ray * 360f / 14);
                // The sitter is drawn 1.06 times as large and 4 units higher, so its y of 100
                // lands at 102 and the body runs off the lower edge.
                e.Disc(Ivory, 0, 48, 37, 0.22f).At(0, -4, 1.06f, () => Sitters[index].Paint(e));
            });
            canvas.Restore();
        });
        texture.Wraps = false;
        texture.KeepsDetail = true;
        return new Sprite(texture);
    }

    /// <summary>A freckled youngster in a crash helmet, goggles pushed up.</summary>
    private static void Marlow(Easel e)
    {
        var face = new Face(0xF3C39C, 0xD4946E, 0xB85A24, 0x4C8A4A, Jaw: 12, Frown: -0.6f, BrowWeight: 1.5f);
        face.PaintBody(e, 0xA08E5E, 0x5F6240, 0x7C6C44);
        face.PaintHead(e);
        e.Shape(Ivory, "M-6.5 62Q0 63.6 7 61.2Q5 67 0 66.8Q-4.5 66.6-6.5 62Z", 1);
        e.Mirrored(() => e.Disc(face.Hair, 7, 54, 0.45f).Disc(face.Hair, 9.5f, 55.6f, 0.45f).Disc(face.Hair, 11, 53.4f, 0.45f));
        e.Fill(face.Hair, "M-14 34H12L8 40L6 37L0 41.5V38L-7 41L-6 37L-13 40Z");
        // The ear flaps go on before the helmet, whose lower edge then covers their tops.
        e.Mirrored(() => e.Shape(0x6B4A2C, "M16 34H21L22 56Q21 62 17 63Z").Oval(0x4A321E, 20, 51, 2.4f, 5)
            .Line(0x6B4A2C, 1.8f, "M18.5 62L19.5 75"));
        e.Dome(0x6F7545, "M-21 40C-24 7 24 7 21 40Q0 31-21 40Z");
        e.Mirrored(() => e.Disc(Ink, 5, 19, 1).Disc(Ink, 12, 21.5f, 1).Line(0x3A3028, 4, "M0 29Q12 29 19.5 32"));
        // Ink, rim and glass are nested ovals. Centred 8 from the middle with a half-width of 7.4,
        // each goggle stops 0.6 short of the centre line.
        e.Mirrored(() => e.Oval(Ink, 8, 29, 7.4f, 5.6f).Oval(0xB9B4A4, 8, 29, 6.6f, 4.8f).Oval(0x6FB0C4, 8, 29, 5.2f, 3.5f));
        e.Line(Ivory, 1, "M-10.5 30L-7.5 27.3M5.5 30L8.5 27.3").Line(Brass, 1.7f, "M-40 94L-34 90L-28 94M-40 98L-34 94L-28 98");
    }

    /// <summary>A driver in a black beret and a spotted scarf, oil on her cheek.</summary>
    private static void Tarrant(Easel e)
    {
        var face = new Face(0xF2C6A6, 0xD69A7C, 0x6E2F1C, 0x6B4A22, Jaw: 10.5f, Frown: 0, BrowWeight: 1.1f);
        // Drawn before the body and the head, so that the hair hangs behind both. Starting at x =
        // -1 lets the two halves overlap across the middle.
        e.Mirrored(() => e.Shape(face.Hair, "M-1 24H16Q26 34 23 46Q29 54 25 61Q28 71 17 73H-1Z")
            .Line(0x9A4A2A, 1.1f, "M21 50Q26 56 21 62Q24 68 18 69"));
        face.PaintBody(e, 0x6E6A48, 0xC23A30, 0x86825A);
        e.Shape(0xC23A30, "M-9 75Q0 82 9 75L10 80L3 85L7 95L0 92L-6 96L-3 85L-10 80Z", 0.9f).Disc(Ivory, -5, 80.5f, 0.9f);
        e.Disc(Ivory, 5, 80.5f, 0.9f).Disc(Ivory, 1, 88, 0.9f);
        face.PaintHead(e);
        e.Lips(0xB82E30).Line(Ink, 1.6f, "M-13 56L-8.5 54.6", 0.3f).Mirrored(() => e.Line(Ink, 0.9f, "M11.5 48L13.4 46.6"));
        e.Fill(face.Hair, "M-19 50Q-21 30-8 28H16Q20 38 18 50Q14 40 7 35Q-4 41-13 39Q-16 44-19 50Z");
        e.Line(0x9A4A2A, 1, "M-14 36Q-4 38 3 33");
        e.Dome(0x2C2E36, "M-18 33C-26 22-8 12 8 15C22 17 33 27 27 35Q23 38 18 35Q0 26-18 33Z");
        // Follows the lower edge of the beret, so a change to that path needs a matching one here.
        e.Line(0x14151A, 2.2f, "M-17.5 33Q0 26 18 35");
        e.Shape(Brass, "M-12 20H-6V24Q-6 27-9 28Q-12 27-12 24Z", 0.7f).Line(0xC23A30, 1.2f, "M-10.8 25L-7.2 21.5");
        e.Line(Brass, 1.5f, "M-40 90L-34 94L-28 90M-40 93.5L-34 97.5L-28 93.5");
    }

    /// <summary>A scarred, unshaven gunner in a padded helmet.</summary>
    private static void Brezik(Easel e)
    {
        var face = new Face(0xE2B08A, 0xB87E5C, 0x2E2420, 0x5A7C94, Jaw: 14.5f, Frown: 2, BrowWeight: 2.4f);
        face.PaintBody(e, 0x3C4658, 0xD8D4C4, 0x56637A);
        // The stripes shrink downwards, 9, 7 and 5 units wide.
        e.Line(0x2A3A66, 1.3f, "M-4.5 86H4.5M-3.5 89.5H3.5M-2.5 93H2.5");
        face.PaintHead(e);
        // The stubble's path runs down to y = 76, so it is clipped to the outline of the head. At
        // 0.24 the skin shows through.
        e.Within(face.Head, () => e.Fill(face.Hair, "M-18 52Q-10 62-5 59H5Q10 62 18 52V76H-18Z", 0.24f));
        e.Line(Ink, 1, "M-5 65.2Q0 64.2 5 65.4").Mirrored(() => e.Fill(face.Hair, "M-.2 59.4Q7 58.4 9 67Q5.5 62.4-.2 62.6Z"));
        e.Line(0xA2503E, 0.9f, "M-10.5 40L-9.8 45M-9.4 51L-8.6 58M-11 53.5L-7.4 53M-10.6 56.2L-7 55.7");
        e.Mirrored(() => e.Shape(0x34302E, "M15.5 34H22L24.5 56L21 76L16 75L17.5 60Z").Oval(Ink, 22, 51, 4.4f, 7.4f)
            .Oval(0x504A46, 22, 51, 3.4f, 6.4f));
        e.Dome(0x3C3836, "M-22 42C-25 8 25 8 22 42Q0 33-22 42Z");
        // The roll along the brow comes last, to lie in front of the others. The middle roll is on
        // x = 0, so its mirror image falls on itself.
        e.Mirrored(() => e.Roll("M0 15.5V30", 5.4f).Roll("M10 18Q13 23 13 31", 4.8f)).Roll("M-15 36.5Q0 32 15 36.5", 5.4f);
        e.Line(Brass, 3.4f, "M-38 88.5L-25 83.5").Star(Ivory, -31.5f, 86, 1.9f);
    }

    /// <summary>A steady captain in a steel helmet and a fleece collar.</summary>
    private static void Holloway(Easel e)
    {
        var face = new Face(0x96603E, 0x69402A, 0x1E1816, 0x4A2C18, Jaw: 14, Frown: 0.9f, BrowWeight: 2);
        face.PaintBody(e, 0x6A4428, 0xB8A878, 0xEADCB8);
        e.Fill(0x4E5434, "M-2.5 83H2.5L1.4 87L2.6 96L0 101L-2.6 96L-1.4 87Z");
        face.PaintHead(e);
        e.Fill(0x7A4034, "M-5.6 63.6Q0 62 6 63.2Q3.5 67 0 66.8Q-3.5 66.8-5.6 63.6Z").Line(Ink, 0.9f, "M-6 63.6Q0 65.2 6.6 63");
        e.Mirrored(() => e.Fill(face.Hair, "M.5 59.8Q5 59.4 7.2 62.2Q4 61.4.5 61.7Z")
            .Line(0xB89C68, 1.5f, "M19.5 42Q21 58 19 70"));
        // Follows the chin strap, whose upper end at y = 42 is hidden under the rim.
        e.Dome(0x5E6A3E, "M-25.5 46L-22.5 38C-23 6 23 6 22.5 38L25.5 46Q20 45 17 39.5Q0 35-17 39.5Q-20 45-25.5 46Z");
        e.Line(0x7A5230, 2, "M-21 36Q0 29.5 21 36").Line(0x94A068, 1.6f, "M-16 26Q-13 19-7 17.5");
        e.Mirrored(() => e.Shape(0xE4E6E8, "M1.2 19.5H4V28H1.2Z", 0.7f));
    }

    /// <summary>A winter veteran with a fur cap, a plait and an eyepatch.</summary>
    private static void Lindqvist(Easel e)
    {
        var face = new Face(0xF4D2B8, 0xD2A288, 0xC9A24E, 0x4E94C4, Jaw: 11, Frown: 1.4f, BrowWeight: 1.3f);
        face.PaintBody(e, 0xD6DADA, 0x4A5560, 0x8E8478);
        // Seven ovals step from (-17, 57) to (-24.2, 89.4), leaning -28 and 28 degrees by turns to
        // make a plait. Coming after the body and before the head, it lies on the coat and starts
        // behind the jaw.
        for (var twist = 0; twist < 7; twist++)
            e.At(-17 - twist * 1.2f, 57 + twist * 5.4f, 1,
                () => e.Oval(Ink, 0, 0, 4.9f, 3.7f).Oval(0xE6C46C, 0, 0, 4.2f, 3), twist % 2 * 56 - 28);

        face.PaintHead(e);
        // One lash, on the left of the picture, where the other women's line would be mirrored:
        // the patch drawn next covers the right eye.
        e.Lips(0xB0605A).Line(Ink, 0.9f, "M-11.5 48L-13.4 46.6");
        e.Line(Ink, 1.1f, "M-6 36L17 52").Fill(Ink, "M2.8 44.5Q8 43 13 46Q13.4 53 8 53Q3 52 2.8 44.5Z");
        e.Shape(0xE6C46C, "M-18 52Q-21 36-14 32H4Q-4 40-13 41Q-16 46-18 52Z", 0.8f);
        e.Shape(0xD2AE56, "M18 50Q21 36 14 32H4Q11 38 15 41Z", 0.8f);
        e.Dome(0x5A626C, "M-19 26C-18 8 18 8 19 26Z");
        e.Mirrored(() => e.Shape(0x8E8478, "M16 38Q25 40 25 31L23.5 19Q20 15 16 19Z"));
        e.Dome(0xB0A698, "M-17 36Q-20 28-16.5 20Q0 16 16.5 20Q20 28 17 36Q0 32.5-17 36Z");
        e.Mirrored(() => e.Line(0x7C7266, 0.7f, "M7 22L8 25M12 23L13 26M9 29L10 32M14 29L14.5 32M20 24L21 27M21 31L22 34"));
        e.Disc(Brass, 0, 26, 3.8f).Disc(0x2461B0, 0, 26, 2.3f).Line(0x4A5560, 3.6f, "M26 84L39 89").Star(Brass, 32.5f, 86.5f, 2);
    }

    /// <summary>An old cavalryman with a kepi, a monocle and a magnificent moustache.</summary>
    private static void Roque(Easel e)
    {
        var face = new Face(0xE8B496, 0xC08468, 0xECE8DE, 0x5E6E7A, Jaw: 13.5f, Frown: 1.2f, BrowWeight: 2.8f);
        face.PaintBody(e, 0x4E6A94, 0xE8E2D0, 0x2C3C60);
        e.Mirrored(() => e.Line(Brass, 4, "M25 83L40 88.5").Line(Brass, 1.1f, "M37 89V96M39.5 90V97M42 90V97")
            .Star(Brass, 15.5f, 82, 2.3f));
        e.Rect(0xC23A30, -31, 90, 4, 4).Rect(0x3E8A52, -26, 90, 4, 4).Disc(Brass, -29, 96, 2.2f).Star(Ivory, -24, 96, 2.8f);
        face.PaintHead(e);
        e.Mirrored(() => e.Line(face.Shadow, 0.7f, "M5 52Q8 53.6 11.5 51.6M5 56Q8 58 9 61"));
        e.Shape(face.Hair, "M-3 66.5H3L2 73L0 77L-2 73Z", 0.7f);
        e.Mirrored(() => e.Shape(face.Hair, "M0 59.6Q4 57.6 8 60.4Q14 63.6 17.5 56.5Q18.5 66.5 9 66Q3 65.6 0 62.6Z", 0.8f));
        // The ring is two half circles, from x = 2.8 to 12.8 and back, because an arc that ends
        // where it starts draws nothing.
        e.Disc(0xBFE4F0, 7.8f, 48.4f, 5, 0.3f).Line(Brass, 1, "M2.8 48.4A5 5 0 1 0 12.8 48.4A5 5 0 1 0 2.8 48.4");
        e.Line(Brass, 0.5f, "M12.5 50Q25 64 19 82");
        // The dark band covers the red crown from about y = 24 down, so it must come second.
        // Braid, star and peak then go over both.
        e.Dome(0xB22E2C, "M-18.5 36L-16.5 13Q0 9 16.5 13L18.5 36Z").Dome(0x222A44, "M-18.5 37L-17.6 24Q0 21 17.6 24L18.5 37Z");
        e.Line(Brass, 0.8f, "M-17 23.5Q0 20.5 17 23.5M-17 21.3Q0 18.3 17 21.3M-16.7 19.1Q0 16.1 16.7 19.1M0 11.5V17.5");
        e.Star(Brass, 0, 28.5f, 3.6f);
        e.Shape(Ink, "M-19 36Q0 32 19 36Q14 41 0 41Q-14 41-19 36Z").Line(Brass, 1.3f, "M-18 35.3Q0 32.3 18 35.3");
        e.Line(0x6A6A74, 0.9f, "M-12 38Q-7 39.5-2 39.3");
    }

    /// <summary>A filled shape with an inked outline.</summary>
    private static Easel Shape(this Easel e, int colour, string path, float outline = 1.4f) =>
        e.Line(Ink, outline, path).Fill(colour, path);

    /// <summary>A piece of headgear, in shadow on the right.</summary>
    private static Easel Dome(this Easel e, int colour, string path) =>
        e.Shape(colour, path).Within(path, () => e.Fill(Ink, "M2 0Q15 20 10 50H40V0Z", 0.25f));

    /// <summary>
    /// An open stroke has no inside to fill, so its outline is a stroke beneath that is 1.2 wider,
    /// leaving 0.6 of ink on each side.
    /// </summary>
    private static Easel Roll(this Easel e, string path, float width) =>
        e.Line(Ink, width + 1.2f, path).Line(0x5A544F, width, path);

    /// <summary>
    /// The path is fixed in the units of the face, so the head must already be painted. The parting
    /// line goes last, over the colour.
    /// </summary>
    private static Easel Lips(this Easel e, int colour) => e
        .Fill(colour, "M-5.2 63.2Q-2 60.8 0 61.9Q2 60.8 5.4 62.8Q3 66.6 0 66.4Q-3 66.4-5.2 63.2Z")
        .Line(Ink, 0.6f, "M-5.2 63.2Q0 64.6 5.6 62.7");
}
