/*
 * Holds the settings that give a map its look: light, ground colours, and the plants and rocks to
 * scatter. Each Climate is built once, when the class is first used, and then shared by whichever
 * maps pass it to their Plan, so a change here reaches all of those maps. Light is the exception,
 * being a function that makes a new Lighting on each call. The plant lists carry no weights;
 * repeating an entry is how it gets a larger share.
 */
using static HullDown.Content.Terrains.Undergrowth;

namespace HullDown.Content.Terrains;

/// <summary>The light, ground and growth of the three theatres.</summary>
public static class Climates
{
    /// <summary>
    /// Winter sets no Water, Waterside or Lush plants, so a pond on this climate has to be shown by
    /// other means, such as a wash. Its Shore colour equals Open, and its Lush colour equals Worn.
    /// Six of the nine Fringe entries are young firs, which makes them two thirds of an even pick.
    /// Landmarks spreads the same SnowyFirs that Thicket uses, so adding a fir there changes both
    /// lists and thins out the oaks and boulder among the landmarks.
    /// </summary>
    public static readonly Climate Winter = new()
    {
        Light = () => new Lighting
        {
            SunElevation = 21,
            SunBearing = 128,
            SunColour = Colour.Hex(0xFFE3B6),
            SunIntensity = 1.95f,
            SkyLight = Colour.Hex(0x8FA6C8),
            GroundLight = Colour.Hex(0x9299A8),
            ZenithColour = Colour.Hex(0x5580B8),
            HorizonColour = Colour.Hex(0xD0D8E4),
            CloudColour = Colour.Hex(0xFFF1E0),
            CloudCover = 0.55f,
            FogEnd = 1250,
        },
        Ground = new()
        {
            Open = Colour.Hex(0xDDE2E9),
            High = Colour.Hex(0xEBECEE),
            Low = Colour.Hex(0xC5D0E0),
            Worn = Colour.Hex(0xB3A992),
            Rock = Colour.Hex(0x85848A),
            ThicketFloor = Colour.Hex(0x8E9AA3),
            Shore = Colour.Hex(0xDDE2E9),
            Lush = Colour.Hex(0xB3A992),
            Road = Colour.Hex(0xB9B8B5),
            Ruts = Colour.Hex(0x6F665C),
            Distance = Colour.Hex(0x3F5658),
            Wash = Colour.Hex(0x9DBDD0),
            Dust = Colour.Hex(0xE6EAF0),
            Grain = GroundGrain.Snow,
        },
        IsSnowing = true,
        Thicket = Trees.SnowyFirs,
        Fringe = [Trees.YoungFir, Trees.YoungFir, Trees.YoungFir, Trees.YoungFir, Trees.YoungFir, Trees.YoungFir, Twigs, Twigs,
            Rocks.SnowyBoulder],
        Landmarks = [.. Trees.SnowyFirs, Trees.BareOak, Trees.BareOak, Rocks.SnowyBoulder],
        Scrub = [Twigs],
        Clutter = [DryGrass, DryGrass, DryGrass, DryGrass, Rocks.Stones],
        ClutterSpacing = 5,
    };

    /// <summary>
    /// Coast leaves CloudColour and Wash unset, so they keep the defaults of their types. Its
    /// ClutterSpacing of 2.9 against 5 elsewhere packs the ground about three times as densely,
    /// since (5 / 2.9) squared is roughly 3; raise it with care for the look, lower it with care
    /// for the number of objects. Seven of the eleven Clutter entries are Grass, so each flower
    /// turns up in about one pick in eleven.
    /// </summary>
    public static readonly Climate Coast = new()
    {
        Light = () => new Lighting
        {
            SunElevation = 25,
            SunBearing = 243,
            SunColour = Colour.Hex(0xFFE6BC),
            SunIntensity = 1.6f,
            SkyLight = Colour.Hex(0x8FA5C2),
            GroundLight = Colour.Hex(0x6C6E52),
            ZenithColour = Colour.Hex(0x4379BE),
            HorizonColour = Colour.Hex(0xC9D8DE),
            CloudCover = 0.48f,
            FogEnd = 1600,
        },
        Ground = new()
        {
            Open = Colour.Hex(0x728546),
            High = Colour.Hex(0x969A58),
            Low = Colour.Hex(0x566F40),
            Worn = Colour.Hex(0x9A9257),
            Rock = Colour.Hex(0x857C66),
            ThicketFloor = Colour.Hex(0x414F2C),
            Shore = Colour.Hex(0xD2C194),
            Lush = Colour.Hex(0x566F40),
            Road = Colour.Hex(0xA39273),
            Ruts = Colour.Hex(0x7C6749),
            Distance = Colour.Hex(0x3F5C38),
            Dust = Colour.Hex(0xA39272),
            Grain = GroundGrain.Grass,
        },
        Water = Colour.Hex(0x1D4A5E),
        Thicket = [Trees.Birch, Trees.Birch, Trees.GoldenBirch, Trees.Pine, Trees.Pine, Trees.Spruce, Trees.Spruce,
            Trees.Spruce, Trees.Oak],
        Fringe = [Hazel, Hazel, Hazel, Bush, Bush],
        Landmarks = [Trees.Oak, Trees.Oak, Trees.Birch, Trees.GoldenBirch, Trees.Pine, Rocks.MossyBoulder],
        Scrub = [Bush],
        Clutter = [Grass, Grass, Grass, Grass, Grass, Grass, Grass, DryGrass, Daisies, Buttercups, Poppies],
        Waterside = [Trees.Birch, Bush, Bush, Hazel, Reeds, Reeds, Reeds, Reeds],
        Lush = [Reeds, Reeds, Reeds, Rocks.Stones],
        ClutterSpacing = 2.9f,
    };

    /// <summary>
    /// Thicket holds rock outcrops here, not trees, and this is the one climate that sets
    /// CragHeight, so a map that calls Plan.Thicket on it gets crags. LushLandmarks takes the first
    /// two palms, which makes the order of Trees.Palms matter. That list must hold at least two
    /// entries: a shorter one would throw while the static fields are being set, and then none of
    /// the three climates could be used.
    /// </summary>
    public static readonly Climate Desert = new()
    {
        Light = () => new Lighting
        {
            SunElevation = 24,
            SunBearing = 255,
            SunColour = Colour.Hex(0xFFE4BA),
            SunIntensity = 1.45f,
            SkyLight = Colour.Hex(0xA3A9C2),
            GroundLight = Colour.Hex(0xB0916E),
            ZenithColour = Colour.Hex(0x3F7DBD),
            HorizonColour = Colour.Hex(0xE8D6BA),
            CloudColour = Colour.Hex(0xFFF3E0),
            CloudCover = 0.22f,
            FogEnd = 1600,
        },
        Ground = new()
        {
            Open = Colour.Hex(0xD3B27C),
            High = Colour.Hex(0xE2C592),
            Low = Colour.Hex(0xC29A68),
            Worn = Colour.Hex(0xAF8D68),
            Rock = Colour.Hex(0xAD845E),
            ThicketFloor = Colour.Hex(0xBB9062),
            Shore = Colour.Hex(0xA9976A),
            Lush = Colour.Hex(0x7A8C45),
            Road = Colour.Hex(0xDCC69C),
            Ruts = Colour.Hex(0xA9885E),
            Distance = Colour.Hex(0xB4835A),
            Wash = Colour.Hex(0xD2C2A0),
            Dust = Colour.Hex(0xD9BE90),
            Grain = GroundGrain.Sand,
        },
        Water = Colour.Hex(0x1F6168),
        CragHeight = 12,
        Thicket = Rocks.Outcrops,
        Fringe = [Rocks.DesertBoulder, Rocks.DesertBoulder, Saltbush],
        Landmarks = [Rocks.DesertBoulder, Rocks.DesertBoulder, Rocks.DesertBoulder, Trees.Acacia],
        Scrub = [Saltbush],
        Clutter = [DryGrass, Rocks.DesertStones, Rocks.DesertStones],
        Stones = Rocks.DesertStones,
        Waterside = Trees.Palms,
        LushLandmarks = Trees.Palms[..2],
        Lush = [Reeds, Reeds, Grass, Grass, Grass, PalmShoot],
        ClutterSpacing = 5,
    };
}
