/*
 * Builds the winter map as a Plan: a height field, then roads, forest, buildings and wreckage laid
 * over it. Draw is the entry point; it calls Land for the Landscape, hands that to the Plan
 * constructor, then passes the one Plan through the helpers, which add to it and return nothing.
 * The helpers share no data except that Plan and three colours, so they agree only through
 * repeated coordinates: the village square is centred on (40, 40) in the land, the roads and the
 * buildings alike. Place names show that x grows to the east and z to the north.
 */
using static HullDown.Content.Terrains.Compass;
using static HullDown.Content.Terrains.StoneVillage;

namespace HullDown.Content.Terrains;

/// <summary>Snow and fir forest round a stone village at a crossroads.</summary>
public static class BulgeMap
{
    /// <summary>
    /// Snow and Stubble are passed together as the two colours of a farm field, while Trodden goes
    /// alone on ground worn by people, such as the camp, the square and the stronghold yard.
    /// </summary>
    private static readonly Colour Snow = Colour.Hex(0xDFE4EA);
    private static readonly Colour Stubble = Colour.Hex(0xA99A80);
    private static readonly Colour Trodden = Colour.Hex(0xBDBFC2);

    /// <summary>
    /// Builds a new Landscape and Plan on each call, so changes to one result leave the next call's
    /// terrain and lists of features alone. The Climate is the exception: it is the shared
    /// Climates.Winter instance.
    /// </summary>
    public static Plan Draw()
    {
        var plan = new Plan(Climates.Winter, Land()) { SmokeBearings = [28, 70, 190, 305] };
        Roads(plan);
        Forests(plan);
        TrainingGround(plan);
        Village(plan);
        OpenFields(plan);
        Heights(plan);
        Stronghold(plan);
        return plan;
    }

    /// <summary>
    /// Shapes the ground that the other helpers rely on by position. The hill at (-130, -85)
    /// carries "Hilltop", the hills near (-345, -70), (-60, 310) and (345, -75) carry the three
    /// mast clearings, and the levelled rectangles lie under the village, stronghold, training
    /// field and firing range. Move one of these and the matching features in the other helpers
    /// must move with it.
    /// </summary>
    private static Landscape Land()
    {
        var land = new Landscape(baseHeight: 14, roll: 4.5f, noiseOffset: new(900, 300));
        land.Hill(-130, -85, 125, 15);
        land.Hill(345, -75, 100, 10);
        land.Hill(-60, 310, 130, 12);
        land.Hill(-345, -70, 80, 7);
        land.Plateau(225, 305, 70, 95, 9);
        // This ridge and the next form the two sides of the defile. Near z = 120 they pass x = 245
        // and x = 372, and Defile Road runs between them through (303, 100).
        land.Ridge(42, 13, MapLine.Curved((235, 75), (245, 120), (232, 170)));
        land.Ridge(46, 17, MapLine.Curved((355, 45), (372, 125), (355, 205)));
        land.Hill(150, -140, 34, 3);
        land.Hill(235, -275, 36, 3.2f);
        land.Hill(120, -275, 30, 2.4f);
        land.Surround(rimHeight: 34, mountainHeight: 170);
        land.Level(new(40, 40, 150, 150), 55);
        land.Level(new(225, 310, 110, 90), 40);
        land.Level(new(-265, -285, 110, 90), 50);
        land.Level(new(-85, -315, 130, 50), 40);
        // A bank behind the firing range: it stands at x = 8, 14 units beyond the target boards at
        // x = -6, and its run from z = -352 to -292 covers the whole row of boards.
        land.Ridge(13, 5, MapLine.Straight((8, -352), (8, -292)));
        // Flat bed for the frozen pond, which Forests marks with the same centre.
        land.Level(new(-62, 150, 52, 34, 20), 32);
        return land;
    }

    /// <summary>
    /// Roads meet by repeating the same point in both lists, for example (-225, -222) in Patrol
    /// Road and West Road, (-20, -170) in Patrol Road and Field Road, or (210, 10) in Field Road
    /// and Defile Road. When a junction moves, change each list that holds it, and the fork or
    /// signpost placed by it. The roads kept in variables are those whose course is used again for
    /// trees, poles or snow fences.
    /// </summary>
    private static void Roads(Plan plan)
    {
        var patrol = plan.Road("Patrol Road",
            (-300, -300), (-262, -262), (-225, -222), (-120, -218), (-20, -170), (34, -95), (40, -45), (40, 40));
        var high = plan.Road("High Road", (40, 40), (40, 125), (48, 160), (85, 215), (150, 262), (190, 296), (225, 305));
        var west = plan.Road("West Road", (40, 40), (-45, 40), (-85, 42), (-160, 38), (-245, -10), (-282, -105), (-262, -185),
            (-225, -222));
        plan.Road("Defile Road", (40, 40), (125, 40), (160, 33), (210, 10), (272, 28), (303, 100), (296, 178), (250, 232),
            (225, 270), (225, 305));
        var lane = plan.Road("Field Road", (-20, -170), (75, -200), (185, -215), (275, -180), (288, -100), (250, -35), (210, 10));
        plan.Road("Forest Track", (-160, 38), (-192, 108), (-275, 165), (-288, 255), (-195, 315), (-80, 285),
            (15, 262), (85, 215));
        plan.Road("Loggers Track", (-192, 108), (-158, 160), (-165, 215), (-195, 315));
        plan.Avenue(Trees.BareOak, 21, lane.Beside(12).Stretch(135, 180));
        plan.Avenue(Trees.BareOak, 21, lane.Beside(12).Stretch(290, 400));
        plan.Telegraph(patrol.Stretch(100, 480));
        plan.Telegraph(high.Stretch(90, 300));
        plan.Telegraph(west.Stretch(90, 480));
        plan.Line(Fieldworks.SnowFence, patrol.Beside(-9).Stretch(130, 260));
        plan.Line(Fieldworks.SnowFence, high.Beside(-9).Stretch(100, 170));
        plan.Put(Fieldworks.Signpost, -28, -162, 20);
        plan.Put(Fieldworks.Signpost, -152, 48, 70);
        plan.Put(Fieldworks.Signpost, 210, 20, -20);
        plan.Put(Wreckage.Lorry, -172, -232, 70);
        plan.Place("Road Bend", -120, -218, 25);
        plan.Place("South Fork", -20, -170, 25);
        plan.Place("West Fork", -160, 38, 22);
        plan.Place("North Fork", 85, 215, 25);
    }

    /// <summary>
    /// A thicket is given either as a polygon of corner points or as a centre with a radius.
    /// Several clearings fall inside the polygons, such as the sawmill in the western forest and
    /// the defile in the eastern one, where they keep open the places and tracks that the trees
    /// would otherwise cover.
    /// </summary>
    private static void Forests(Plan plan)
    {
        plan.Thicket((-420, 25), (-290, 20), (-215, 62), (-135, 80), (-118, 190), (-60, 218), (10, 222), (70, 275), (105, 420),
            (-420, 420));
        plan.Thicket((195, 70), (250, 45), (300, 30), (420, 5), (420, 260), (320, 245), (262, 205), (200, 190));
        plan.Thicket((-195, -420), (-188, -290), (-160, -262), (-168, -420));
        plan.Thicket((10, -420), (22, -285), (48, -270), (70, -420));
        plan.Thicket((-420, -215), (-325, -200), (-312, -150), (-420, -135));
        plan.Thicket((90, 420), (110, 350), (180, 352), (262, 352), (266, 290), (290, 262), (290, 225), (420, 225), (420, 420));
        plan.Thicket(-205, -135, 24);
        plan.Thicket(-50, -50, 20);
        plan.Thicket(135, -62, 26);
        plan.Thicket(128, 165, 22);
        plan.Thicket(-70, -250, 17);
        plan.Clearing("Sawmill", -282, 205, 48);
        plan.Clearing("Forest Glade", -162, 205, 36);
        plan.Clearing("North Clearing", -195, 315, 38);
        plan.Clearing("Defile", 303, 105, 26);
        plan.Clearing("Defile Mouth", 268, 26, 30);
        plan.Clearing("Defile Head", 280, 203, 30);
        plan.Put(Barn, -310, 205, East);
        plan.Put(Farmstead.LogPile, -310, 217, East);
        plan.Put(Farmstead.LogPile, -310, 193, East);
        plan.Put(Farmstead.LogPile, -140, 205);
        plan.Place("Frozen Pond", -62, 150, 36);
        // The ice is drawn as a wash, since the winter climate sets no water colour and Land digs
        // no pond. The line's midpoint is (-62, 150), the pond's centre, and its fall of 10 over
        // 28 units gives a slant of about 20 degrees, matching the last figure of the levelled
        // rectangle.
        plan.Washes.Add(MapLine.Straight((-76, 155), (-48, 145)));
    }

    private static void TrainingGround(Plan plan)
    {
        plan.Place("Camp", -305, -305, 35);
        plan.Place("Training Field", -255, -290, 60);
        plan.Fields.Add(new(new(-322, -318, 46, 60), Trodden));
        plan.Terrace(-332, -280, East, Fieldworks.Hut, Fieldworks.Hut, Fieldworks.Stores, Fieldworks.Tent, Fieldworks.Tent,
            Fieldworks.Drums);
        plan.Terrace(-322, -340, North, Fieldworks.Tent, Fieldworks.Tent, Fieldworks.Stores, Fieldworks.Tent,
            Fieldworks.Watchtower);
        plan.Line(Fieldworks.SnowFence, (-275, -345), (-210, -345), (-210, -255));
        plan.Line(Fieldworks.SnowFence, (-335, -268), (-335, -245), (-275, -240));

        plan.Place("Firing Line", -130, -315, 28);
        plan.Place("Firing Range", -55, -318, 52);
        plan.Put(Fieldworks.Watchtower, -138, -352, East);
        // The two sandbag walls leave a gap from z = -334 to -296, through which the firing line
        // looks east along the range.
        plan.Line(Fieldworks.Sandbags, (-112, -346), (-112, -334));
        plan.Line(Fieldworks.Sandbags, (-112, -296), (-112, -284));
        // Five boards 12 units apart, from z = -344 for lane 0 to z = -296 for lane 4, facing back
        // west to the firing line. More lanes would run past the bank in Land, which ends at z =
        // -292.
        for (int lane = 0; lane < 5; lane++)
            plan.Put(Fieldworks.TargetBoard, -6, -344 + lane * 12, West);
        plan.Trail((-285, -285), (-255, -320), (-222, -305), (-232, -270), (-255, -255));
        plan.Trail((-150, -220), (-140, -270), (-128, -315), (-80, -318));
        plan.Shelling(-35, -318, 28, 12);
    }

    private static void Village(Plan plan)
    {
        plan.Place("Village", 40, 40, 95);
        plan.Place("Village South", 38, -70, 25);
        plan.Place("Village West", -70, 41, 25);
        plan.Place("Village North", 43, 145, 25);
        plan.Place("Village East", 150, 36, 25);
        // The paving is 66 units square about (40, 40), so it spans 7 to 73 on both axes. The four
        // terraces of the square start at 6, 8, 72 or 74, right on its edges; resize the paving
        // and they need moving too.
        plan.Fields.Add(new(new(40, 40, 66, 66), Trodden) { IsPaved = true });
        plan.Put(Church, 74, 84, South);
        plan.Put(Memorial, 21, 21);
        plan.Put(Wreckage.Lorry, 58, 22, 50);
        plan.Put(Trees.BareOak, 22, 57);

        // The square.
        plan.Terrace(28, 72, South, Inn, TallHouse);
        // Rows have to run to the right of the way they face for these starts to fit: from (8, 71)
        // facing East this one goes south along the square, while the North-facing row at (52, 6)
        // goes east, away from the road at x = 40.
        plan.Terrace(8, 71, East, House, Cottage);
        plan.Terrace(52, 6, North, TallHouse, House);
        plan.Terrace(74, 6, West, House, Inn);

        // The four streets.
        plan.Terrace(-2, 52, South, House, TallHouse, Ruin, Cottage);
        plan.Terrace(-46, 28, North, Barn, Cottage, House, TallHouse);
        plan.Terrace(28, -2, East, Inn, House, Ruin, Cottage);
        plan.Terrace(52, -44, West, Cottage, Ruin, House, Cottage, TallHouse);
        plan.Terrace(28, 121, East, Cottage, House, Cottage, Ruin);
        plan.Terrace(83, 28, North, Cottage, Ruin, House, Barn);
        plan.Terrace(130, 53, South, Cottage, TallHouse, House);
        // The churchyard wall is left open on purpose from x = 66 to x = 82 on its south side. The
        // gap is centred on x = 74, the same as the church in front of it, and the two rows of
        // gravestones lie within the wall.
        plan.Line(Wall, (66, 98), (53, 98), (53, 120), (96, 120), (96, 98), (82, 98));
        plan.Avenue(Gravestone, 3.5f, MapLine.Straight((58, 106), (92, 106)));
        plan.Avenue(Gravestone, 4, MapLine.Straight((60, 113), (82, 113)));
        plan.Put(Trees.BareOak, 90, 114);
        foreach (var (x, z) in new[] { (30, 70), (50, 8), (7, 50), (73, 30), (30, -25), (-25, 30), (105, 51), (50, 100) })
            plan.Put(StreetLamp, x, z);
        plan.Put(Farmstead.Cart, -30, 50, 80);
        plan.Shelling(40, -20, 70, 12);
    }

    private static void OpenFields(Plan plan)
    {
        plan.Place("Open Fields", 185, -200, 40);
        plan.Place("Burnt Farm", 200, -115, 30);
        // Fields take a centre, a size and an optional turn, then their colours. Dry grass is set
        // as the crop on this field and the one at (285, -265); the other three leave Crop unset.
        plan.Fields.Add(new(new(130, -160, 90, 55, 8), Snow, Stubble) { Crop = Undergrowth.DryGrass });
        plan.Fields.Add(new(new(150, -265, 60, 110, 98), Snow, Stubble));
        plan.Fields.Add(new(new(285, -265, 70, 90, -25), Snow, Stubble) { Crop = Undergrowth.DryGrass });
        plan.Fields.Add(new(new(-25, -105, 45, 70, 30), Snow, Stubble));
        plan.Fields.Add(new(new(115, 105, 30, 70, 0), Snow, Stubble));
        plan.Terrace(218, -108, South, Ruin, Barn, Ruin);
        plan.Line(Wall, (95, -125), (135, -120));
        plan.Line(Wall, (215, -250), (240, -238));
        plan.Line(Wall, (95, -300), (135, -308));
        plan.Line(Fieldworks.SnowFence, (88, -186), (170, -198));
        plan.Put(Ruin, 320, -205, -60);
        foreach (var (x, z) in new[] { (110, -150), (165, -165), (180, -275), (115, -245), (270, -255), (300, -290) })
            plan.Put(Farmstead.SnowyHaystack, x, z);
        plan.Put(Ruin, 160, -250, 15);
        plan.Line(Wall, (252, -135), (256, -155));
        plan.Line(Fieldworks.SnowFence, (205, -228), (200, -300), (150, -306));
        plan.Put(Wreckage.Aircraft, 222, -165, 130);
        plan.Put(Wreckage.Lorry, 55, -212, 60);
        plan.Trail((100, -204), (140, -175), (190, -150), (235, -130), (285, -120));
        plan.Trail((150, -212), (195, -245), (215, -290), (270, -320));
        plan.Shelling(190, -200, 130, 34);
    }

    private static void Heights(Plan plan)
    {
        plan.Place("Hilltop", -130, -85, 42);
        plan.Put(Chapel, -130, -62, South);
        plan.Line(Fieldworks.Sandbags, (-158, -92), (-154, -103), (-145, -110));
        plan.Line(Fieldworks.Sandbags, (-115, -110), (-106, -103), (-102, -92));
        plan.Trail((-110, -216), (-120, -160), (-130, -95), (-90, -40), (-70, 38));
        plan.Shelling(-130, -100, 60, 10);

        // Each mast clearing sits near the centre of a hill from Land, and its hut stands 22 to 28
        // units further out, facing back towards the clearing.
        plan.Clearing("West Mast", -335, -70, 36);
        plan.Clearing("North Mast", -62, 300, 44);
        plan.Clearing("East Mast", 338, -75, 36);
        plan.Put(Fieldworks.Hut, -358, -70, East);
        plan.Put(Fieldworks.Hut, -62, 328, South);
        plan.Put(Fieldworks.Hut, 360, -75, West);
    }

    private static void Stronghold(Plan plan)
    {
        plan.Place("Stronghold", 225, 310, 58);
        plan.Place("Stronghold Approach", 150, 262, 30);
        // Centre and size give x from 180 to 270 and z from 274 to 354, the same corners that the
        // rampart and turrets use below.
        plan.Yard(new(225, 314, 90, 80), Trodden);
        plan.Put(Keep, 225, 347, South);
        // The rampart is an open line, not a ring: nothing joins (242, 274) back to (180, 316).
        // High Road enters through that south-west gap by (190, 296), and Defile Road comes up x =
        // 225, between the rampart's end and the lone turret at (200, 268). Closing the line would
        // block both.
        plan.Line(Rampart, (180, 316), (180, 354), (270, 354), (270, 274), (242, 274));
        foreach (var (x, z) in new[] { (180, 316), (180, 354), (270, 354), (270, 274), (242, 274), (200, 268) })
            plan.Put(Turret, x, z);
        plan.Terrace(257, 324, West, Fieldworks.Hut, Fieldworks.Stores, Fieldworks.Drums, Fieldworks.Hut);
        // This bunker and the next stand either side of High Road, which passes between them near
        // (157, 268). The tank traps carry on outwards from each bunker, so the road itself stays
        // open.
        plan.Put(Fieldworks.Bunker, 140, 296, 225);
        plan.Put(Fieldworks.Bunker, 180, 240, 215);
        plan.Line(Fieldworks.TankTraps, (136, 299), (118, 322));
        plan.Line(Fieldworks.TankTraps, (184, 237), (205, 224));
        plan.Line(Fieldworks.Wire, (128, 280), (105, 300));
        plan.Put(Wreckage.Lorry, 205, 332, 110);
        plan.Shelling(150, 250, 50, 12);
    }
}
