namespace HullDown.Content.Screens;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float Margin = 24;
    public const float ButtonHeight = 48;
    public const float HeaderHeight = 72;

    public static readonly Colour Ink = Colour.Hex(0x0D100F);
    public static readonly Colour Steel = Colour.Hex(0x323A3A);
    public static readonly Colour Olive = Colour.Hex(0x5C6640);
    public static readonly Colour Paper = Colour.Hex(0xF0EBDA);
    public static readonly Colour Muted = Colour.Hex(0xAEB2A0);

    /// <summary>For the one main action of a screen, and for what is selected.</summary>
    public static readonly Colour Amber = Colour.Hex(0xFFB22E);

    public static readonly Colour Cash = Colour.Hex(0x93D96C);
    public static readonly Colour Gold = Colour.Hex(0xFFD94F);
    public static readonly Colour Danger = Colour.Hex(0xE5533C);
    public static readonly Colour Friendly = Colour.Hex(0x6FBDF0);

    /// <summary>Light from above, for plates, icons and large letters.</summary>
    public static readonly ColourRamp TopLight = new(Colour.White, new Colour(0.76f, 0.75f, 0.72f));

    public static readonly TextEdge TextShadow = new(Colour.Black.WithAlpha(0.6f), Offset: new Vector2(0, -1.5f), Blur: 0.8f);

    public static Colour Of(CurrencyType currency) => currency == CurrencyType.HardCurrency ? Gold : Cash;
}
