namespace HullDown.Content.Vehicles;

/// <summary>The colours of a vehicle's parts. Alpha says how much of the vehicle's paint a part takes.</summary>
public static class Finish
{
    // Below white, so that baked edges have room to be lighter.
    public static readonly Colour Armour = new(0.84f, 0.84f, 0.84f);
    public static readonly Colour Raised = new(0.95f, 0.95f, 0.92f);
    public static readonly Colour Recessed = new(0.62f, 0.62f, 0.62f);

    public static readonly Colour Soot = Bare(0x17181A);
    public static readonly Colour Rubber = Bare(0x2B2B2D);
    public static readonly Colour Gunmetal = Bare(0x3A3D42);
    public static readonly Colour Steel = Bare(0x6C7073);
    public static readonly Colour Rust = Bare(0x6E4A38);
    public static readonly Colour TrackIron = Bare(0x574C44);
    public static readonly Colour Wood = Bare(0x94784F);
    public static readonly Colour Bark = Bare(0x584838);
    public static readonly Colour Canvas = Bare(0x9B9372);
    public static readonly Colour Drab = Bare(0x626843);
    public static readonly Colour Leather = Bare(0x4D3624);
    public static readonly Colour Brass = Bare(0xD9A840);
    public static readonly Colour Glass = Bare(0x46687A);
    public static readonly Colour Lens = Bare(0xFFF3C8);
    public static readonly Colour White = Bare(0xEEEADB);
    public static readonly Colour Red = Bare(0xAA3A30);
    public static readonly Colour Yellow = Bare(0xEBBE38);

    public static Colour Bare(int rgb) => Colour.Hex(rgb, alpha: 0);
}
