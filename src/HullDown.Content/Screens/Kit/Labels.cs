namespace HullDown.Content.Screens;

/// <summary>Words on a screen, each bound to a term of the text table; the empty term leaves them to a component.</summary>
public static class Labels
{
    private const float SmallestShare = 0.6f;

    /// <summary>Stencilled capitals.</summary>
    public static SceneObject Title(string term, float size = 34) => Words(term, size, new Text
    {
        Font = Fonts.Stencil,
        UpperCase = true,
        LetterSpacing = 0.03f,
        LineHeight = 1.1f,
        Gradient = new ColourRamp(Colour.White, Colour.White.Shaded(0.84f)),
        Shadow = Theme.TextShadow with { Offset = new Vector2(0, -2), Blur = 1.2f },
    });

    /// <summary>Condensed capitals, for buttons, names and figures.</summary>
    public static SceneObject Label(string term, float size = 22) =>
        Words(term, size, new Text { Font = Fonts.Condensed, UpperCase = true, LetterSpacing = 0.05f, LineHeight = 1.15f });

    /// <summary>Small, quiet capitals that name a group or a figure.</summary>
    public static SceneObject Caption(string term, float size = 16) =>
        Label(term, size).Tinted(Theme.Muted).Set<Text>(text => text.LetterSpacing = 0.12f);

    /// <summary>Sentences, wrapped to a width.</summary>
    public static SceneObject Paragraph(string term, float width, float size = 19) =>
        Words(term, size, new Text { Font = Fonts.Reading, LineHeight = 1.35f }).Wide(width);

    /// <summary>A label that starts with some words of its own, which a component will replace.</summary>
    public static SceneObject Figure(string words, float size = 22) => Label("", size).Named("Figure").Saying(words);

    public static SceneObject Saying(this SceneObject label, string words) => label.Set<Text>(text => text.Value = words);

    /// <summary>Edges the letters in black, so that they can be read over the battlefield.</summary>
    public static SceneObject Outlined(this SceneObject label) =>
        label.Set<Text>(text => text.Outline = new TextEdge(Theme.Ink.WithAlpha(0.7f), Spread: 1.2f));

    /// <summary>What an object made from a term is called: the term's last segment.</summary>
    internal static string NameFrom(string term, string otherwise) =>
        term.Length > 0 ? term[(term.LastIndexOf('/') + 1)..] : otherwise;

    private static SceneObject Words(string term, float size, Text text)
    {
        text.FontSize = size;
        text.SmallestSize = size * SmallestShare;
        text.Colour = Theme.Paper;
        text.Shadow ??= Theme.TextShadow;
        return Area(NameFrom(term, "Text"), text, new FitToContent(), term.Length > 0 ? new LocalisedText { Term = term } : null);
    }
}
