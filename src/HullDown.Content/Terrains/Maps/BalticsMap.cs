/*
 * Draws one fixed map by hand, in metres with x to the east and z to the north. Draw shapes the
 * land, hands it to a new Plan, and passes that plan through one method for each theme or region,
 * which adds roads, woods, places, fields and props to it. The methods share nothing but the plan
 * and a few constants, so a spot that matters to several of them, such as a farm or a junction,
 * has its coordinates repeated in each. Whoever moves one must move the others, including the
 * levelled ground in Land. Survey and Planting later read the plan to measure it and fill the
 * gaps.
 */
using static HullDown.Content.Terrains.Compass;
using static HullDown.Content.Terrains.Farmstead;

namespace HullDown.Content.Terrains;

/// <summary>Farmland and birch woods behind a west-facing coast, with a harbour at its northern end.</summary>
public static class BalticsMap
{
    /// <summary>
    /// Height of the levelled harbour ground above the water, whose surface is at 0.
    /// </summary>
    private const float QuayHeight = 2.4f;

    /// <summary>
    /// Used as a field's one colour. Without a furrow colour the field counts as a yard, and
    /// Planting strews it with stones and litter.
    /// </summary>
    private static readonly Colour Yard = Colour.Hex(0x94846A);

    /// <summary>
    /// The landscape must be complete before the plan is made from it; the calls that follow only
    /// add to the plan.
    /// </summary>
    public static Plan Draw()
    {
        var plan = new Plan(Climates.Coast, Land()) { SmokeBearings = [15, 95, 150] };
        Roads(plan);
        Woods(plan);
        Coast(plan);
        Port(plan);
        Farms(plan);
        Crops(plan);
        GunLine(plan);
        Depot(plan);
        return plan;
    }

    private static Landscape Land()
    {
        var land = new Landscape(baseHeight: 8.5f, roll: 4.2f, noiseOffset: new(200, 1700));
        // This ridge carries the batteries of GunLine, and the hills below carry the windmill and
        // the castle ruin.
        land.Ridge(115, 14, MapLine.Curved((130, -300), (205, -235), (290, -200)));
        land.Hill(-55, -150, 85, 8);
        land.Hill(285, 35, 110, 8);
        land.Hill(-70, 150, 70, 5);
        land.Surround(rimHeight: 24, mountainHeight: 80);
        // The outline follows the coast from south to north and then closes far out at -3000, well
        // past the horizon's reach of 1440, so that no false shore shows in the distance. The
        // bulge to -372 is the lighthouse's headland.
        land.Sea(shoreWidth: 75, MapLine.Outline(
            (-520, -3000), (-420, -560), (-285, -400), (-272, -290), (-292, -190), (-268, -90), (-285, 0), (-368, 45),
            (-372, 100), (-285, 135), (-262, 200), (-268, 320), (-330, 420), (-560, 620), (-1300, 1100), (-3000, 1200),
            (-3000, -3000)));
        // The centre is repeated by the place, the green and the rowing boat's surroundings in
        // Farms.
        land.Pond(140, 125, 30, 70);
        land.Level(new(-335, 76, 14, 14), 26, height: 5);
        // The harbour ground spans x from -253 to -137, and the basin below it x from -414 to
        // -258. The quay wall and the ships depend on that edge, so these two plots must move
        // together with Port.
        land.Level(new(-195, 245, 116, 150), 55, QuayHeight);
        land.Level(new(-336, 245, 156, 126), 5, height: -5);
        // Level ground for the manor's yard of 70 by 52 metres, with 10 to 14 metres to spare on
        // each side; the next one does the same for the depot.
        land.Level(new(25, 10, 90, 80), 45);
        land.Level(new(265, 255, 120, 100), 50);
        return land;
    }

    /// <summary>
    /// Roads meet where their lists share a point, as Coast Road and Farm Road do at (-208, 0). A
    /// junction is moved by changing that point in both lists, and in any place laid on it.
    /// </summary>
    private static void Roads(Plan plan)
    {
        var coast = plan.Road("Coast Road",
            (-205, -345), (-212, -270), (-222, -190), (-200, -95), (-208, 0), (-205, 90), (-195, 160), (-195, 245));
        var farm = plan.Road("Farm Road", (-208, 0), (-130, -15), (-50, 8), (-10, 10), (60, 10), (105, 2), (190, 15), (250, 105),
            (265, 180), (265, 255));
        var north = plan.Road("North Road", (265, 255), (190, 255), (140, 262), (50, 232), (-50, 258), (-120, 247), (-195, 245));
        plan.Road("South Road", (-212, -270), (-120, -262), (-20, -235), (60, -165), (160, -110), (260, -110), (345, -85));
        plan.Road("Mill Lane", (-20, -235), (12, -150), (25, -70), (25, 10), (25, 80), (38, 150), (50, 232));
        plan.Road("Heights Track", (60, -165), (105, -215), (175, -270), (255, -245), (280, -175), (260, -110));
        plan.Road("Heath Track", (160, -110), (178, -50), (190, 15));
        plan.Telegraph(coast.Stretch(0, 500));
        plan.Telegraph(north.Stretch(80, 400));
        // The same stretch at 10 and at -10 metres from the middle of the road makes two facing
        // rows.
        plan.Avenue(Trees.Poplar, 19, farm.Beside(10).Stretch(30, 145));
        plan.Avenue(Trees.Poplar, 19, farm.Beside(-10).Stretch(30, 145));
        plan.Line(Fence, coast.Beside(-8.5f).Stretch(95, 215));
        plan.Line(Fence, north.Beside(-8.5f).Stretch(240, 350));
        plan.Put(Fieldworks.Signpost, -198, 10, 15);
        plan.Put(Fieldworks.Signpost, -202, -280, 0);
        plan.Put(Fieldworks.Signpost, 182, 25, 40);
        // A place's radius also keeps scattered landmarks out, so a fork stays open for 25 metres
        // round; lush ones keep 15 metres from the centre.
        plan.Place("Coast Fork", -208, 0, 25);
        plan.Place("South Fork", -20, -235, 25);
        plan.Place("East Road End", 340, -86, 28);
    }

    /// <summary>
    /// A list of corners bounds a wood, while three numbers give a round copse by centre and
    /// radius. The woods on the border run out to 420, past the last road point at 345, so that
    /// they show no far side within the field.
    /// </summary>
    private static void Woods(Plan plan)
    {
        plan.Thicket((-150, -420), (-135, -310), (-40, -295), (30, -320), (50, -420));
        plan.Thicket((-165, 55), (-120, 40), (-100, 95), (-118, 150), (-155, 130));
        plan.Thicket((-100, 420), (-85, 310), (0, 320), (110, 312), (165, 345), (170, 420));
        plan.Thicket((420, 100), (325, 120), (312, 165), (420, 200));
        plan.Thicket((420, -300), (320, -290), (270, -330), (260, -420), (420, -420));
        // This wood may overlap the shore, because Survey cuts thickets back by the height of the
        // land.
        plan.Thicket((-300, 420), (-275, 330), (-240, 316), (-150, 316), (-130, 335), (-80, 330), (-80, 420));
        plan.Thicket(-145, -175, 28);
        plan.Thicket(108, -72, 22);
        plan.Thicket(185, 190, 22);
        plan.Thicket(-25, 190, 19);
        plan.Thicket(232, -52, 18);
    }

    private static void Coast(Plan plan)
    {
        plan.Place("Landing Beach", -222, -330, 35);
        plan.Place("Fishing Hamlet", -202, -92, 45);
        plan.Place("Lighthouse", -300, 68, 42);
        plan.Put(Harbour.Lighthouse, -338, 76, East);
        plan.Put(WhiteCottage, -338, 84, East);
        // The rows stand on both sides of Coast Road, which passes here at about x = -200, and
        // their bearings turn them towards it.
        plan.Terrace(-186, -122, West, RedCottage, Shed, OchreHouse);
        plan.Terrace(-184, -72, West, WhiteCottage, RedCottage);
        plan.Terrace(-222, -84, East, Shed, RedCottage, Shed);
        // A height of 0 sets a prop at the water's surface. Left out, the prop stands on the
        // ground, which here is the sea bed; the rowing boats below leave it out and so lie on the
        // land or bed under them.
        plan.Put(Harbour.Pier, -278, -95, West, height: 0);
        plan.Put(Harbour.FishingBoat, -292, -88, 265, height: 0);
        plan.Put(Harbour.FishingBoat, -345, -160, 200, height: 0);
        plan.Put(Harbour.RowingBoat, -252, -70, 240);
        plan.Put(Harbour.RowingBoat, -256, -118, 300);
        plan.Put(Fieldworks.Bunker, -243, -232, West);
        plan.Line(Fieldworks.TankTraps, (-268, -350), (-264, -300));
        plan.Line(Fieldworks.TankTraps, (-270, -262), (-278, -215));
        plan.Line(Fieldworks.Wire, (-248, -290), (-250, -245));
        plan.Put(Wreckage.Lorry, -234, -200, 200);
        // The two lines leave 21 metres open between x = -231 and -210, where Coast Road runs
        // through.
        plan.Line(Fieldworks.TankTraps, (-256, -182), (-231, -180));
        plan.Line(Fieldworks.TankTraps, (-210, -178), (-186, -176));
        plan.Line(Fieldworks.Sandbags, (-240, -168), (-235, -173), (-228, -173));
        plan.Trail((-262, -282), (-235, -310), (-208, -300));
        plan.Shelling(-232, -300, 40, 12);
    }

    private static void Port(Plan plan)
    {
        plan.Place("Harbour", -200, 245, 62);
        // The yard reaches from x = -252 to -162 and z = 177 to 313, just inside the levelled
        // harbour ground.
        plan.Yard(new(-207, 245, 90, 136), Colour.Hex(0x948E82));
        plan.Terrace(-222, 284, East, Fieldworks.Stores, Fieldworks.Stores, Fieldworks.Drums);
        plan.Terrace(-218, 216, East, Fieldworks.Drums, Fieldworks.Stores, LogPile);
        plan.Put(Wreckage.Lorry, -192, 282, 20);
        plan.Trail((-195, 205), (-205, 240), (-228, 250), (-236, 290));
        // Seven sections, 20 metres apart, have their centres from z = 185 to 305 and so line the
        // whole seaward side of the yard.
        for (int section = 0; section < 7; section++)
            plan.Put(Harbour.Quay, -251, 185 + section * 20, North, height: 0);
        // The cranes take no height, so they stand on the quay's ground and not at the water.
        plan.Put(Harbour.Crane, -248, 215, West);
        plan.Put(Harbour.Crane, -248, 272, 250);
        // The basin is levelled to -5, so without its height of 0 the ship would rest on the
        // bottom.
        plan.Put(Harbour.Freighter, -264.5f, 244, North, height: 0);
        plan.Put(Harbour.Pier, -274, 192, West, height: 0);
        plan.Put(Harbour.Pier, -274, 300, West, height: 0);
        plan.Put(Harbour.FishingBoat, -278, 185, 272, height: 0);
        plan.Put(Harbour.FishingBoat, -276, 293, 88, height: 0);
        plan.Put(Harbour.Freighter, -470, 190, 150, height: 0);
        plan.Terrace(-168, 180, West, Harbour.Warehouse, Fieldworks.Stores, Harbour.MerchantHouse, Harbour.YellowMerchantHouse);
        plan.Terrace(-168, 262, West, Harbour.YellowMerchantHouse, Harbour.MerchantHouse, Harbour.Warehouse, Fieldworks.Drums);
        plan.Terrace(-156, 308, South, Harbour.Warehouse, Harbour.MerchantHouse, Harbour.Warehouse, Harbour.YellowMerchantHouse,
            Harbour.MerchantHouse);
        plan.Terrace(-245, 252, East, Fieldworks.Stores, Fieldworks.Drums, Fieldworks.Stores);
    }

    private static void Farms(Plan plan)
    {
        plan.Place("Manor Farm", 25, 10, 52);
        // The yard spans z from -16 to 36. The rows below stand on those two edges and face
        // inwards, which leaves the middle free for Farm Road.
        plan.Fields.Add(new(new(25, 10, 70, 52), Yard) { IsPaved = true });
        plan.Terrace(12, 36, South, Manor, Shed);
        plan.Terrace(68, 36, South, RedBarn, Shed, LogPile);
        plan.Terrace(-16, -16, North, OchreHouse, Shed, RedCottage);
        plan.Terrace(40, -16, North, RedBarn, Haystack, Haystack);
        plan.Put(Cart, 52, 30, 100);
        // Seven times x gives each oak a turn of its own, such as 14 degrees for x = 2 and 4 for x
        // = 52, without dice.
        foreach (var (x, z) in new[] { (-34, 50), (2, 66), (52, 66), (-32, -30), (84, -30) })
            plan.Put(Trees.Oak, x, z, yaw: x * 7);
        plan.Line(Fence, (-22, 22), (-22, 62), (14, 62));
        plan.Line(Fence, (36, 62), (78, 62), (78, 20));
        plan.Line(Hedge, (-40, -48), (5, -52));
        plan.Line(Hedge, (45, -52), (75, -46));

        plan.Place("North Farm", 62, 262, 36);
        plan.Fields.Add(new(new(62, 262, 46, 34), Yard));
        plan.Terrace(84, 276, South, WhiteCottage, Shed, RedBarn, Haystack);
        plan.Put(Cart, 80, 268, 30);

        plan.Place("Windmill", -55, -150, 52);
        plan.Put(Windmill, -55, -150, 215);

        plan.Place("Lake", 140, 125, 42);
        // The green is twice as wide as the place, so lush growth goes on round the pool beyond
        // the place's edge.
        plan.Greens.Add(new("Lake", new(140, 125), 84));
        plan.Put(Harbour.RowingBoat, 124, 118, 60, height: 0);

        plan.Place("Castle Heath", 285, 30, 62);
        plan.Put(CastleRuin, 305, 45, 240);
        plan.Line(StoneVillage.DryWall, (262, -8), (290, -18));
        plan.Line(StoneVillage.DryWall, (262, 62), (276, 78));
        plan.Line(StoneVillage.DryWall, (296, 104), (320, 98));
        plan.Line(StoneVillage.DryWall, (250, 22), (252, 40));
        plan.Put(Wreckage.Lorry, 274, -34, 140);
        plan.Put(Wreckage.Lorry, 284, 122, 70);
        plan.Put(Wreckage.Aircraft, 335, -10, 300);
        plan.Trail((215, 40), (260, 25), (300, 5), (345, 30));
        plan.Shelling(270, 20, 70, 14);
    }

    /// <summary>
    /// The second colour is that of the furrows, and it keeps a field from being littered like a
    /// yard. Plants grow only where a crop is set, so the loam fields stay bare. The last number of
    /// a plot turns it, in degrees.
    /// </summary>
    private static void Crops(Plan plan)
    {
        var (wheat, straw) = (Colour.Hex(0xC2A552), Colour.Hex(0xA3853C));
        var (loam, furrow) = (Colour.Hex(0x77593C), Colour.Hex(0x59412D));
        var (leaf, row) = (Colour.Hex(0x6F8C3C), Colour.Hex(0x5E5635));
        plan.Fields.Add(new(new(-85, -62, 56, 110, 82), wheat, straw) { Crop = Undergrowth.Wheat });
        plan.Fields.Add(new(new(-48, 70, 44, 70, 8), loam, furrow));
        plan.Fields.Add(new(new(-8, 115, 46, 74, 8), wheat, straw) { Crop = Undergrowth.Wheat });
        plan.Fields.Add(new(new(55, -98, 38, 62, 12), leaf, row) { Crop = Undergrowth.Cabbage });
        plan.Fields.Add(new(new(-105, -222, 44, 80, 78), loam, furrow));
        plan.Fields.Add(new(new(-172, -225, 44, 50, -5), wheat, straw) { Crop = Undergrowth.Wheat });
        plan.Fields.Add(new(new(128, -28, 36, 70, 95), wheat, straw) { Crop = Undergrowth.Wheat });
        plan.Fields.Add(new(new(105, 212, 44, 70, 72), leaf, row) { Crop = Undergrowth.Cabbage });
        plan.Fields.Add(new(new(-85, 212, 44, 70, 95), wheat, straw) { Crop = Undergrowth.Wheat });
        // Coloured as wheat but without a crop, so no stalks are planted; three of the haystacks
        // below stand about its middle.
        plan.Fields.Add(new(new(45, -255, 50, 70, 40), wheat, straw));
        plan.Line(Hedge, (-140, -102), (-92, -96));
        plan.Line(Hedge, (-72, -93), (-30, -87));
        plan.Line(Hedge, (-28, 155), (14, 150));
        plan.Line(Hedge, (-100, -274), (-60, -265));
        plan.Line(Hedge, (-125, 232), (-80, 238));
        plan.Line(Hedge, (95, -50), (92, -12));
        plan.Line(Hedge, (30, -135), (36, -75));
        plan.Line(Hedge, (-78, 40), (-70, 108));
        plan.Line(Hedge, (190, -98), (250, -98));
        plan.Line(Hedge, (75, 175), (110, 186));
        foreach (var (x, z) in new[] { (35, -270), (55, -248), (62, -275), (-160, -50), (85, 70), (-20, -110) })
            plan.Put(Haystack, x, z);
    }

    private static void GunLine(Plan plan)
    {
        plan.Place("Gun Heights", 200, -228, 45);
        plan.Place("Heights Foot", 60, -165, 25);
        // The name in each row becomes part of the place's name, as in West Battery. The sandbags
        // curve round the north-west of each position, at most about 10 metres from its centre and
        // so well within its radius of 16.
        foreach (var (name, x, z) in new[] { ("West", 150, -218), ("Middle", 192, -196), ("East", 238, -180) })
        {
            plan.Place($"{name} Battery", x, z, 16);
            plan.Line(Fieldworks.Sandbags, (x - 9, z + 2), (x - 6, z + 8), (x + 1, z + 10));
        }

        plan.Put(Fieldworks.Bunker, 205, -240, 330);
        plan.Terrace(190, -292, North, Fieldworks.Tent, Fieldworks.Stores, Fieldworks.Tent, Fieldworks.Watchtower);
        // The wire runs north of the three batteries, between them and South Road.
        plan.Line(Fieldworks.Wire, (135, -180), (175, -158), (225, -142));
        plan.Shelling(165, -165, 55, 18);
    }

    private static void Depot(Plan plan)
    {
        plan.Clearing("Depot", 265, 255, 66);
        plan.Place("Fuel Yard", 235, 285, 20);
        plan.Place("Ammunition Yard", 298, 228, 20);
        // The yard spans x from 207 to 323 and z from 207 to 303, inside the ground levelled for
        // it in Land, and its middle is where Farm Road and North Road meet.
        plan.Fields.Add(new(new(265, 255, 116, 96), Yard));
        plan.Terrace(322, 302, South, Harbour.Warehouse, Fieldworks.Stores, Fieldworks.Hut, Fieldworks.Hut, Fieldworks.Drums);
        plan.Terrace(320, 262, West, Fieldworks.Hut, Fieldworks.Hut, Fieldworks.Stores, Fieldworks.Drums, Fieldworks.Hut);
        plan.Terrace(212, 218, North, Fieldworks.Watchtower, Fieldworks.Tent, Fieldworks.Tent, Fieldworks.Stores,
            Fieldworks.Drums);
        plan.Terrace(292, 276, South, Fieldworks.Stores, Fieldworks.Stores, Fieldworks.Drums);
        plan.Terrace(288, 246, North, Fieldworks.Drums, Fieldworks.Stores);
        plan.Put(Wreckage.Lorry, 246, 238, 100);
        plan.Trail((265, 215), (280, 240), (275, 262), (245, 275), (225, 296));
        plan.Put(Fieldworks.Watchtower, 206, 304);
        plan.Put(Fieldworks.Watchtower, 324, 206);
        // The two runs of wire leave gaps of 22 metres: one in the south, from x = 254 to 276, for
        // Farm Road at 265, and one in the west, from z = 244 to 266, for North Road at 255.
        // Moving either road's end means moving its gap.
        plan.Line(Fieldworks.Wire, (254, 204), (204, 204), (204, 244));
        plan.Line(Fieldworks.Wire, (204, 266), (204, 318), (334, 318), (334, 204), (276, 204));
    }
}
