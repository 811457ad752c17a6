using System.Runtime.InteropServices;

namespace HullDown.Engine.UI;

/// <summary>A text broken into lines that fit a box. It needs only measurements, so it works without a window.</summary>
[NotCopied]
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.02f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private TextStyle style;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The factor by which the letters were shrunk to fit.</summary>
    public float Scale { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The width without wrapping and the height with it, both before any shrinking.</summary>
    public Vector2 NaturalSize { get; private set; }

    public void Set(ReadOnlySpan<char> text, TextStyle textStyle, Vector2 box)
    {
        style = textStyle;
        RichText.Parse(text, style.Font, style.Size, letters);
        if (style.UpperCase)
        {
            foreach (ref Letter letter in CollectionsMarshal.AsSpan(letters))
                letter.Character = char.ToUpperInvariant(letter.Character);
        }

        Break(1, float.PositiveInfinity);
        float naturalWidth = Size.X;
        float limit = style.Wrap ? box.X + Tolerance : float.PositiveInfinity;
        if (naturalWidth > limit)
            Break(1, limit);
        NaturalSize = new Vector2(naturalWidth, Size.Y);

        float smallest = style.SmallestSize / style.Size;
        while (smallest > 0 && Scale > smallest && !FitsIn(box))
            Break(Math.Max(Scale * ShrinkStep, smallest), limit);
    }

    // A single line may lose the air above and below its letters.
    public bool FitsIn(Vector2 box) =>
        Size.X <= box.X + Tolerance && (lines.Count == 1 ? Size.Y / style.LineHeight : Size.Y) <= box.Y + Tolerance;

    private void Break(float scale, float limit)
    {
        Scale = scale;
        Size = default;
        lines.Clear();
        int start = 0;
        do
        {
            int end = EndOfLine(start, limit);
            AddLine(start, end);
            start = end;
        }
        while (start < letters.Count);
    }

    private int EndOfLine(int start, float limit)
    {
        float x = 0;
        int afterSpace = start;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
                return i + 1;

            if (letters[i].Character == ' ')
                afterSpace = i + 1;
            else if (x + WidthOf(letters[i]) > limit && afterSpace > start)
                return afterSpace;

            x += WidthOf(letters[i]) + SpaceAfter(letters[i]);
        }

        return letters.Count;
    }

    private void AddLine(int start, int end)
    {
        float x = 0;
        float width = 0;
        float size = end > start ? 0 : style.Size * Scale;
        foreach (ref Letter letter in CollectionsMarshal.AsSpan(letters)[start..end])
        {
            letter.X = x;
            letter.Line = lines.Count;
            size = Math.Max(size, letter.Size * Scale);
            if (!char.IsWhiteSpace(letter.Character))
                width = x + WidthOf(letter);
            x += WidthOf(letter) + SpaceAfter(letter);
        }

        // Capitals are centred in their line, so that a label sits in the middle of its button in any font.
        float height = size * style.LineHeight;
        lines.Add(new Line(width, Size.Y + (height + size * style.Font.CapHeight) / 2));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }

    private float WidthOf(Letter letter) => letter.Font.Advance(letter.Character) * letter.Size * Scale;

    private float SpaceAfter(Letter letter) => style.LetterSpacing * letter.Size * Scale;

    /// <summary>A line's width, and how far its baseline lies below the top of the text.</summary>
    public readonly record struct Line(float Width, float Baseline);
}
