/*
 * Builds the desert map as a Plan, from bare ground up to the walled fort. Draw makes the
 * Landscape through Land, wraps it in a Plan with the desert climate, and runs the helpers, which
 * each add their part to that one Plan. The riverbed line is shared as a field; other agreement
 * between ground, tracks and buildings rests on the same coordinates being written in several
 * methods. The fort, for instance, is centred on (240, 240) in Land, Tracks and Fort.
 */
using static HullDown.Content.Terrains.Compass;
using static HullDown.Content.Terrains.DesertTown;

namespace HullDown.Content.Terrains;

/// <summary>Dunes and crags, split by a dry riverbed, with an oasis in the middle and a fort in the north-east.</summary>
public static class ElAlameinMap
{
    private static readonly Colour Packed = Colour.Hex(0xC6A878);

    /// <summary>
    /// One line serves three uses: Land cuts the channel along it, and Tracks adds it as both a
    /// wash and a trail. Change its points here and those follow together, but the fords and the
    /// riverbed clearings are separate numbers and must be moved by hand.
    /// </summary>
    private static readonly MapLine Riverbed =
        MapLine.Curved((-350, -55), (-260, -95), (-165, -85), (-70, -45), (30, -75), (120, -110), (220, -80), (345, -100));

    public static Plan Draw()
    {
        var plan = new Plan(Climates.Desert, Land()) { SmokeBearings = [345, 62, 200] };
        Tracks(plan);
        Crags(plan);
        Camps(plan);
        Ridge(plan);
        Oasis(plan);
        Fort(plan);
        return plan;
    }

    private static Landscape Land()
    {
        var land = new Landscape(baseHeight: 8, roll: 2.6f, noiseOffset: new(2500, 700));
        land.Dunes(height: 3.2f, wavelength: 64);
        land.Ridge(120, 13, MapLine.Curved((-310, 185), (-230, 235), (-120, 285)));
        land.Plateau(235, -280, 62, 85, 10);
        land.Surround(rimHeight: 10, mountainHeight: 110);
        land.Channel(bedWidth: 24, bankWidth: 34, bedHeight: 3, Riverbed);
        // The oasis floor is given the same height as the riverbed, 3, against a base height of 8,
        // and the pond is then set within this levelled area. The fort's ground below is given 10.
        land.Level(new(0, 115, 100, 90), 70, height: 3);
        land.Pond(-5, 125, 22, 30);
        land.Level(new(235, -280, 80, 80), 30);
        land.Level(new(-45, -265, 100, 80), 45);
        land.Level(new(240, 240, 135, 135), 55, height: 10);
        return land;
    }

    /// <summary>
    /// Tracks join where they repeat a point: (-220, -275), (25, -240) and (95, 0) on Desert Track
    /// each start or end another track, and North Track meets it inside the fort at (240, 240). The
    /// two fords mark where Desert Track and Ridge Track cross the riverbed.
    /// </summary>
    private static void Tracks(Plan plan)
    {
        var track = plan.Road("Desert Track",
            (-315, -310), (-220, -275), (-120, -268), (-45, -265), (25, -240), (68, -170), (75, -92), (95, 0), (160, 75),
            (228, 130), (240, 170), (240, 240));
        plan.Road("Ridge Track", (-220, -275), (-238, -185), (-215, -95), (-235, 10), (-210, 110), (-222, 228));
        plan.Road("Caravan Track", (-235, 10), (-150, 45), (-70, 62), (10, 62), (95, 0));
        plan.Road("North Track", (-222, 228), (-130, 215), (-30, 235), (70, 250), (130, 241), (170, 240), (240, 240));
        plan.Road("Plateau Track", (25, -240), (110, -275), (180, -285), (235, -280));
        plan.Washes.Add(Riverbed);
        plan.Trails.Add(Riverbed);
        plan.Put(Wreckage.Lorry, -120, -50, 80);
        plan.Put(Wreckage.Lorry, 88, -140, 160);
        plan.Put(Wreckage.Lorry, -252, -165, 20);
        plan.Put(Wreckage.Aircraft, 170, 130, 250);
        plan.Put(Wreckage.Aircraft, -170, -250, 40);
        plan.Telegraph(track.Stretch(20, 800));
        plan.Put(Fieldworks.Signpost, -210, -262, 10);
        plan.Put(Fieldworks.Signpost, 84, -4, 50);
        plan.Place("Ford", 75, -92, 28);
        plan.Place("West Ford", -215, -95, 28);
        plan.Place("Crossroads", 95, 0, 28);
        plan.Clearing("Riverbed West", -335, -62, 30);
        plan.Clearing("Riverbed Narrows", -70, -45, 24);
        plan.Clearing("Riverbed East", 325, -97, 30);
    }

    /// <summary>
    /// With the desert climate these thickets become rock outcrops. The first two polygons stand
    /// north and south of the riverbed and make the narrows: at x = -70 their edges are near z = -2
    /// and z = -92, with the clearing at z = -45 between them.
    /// </summary>
    private static void Crags(Plan plan)
    {
        plan.Thicket((-150, -30), (-105, -8), (-45, 2), (-30, 18), (-100, 24), (-155, 2));
        plan.Thicket((-125, -125), (-72, -92), (-20, -108), (-10, -150), (-95, -165));
        plan.Thicket((165, -40), (225, -28), (275, -40), (285, 5), (200, 20));
        plan.Thicket((-420, -180), (-325, -175), (-310, -140), (-420, -115));
        plan.Thicket((-420, 30), (-320, 45), (-305, 90), (-420, 120));
        plan.Thicket((-10, 420), (5, 320), (60, 305), (105, 340), (110, 420));
        plan.Thicket((40, -420), (55, -345), (105, -340), (130, -420));
        plan.Thicket(-125, 135, 22);
        plan.Thicket(150, -185, 19);
        plan.Thicket(-160, -190, 17);
        plan.Thicket(330, 85, 24);
    }

    private static void Camps(Plan plan)
    {
        plan.Place("Camp", -310, -305, 42);
        plan.Terrace(-340, -282, East, Fieldworks.DesertTent, Fieldworks.DesertTent, Fieldworks.Stores, Fieldworks.DesertTent);
        plan.Terrace(-318, -335, North, Fieldworks.DesertTent, Fieldworks.Drums, Fieldworks.Stores, Fieldworks.Watchtower);

        plan.Place("Supply Dump", -45, -265, 58);
        plan.Fields.Add(new(new(-45, -268, 96, 76), Packed));
        plan.Terrace(-52, -238, South, Fieldworks.DesertTent, Fieldworks.Stores, Fieldworks.Drums, Fieldworks.Stores,
            Fieldworks.Watchtower);
        plan.Terrace(-84, -298, North, Fieldworks.Stores, Fieldworks.DesertTent, Fieldworks.DesertTent, Fieldworks.Drums);
        plan.Terrace(-36, -298, North, Fieldworks.Drums, Fieldworks.Stores, Fieldworks.DesertTent, Fieldworks.Stores,
            Fieldworks.Watchtower);
        plan.Line(Fieldworks.Sandbags, (-28, -222), (-14, -224), (-6, -232));
        // The wire guards the dump's south side and stops short of Desert Track at both ends. At x
        // = -100 it ends at z = -280 while the track passes near -267; at x = 12 it ends at -262
        // with the track near -245.
        plan.Line(Fieldworks.Wire, (-100, -280), (-100, -316), (12, -316), (12, -262));
        plan.Trail((-90, -266), (-60, -284), (-25, -280), (-35, -245), (-45, -200));
        plan.Shelling(-20, -200, 50, 10);

        plan.Place("Plateau", 235, -280, 62);
        plan.Fields.Add(new(new(238, -280, 80, 80, 20), Packed));
        // Three sandbag arcs ring the plateau but leave its west side open between z = -308 and z
        // = -255, where Plateau Track climbs in at about z = -285.
        plan.Line(Fieldworks.Sandbags, (196, -255), (202, -244), (213, -238));
        plan.Line(Fieldworks.Sandbags, (252, -236), (264, -240), (272, -250));
        plan.Line(Fieldworks.Sandbags, (198, -308), (204, -318), (215, -323));
        plan.Terrace(282, -305, West, Fieldworks.DesertTent, Fieldworks.Stores, Fieldworks.Watchtower, Fieldworks.DesertTent);
        plan.Line(Fieldworks.Wire, (172, -262), (182, -228), (215, -212), (262, -212));
        plan.Trail((215, -282), (235, -262), (262, -275), (250, -305), (225, -335));
        plan.Shelling(170, -240, 50, 12);
    }

    private static void Ridge(Plan plan)
    {
        plan.Place("Ridge", -222, 232, 42);
        plan.Place("Ridge Foot", -210, 110, 28);
        plan.Put(Tomb, -228, 258, South);
        plan.Put(Fieldworks.Bunker, -275, 198, 160);
        plan.Line(Fieldworks.Sandbags, (-198, 198), (-186, 198), (-177, 204));
        // The traps end at x = -232 and the wire below starts at x = -198. Ridge Track goes up
        // through that gap, at about x = -213, so lengthening either line inwards would bar the
        // way to the ridge.
        plan.Line(Fieldworks.TankTraps, (-270, 128), (-232, 135));
        plan.Line(Fieldworks.Wire, (-198, 150), (-165, 168));
        plan.Shelling(-215, 160, 65, 20);
    }

    private static void Oasis(Plan plan)
    {
        plan.Place("Oasis", 0, 80, 34);
        plan.Place("Oasis Pool", -5, 125, 40);
        plan.Greens.Add(new("Oasis", new(-5, 122), 62));
        // The three rows enclose the pool on its east, north and west sides, each facing the
        // water. The south is left open towards Caravan Track, which passes at (10, 62).
        plan.Terrace(52, 92, West, MudHouse, TallMudHouse, DomedHouse, Minaret, MudHouse);
        plan.Terrace(22, 172, South, MudHouse, DomedHouse, TallMudHouse, MudHouse);
        plan.Terrace(-58, 140, East, Awning, MudHouse, MudRuin, Awning);
        plan.Put(Well, 22, 84);
        plan.Fields.Add(new(new(-42, 86, 18, 28, 80), Colour.Hex(0x7F8A43), Colour.Hex(0x8C6E45)) { Crop = Undergrowth.Cabbage });
        plan.Put(MudRuin, 130, 10, 30);
        plan.Put(MudRuin, -180, 62, -20);
        plan.Put(MudRuin, 100, 205, 70);
    }

    private static void Fort(Plan plan)
    {
        plan.Clearing("Fort", 240, 240, 88);
        plan.Place("Fort South Gate", 240, 160, 24);
        plan.Place("Fort West Gate", 160, 240, 24);
        plan.Fields.Add(new(new(240, 240, 118, 118), Packed));
        // The wall is drawn as two lines so that two gates stay open, each 32 units wide: x from
        // 224 to 256 on the south side for Desert Track, and z from 224 to 256 on the west for
        // North Track. Both tracks pass through the middle, at 240.
        plan.Line(FortWall, (224, 180), (180, 180), (180, 224));
        plan.Line(FortWall, (180, 256), (180, 300), (300, 300), (300, 180), (256, 180));
        // Four towers stand on the corners; the fifth, at (300, 240), is halfway along the
        // gateless east wall.
        foreach (var (x, z) in new[] { (180, 180), (180, 300), (300, 300), (300, 180), (300, 240) })
            plan.Put(FortTower, x, z);
        foreach (var (x, z) in new[] { (224, 180), (256, 180), (180, 224), (180, 256) })
            plan.Put(GateTower, x, z);
        plan.Put(Citadel, 240, 292, South);
        plan.Terrace(226, 290, South, MudHouse, TallMudHouse, Awning, MudHouse, MudHouse);
        plan.Terrace(298, 290, South, TallMudHouse, MudHouse, DomedHouse, MudHouse, TallMudHouse);
        plan.Terrace(290, 185, West, TallMudHouse, MudHouse, Awning, DomedHouse, MudHouse);
        plan.Terrace(290, 245, West, MudHouse, DomedHouse, TallMudHouse, Fieldworks.Stores, MudHouse);
        plan.Fields.Add(new(new(240, 266, 60, 36), Colour.Hex(0xCDB58C)) { IsPaved = true });
        plan.Terrace(262, 212, North, Awning, Awning, Fieldworks.Drums);
        plan.Terrace(204, 266, East, Fieldworks.Stores, Fieldworks.DesertTent);
        plan.Put(Wreckage.Lorry, 268, 246, 25);
        // The pair stands 16 units either side of the citadel's centre line. Deriving the yaw from
        // x turns the same palm two ways: 224 * 5 = 1120 and 256 * 5 = 1280, which as degrees come
        // to 40 and 200.
        foreach (int x in new[] { 224, 256 })
            plan.Put(Trees.Palms[0], x, 268, yaw: x * 5);
        plan.Put(Well, 214, 212);
        plan.Put(Trees.Palms[0], 211, 210);
        plan.Put(Trees.Palms[1], 216, 209);
        plan.Line(Fieldworks.TankTraps, (190, 150), (215, 148));
        plan.Shelling(190, 150, 50, 10);
    }
}
