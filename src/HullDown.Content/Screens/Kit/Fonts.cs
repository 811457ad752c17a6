/*
 * Opens the font files once, when the class is initialised, and hangs a bold cut on two of the
 * three faces; Stencil gets no Bold here.
 */
namespace HullDown.Content.Screens;

/// <summary>The game's three typefaces.</summary>
public static class Fonts
{
    public static readonly Font Stencil = new(ContentFiles.Open("Fonts/BlackOpsOne-Regular.ttf"));
    public static readonly Font Condensed = Family("BarlowCondensed-SemiBold", "BarlowCondensed-Bold");
    public static readonly Font Reading = Family("Barlow-Medium", "Barlow-Bold");

    private static Font Family(string plain, string bold) =>
        new(ContentFiles.Open($"Fonts/{plain}.ttf")) { Bold = new Font(ContentFiles.Open($"Fonts/{bold}.ttf")) };
}
