namespace HullDown.Content.Pictures;

/// <summary>A head and shoulders lit from the left. x is 0 on the nose; y runs from 0 to 100, with the eyes at 48.</summary>
/// <param name="Jaw">Half the width at the corners of the jaw.</param>
/// <param name="Frown">How far the inner ends of the brows are pulled down.</param>
public sealed record Face(int Skin, int Shadow, int Hair, int Iris, float Jaw, float Frown, float BrowWeight = 1.8f)
{
    public const int Ink = 0x211A18;
    public const int Ivory = 0xF6EFDC;

    private const string Shoulders = "M-48 101C-47 86-34 84-12 76H12C34 84 47 86 48 101Z";

    public string Head => FormattableString.Invariant(
        $"M-17 38C-17 18 17 18 17 38L16.5 52Q{Jaw + 1.5f} 61 {Jaw} 64Q8 73 0 73Q-8 73 {-Jaw} 64Q{-Jaw - 1.5f} 61-16.5 52Z");

    public void PaintBody(Easel e, int tunic, int shirt, int collar)
    {
        var neck = Jaw * 0.72f;
        e.Line(Ink, 1.6f, Shoulders).Fill(tunic, Shoulders).Fill(shirt, "M-12 75H12L0 101Z");
        e.Rect(Shadow, -neck, 62, neck * 2, 15).Oval(Shadow, 0, 77, neck, 6);
        e.Mirrored(() => e.Line(Ink, 1, "M11 73L21 80L17 88L12 87L14 91L2 101Z")
            .Fill(collar, "M11 73L21 80L17 88L12 87L14 91L2 101Z"));
        e.Within(Shoulders, () => e.Fill(Ink, "M12 70L24 86L20 101H50V70Z", 0.28f));
    }

    public void PaintHead(Easel e)
    {
        e.Mirrored(() => e.Oval(Ink, 17.5f, 51, 3.7f, 5.9f).Oval(Shadow, 17.5f, 51, 3, 5.2f));
        e.Line(Ink, 1.5f, Head).Fill(Skin, Head).Within(Head, () => e
            .Fill(Shadow, "M-20 20H20V76H3Q11 68 10 61Q15 54 11.5 50Q14 44 10 41Q0 38-20 42Z")
            .Oval(0xD9503C, -10, 56.5f, 4.5f, 3, 0.16f)
            .Mirrored(() => e.Fill(Hair, "M13 30H19V50L15.6 49Z")));
        e.Fill(Shadow, "M1.5 45L4.6 56.5L0 59L-3.6 57.2L1 56Z").Line(Ink, 0.7f, "M-3.5 56.8Q0 59.4 3.8 56.8", 0.7f);
        e.Line(Shadow, 1.2f, "M-2.5 68.5H2.5").Mirrored(() => PaintEye(e));
    }

    private void PaintEye(Easel e)
    {
        const string Opening = "M3.8 48.6Q7.4 44.8 11.8 48.2Q7.8 50.8 3.8 48.6Z";
        e.Oval(Shadow, 7.6f, 47, 5, 2.8f, 0.7f).Fill(Ivory, Opening);
        e.Within(Opening, () => e.Disc(Iris, 7.6f, 47.9f, 2).Disc(Ink, 7.6f, 47.9f, 1).Disc(Ivory, 7, 47.3f, 0.4f));
        e.Line(Ink, 0.9f, "M3.8 48.5Q7.4 44.8 12 48.2");
        e.Line(Hair, BrowWeight, FormattableString.Invariant($"M3.4 {43 + Frown}Q9 41.4 13 43.8"));
    }
}
