/*
 * Draws a string as one textured quad per visible letter, taken from the glyph atlas shared
 * through UISystem. The characters live in a reusable buffer, and a TextLayout breaks them into
 * lines only when a reader or the mesh asks for it. Changed words, settings that move letters or a
 * new rectangle size make that layout stale, while alignment, shadow and outline affect only the
 * mesh. Without a font there is no layout, so sizes read as zero and nothing is drawn.
 */
namespace HullDown.Engine.UI;

/// <summary>Shows words, which may carry colour, size and bold tags.</summary>
public sealed class Text : Graphic, IContentSize
{
    private char[] characters = [];
    /// <summary>
    /// Only this many characters of the buffer count; those beyond are left from longer words.
    /// </summary>
    private int length;
    /// <summary>
    /// Null means that the buffer has changed since the string was last made.
    /// </summary>
    private string? cachedValue = "";

    [NotCopied] private TextLayout? layout;

    private bool layoutIsCurrent;
    private Vector2 laidOutBox;
    private int atlasEdition;

    public Text() => BlocksPointer = false;

    public string Value
    {
        get => cachedValue ??= new string(characters, 0, length);
        set
        {
            Write(value);
            // This must follow Write, which clears the cached string when the words differ.
            cachedValue = value;
        }
    }

    public Font? Font
    {
        get;
        set => Restyle(ref field, value);
    }

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 20;

    /// <summary>Above zero, words that do not fit the rectangle shrink, but to no less than this size.</summary>
    public float SmallestSize
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    public float LetterSpacing
    {
        get;
        set => Restyle(ref field, value);
    }

    public float LineHeight
    {
        get;
        set => Restyle(ref field, value);
    } = 1.25f;

    public bool Wrap
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>
    /// Capitals replace letters in the layout only, so Value keeps its own case.
    /// </summary>
    public bool UpperCase
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Where the words sit in the rectangle: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Centre;

    public TextEdge? Shadow
    {
        get;
        set => Reshape(ref field, value);
    }

    public TextEdge? Outline
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector2 ContentSize => Layout?.NaturalSize ?? default;

    /// <summary>
    /// Empty words with a font still make one line; without a font the count is 0.
    /// </summary>
    public int LineCount => Layout?.Lines.Length ?? 0;

    /// <summary>Whether the words spill out of the rectangle even after wrapping and shrinking.</summary>
    public bool Overflows => length > 0 && Layout?.FitsIn(RectTransform.Size) == false;

    public override Texture? MainTexture => UISystem.Glyphs.Texture;

    internal override bool SnapsToPixels => true;

    protected override bool MeshHasExpired => atlasEdition != UISystem.Glyphs.Edition;

    private TextLayout? Layout
    {
        get
        {
            if (Font is null)
                return null;

            // The rectangle can change size without passing through a setter here, so its size is
            // compared at each read.
            if (layout is null || !layoutIsCurrent || laidOutBox != RectTransform.Size)
            {
                layout ??= new TextLayout();
                layoutIsCurrent = true;
                laidOutBox = RectTransform.Size;
                var style = new TextStyle(Font, FontSize, SmallestSize, LetterSpacing, LineHeight, Wrap, UpperCase);
                layout.Set(characters.AsSpan(0, length), style, laidOutBox);
            }

            return layout;
        }
    }

    /// <summary>Sets the words without making a string, for figures that change every frame.</summary>
    public void Write(ReadOnlySpan<char> words)
    {
        if (words.SequenceEqual(characters.AsSpan(0, length)))
            return;

        if (characters.Length < words.Length)
            characters = new char[words.Length];
        words.CopyTo(characters);
        length = words.Length;
        cachedValue = null;
        layoutIsCurrent = false;
        SetMeshDirty();
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        // Noted before any glyph is fetched: if fetching moves the atlas to a new edition, this
        // mesh counts as expired and is made again.
        atlasEdition = UISystem.Glyphs.Edition;
        if (Layout is not { } lines)
            return;

        // Later quads cover earlier ones, so the letters themselves come last.
        if (Shadow is { } shadow)
            AddLetters(mesh, lines, shadow);
        if (Outline is { } outline)
            AddLetters(mesh, lines, outline);
        AddLetters(mesh, lines, null);
    }

    private void AddLetters(UIMesh mesh, TextLayout lines, TextEdge? edge)
    {
        Rect box = RectTransform.Rect;
        // Y grows upwards. In a box 100 high, text 40 high with Alignment.Y at 0.5 has its top at
        // 30 + 40 = 70 above the bottom edge.
        float top = box.Min.Y + (box.Height - lines.Size.Y) * Alignment.Y + lines.Size.Y;
        TextEdge look = edge ?? default;
        foreach (ref readonly Letter letter in lines.Letters)
        {
            if (char.IsWhiteSpace(letter.Character))
                continue;

            TextLayout.Line line = lines.Lines[letter.Line];
            var pen = new Vector2(box.Min.X + (box.Width - line.Width) * Alignment.X + letter.X, top - line.Baseline);
            // The offset is rounded to whole pixels, so an edge keeps its letter's fraction of a
            // pixel.
            pen = pen * CanvasScale + Vector2.Round(look.Offset * CanvasScale);

            // Each glyph lies on whole pixels; the fraction of a pixel that is left over is painted into it.
            var pixel = new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y));
            float size = letter.Size * lines.Scale * CanvasScale;
            var key = GlyphKey.For(letter, size, pen.X - pixel.X, look.Spread * CanvasScale, look.Blur * CanvasScale);
            Glyph glyph = UISystem.Glyphs.Get(key);

            // An edge's colour overrides colour tags. With neither, the quad is white and marked
            // as tinted.
            Colour? own = edge?.Colour ?? letter.Colour;
            mesh.Tinted = own is null;
            Vector2 min = (pixel + glyph.Min) / CanvasScale;
            mesh.AddQuad(min, (pixel + glyph.Max) / CanvasScale, glyph.UVAtMin, glyph.UVAtMax, own ?? Colour.White);
        }
    }

    private void Restyle<T>(ref T setting, T value)
    {
        // Compare before Reshape gets the reference to overwrite; &= keeps an already stale layout
        // stale.
        layoutIsCurrent &= EqualityComparer<T>.Default.Equals(setting, value);
        Reshape(ref setting, value);
    }
}
