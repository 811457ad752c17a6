/*
 * Flattens tagged text into a list of letters that each carry their own style. ReadUntil calls
 * itself for each tag that Restyle accepts, passing a restyled copy, while the position is shared
 * by all levels. On the closing tag it returns, and the caller carries on in its untouched outer
 * style. A tag left open lasts to the end of the text.
 */
using System.Globalization;

namespace HullDown.Engine.UI;

/// <summary>Reads the colour, size and bold tags of a text. Anything else in angle brackets is shown as it stands.</summary>
internal static class RichText
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    public static void Parse(ReadOnlySpan<char> text, Font font, float size, List<Letter> letters)
    {
        letters.Clear();
        int position = 0;
        ReadUntil("", text, ref position, new Letter(' ', font, size, null), letters);
    }

    private static void ReadUntil(
        ReadOnlySpan<char> closing, ReadOnlySpan<char> text, ref int position, Letter style, List<Letter> letters)
    {
        while (position < text.Length)
        {
            int length = text[position] == '<' ? text[position..].IndexOf('>') : -1;
            // Rules out a missing bracket and an empty pair, so tag[0] exists below.
            if (length > 1)
            {
                ReadOnlySpan<char> tag = text.Slice(position + 1, length - 1);
                // Only the innermost open tag can be closed here; any other closing tag falls
                // through and is shown as text.
                if (!closing.IsEmpty && tag[0] == '/' && tag[1..].Equals(closing, AnyCase))
                {
                    position += length + 1;
                    return;
                }

                int equals = tag.IndexOf('=');
                ReadOnlySpan<char> name = equals < 0 ? tag : tag[..equals];
                // For size="20" the name is size, and trimming the rest leaves 20.
                if (Restyle(style, name, tag[name.Length..].Trim("=\"")) is { } inner)
                {
                    position += length + 1;
                    ReadUntil(name, text, ref position, inner, letters);
                    continue;
                }
            }

            if (text[position] != '\r')
                letters.Add(style with { Character = text[position] });
            position++;
        }
    }

    /// <summary>
    /// Null means that this is no tag, so its characters are shown. A size that is negative,
    /// fractional or above 65535 ends that way too, whereas bold without a bold face is still taken
    /// as a tag.
    /// </summary>
    private static Letter? Restyle(Letter style, ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        if (name.Equals("b", AnyCase))
            return style with { Font = style.Font.Bold ?? style.Font };
        if (name.Equals("size", AnyCase) && ushort.TryParse(value, CultureInfo.InvariantCulture, out ushort size))
            return style with { Size = size };
        if (name.Equals("color", AnyCase) && ReadColour(value) is { } colour)
            return style with { Colour = colour };
        return null;
    }

    private static Colour? ReadColour(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits])
            return TextColours.Named(value);

        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits))
            return null;

        // Six digits get full opacity: FF8000 becomes FF8000FF. The byte casts below then keep the
        // low eight bits of each shift, giving 1, 128 / 255, 0 and 1.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        return new Colour((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
    }
}
