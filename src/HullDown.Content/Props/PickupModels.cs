/*
 * Builds the pickup models and gives their colours, both from the Looks table. Look pairs a colour
 * with a Part that sets this colour as the paint before it calls the drawing method. Methods that
 * change the paint therefore read m.Colour first, to come back to it. Flat shapes go through
 * Emblem, and the rest are built from solids. A type without an entry makes ColourOf and Create
 * throw.
 */
using HullDown.Content.Modelling;
using HullDown.Content.Vehicles;

namespace HullDown.Content.Props;

/// <summary>The nine pickups, about two metres tall and centred. Each has its own outline and its own colour.</summary>
public static class PickupModels
{
    private static readonly Material Enamel = new(Shader.Vehicle) { Gloss = 0.6f, Emission = 0.45f };

    private static readonly Dictionary<PickupType, (Colour Colour, Part Part)> Looks = new()
    {
        [PickupType.Repair] = Look(0x3FD6C0, DrawSpanner),
        [PickupType.DamageIncrease] = Look(0xF0402F, DrawShells),
        [PickupType.Speed] = Look(0x3D8BFF, DrawChevrons),
        [PickupType.Gold] = Look(0xFFCB2E, DrawIngots),
        [PickupType.Cash] = Look(0x5CC44E, DrawBanknotes),
        [PickupType.Torpedo] = Look(0xC06CF2, DrawRockets),
        [PickupType.Missile] = Look(0xFFD9E4, DrawMissile),
        [PickupType.Airstrike] = Look(0x9ADCFF, DrawAircraft),
        [PickupType.Flamethrower] = Look(0xFF7A1C, DrawFlame),
    };

    /// <summary>The colour of the pickup and of its glow.</summary>
    public static Colour ColourOf(PickupType type) => Looks[type].Colour.WithAlpha(1);

    public static SceneObject Create(PickupType type) => new($"{type} Model", new MeshRenderer(Looks[type].Part.Near, Enamel));

    /// <summary>
    /// The one number feeds both the stored colour and the paint, so the glow and the model cannot
    /// drift apart.
    /// </summary>
    private static (Colour, Part) Look(int rgb, Action<MeshBuilder> draw) =>
        (Finish.Bare(rgb), new Part("Pickup", Part.Within(1.5f), m => draw(m.Paint(Finish.Bare(rgb)))));

    /// <summary>An upright emblem cut from a thick plate.</summary>
    private static void Emblem(MeshBuilder m, Vector2[] outline, float thickness = 0.32f, float chamfer = 0.04f)
    {
        // A prism rises along y, so it is tipped to make the outline's second coordinate point up.
        // Half the thickness goes to each side of the centre.
        using (m.At(0, 0, 0, pitch: -90))
            m.Prism(outline, -thickness / 2, thickness / 2, chamfer: chamfer);
    }

    private static void DrawSpanner(MeshBuilder m)
    {
        (float X, float Y)[] jaw = [(0, 0.72f), (0.17f, 0.8f), (0.17f, 1.2f), (0.36f, 1.12f),
            (0.48f, 0.85f), (0.4f, 0.56f), (0.17f, 0.38f)];
        // The reversed, negated copy of the jaw makes the lower one. The points at (0.17, 0.38)
        // and (0.17, -0.38) then join into a handle 0.34 wide.
        using (m.At(0, 0, 0, roll: -35))
            Emblem(m, Outline.Symmetric([.. jaw, .. Enumerable.Reverse(jaw).Select(point => (point.X, -point.Y))]));
    }

    private static void DrawShells(MeshBuilder m)
    {
        // Read before the brass goes on; inside the loop it would give the last paint used.
        var tip = m.Colour;
        m.Around(3, () =>
        {
            using var shell = m.At(0, 0, 0.34f, pitch: -90);
            m.Paint(Finish.Brass).Sleeve((0.3f, -0.95f), (0.26f, -0.85f), (0.26f, -0.3f));
            m.Paint(tip).Sleeve((0.28f, -0.3f), (0.28f, 0.35f), (0.18f, 0.72f), (0, 1));
        });
    }

    /// <summary>
    /// Each chevron is 0.58 below the last, so the three span 1.05 to -1.06 and stay centred.
    /// </summary>
    private static void DrawChevrons(MeshBuilder m) =>
        m.Row(3, new(0, -0.58f, 0), () => Emblem(m, Outline.Symmetric((0, 1.05f), (0.8f, 0.5f), (0.8f, 0.1f), (0, 0.65f))));

    private static void DrawIngots(MeshBuilder m)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            // Row steps on from this start: the bottom layer sits at -0.64, 0 and 0.64, the next
            // at -0.32 and 0.32, the top at 0.
            using (m.At((layer - 2) * 0.32f, layer * 0.42f - 0.65f, 0))
                m.Row(3 - layer, new(0.64f, 0, 0), () => m.Prism(Outline.Rectangle(0.6f, 1.35f), 0, 0.42f, 0.78f, 0.04f));
        }
    }

    private static void DrawBanknotes(MeshBuilder m)
    {
        var green = m.Colour;
        for (var i = 0; i < 3; i++)
        {
            using var bundle = m.At(0, i * 0.4f - 0.4f, 0, yaw: i * 24, roll: 12);
            m.Paint(green).Box(Vector3.Zero, new(1.8f, 0.36f, 0.9f), 0.04f);
            // The band is 0.04 higher and deeper than the notes, so it shows round them.
            m.Paint(Finish.White).Box(Vector3.Zero, new(0.36f, 0.4f, 0.94f));
        }
    }

    private static void DrawRockets(MeshBuilder m)
    {
        var body = m.Colour;
        foreach (var lean in (float[])[-30, 0, 30])
        {
            // Leaning 30 degrees moves the foot 0.23 aside, so the three tails do not share one
            // spot.
            using var fan = m.At(-lean / 130, -1, 0, roll: lean);
            m.Paint(body).Lathe(8, (0.26f, 0), (0.11f, 0.35f), (0.11f, 1.05f), (0.24f, 1.2f), (0.24f, 1.55f));
            m.Paint(Finish.White).Cone(new(0, 1.55f, 0), 0.24f, 0.45f);
        }
    }

    private static void DrawMissile(MeshBuilder m)
    {
        using var tilt = m.At(0, 0, 0, pitch: -60, yaw: 90);
        // Scaling comes inside the tilt, along the missile's own axes, and makes it stouter: 1.8
        // across but 1.2 along.
        using var size = m.Scaled(1.8f, 1.8f, 1.2f);
        // Brings its own white and red, so the colour in the table reaches only ColourOf.
        Ordnance.DrawMissile(m);
    }

    private static void DrawAircraft(MeshBuilder m)
    {
        Emblem(m, Outline.Symmetric((0.1f, 0.62f), (1.15f, 0.42f), (1.15f, 0.14f), (0.1f, -0.05f)), 0.18f);
        Emblem(m, Outline.Symmetric((0.1f, -0.62f), (0.52f, -0.78f), (0.52f, -0.98f)), 0.16f);
        m.Rounded(() => m.Lathe(8, (0.06f, -1), (0.24f, 0), (0.25f, 0.7f), (0, 1.05f)));
    }

    private static void DrawFlame(MeshBuilder m)
    {
        var flame = Outline.Of((0.1f, 1.15f), (0.2f, 0.6f), (0.45f, 0.25f), (0.6f, 0.55f),
            (0.8f, -0.2f), (0.62f, -0.72f), (0.2f, -0.98f),
            (-0.3f, -0.96f), (-0.72f, -0.6f), (-0.78f, -0.1f), (-0.58f, 0.4f), (-0.42f, 0.12f), (-0.3f, 0.68f));
        Emblem(m, flame, chamfer: 0.03f);
        // The inner flame is 0.48 thick against 0.32, so it stands out by 0.08 on both faces.
        Emblem(m.Paint(Finish.Bare(0xFFE04A)), Array.ConvertAll(flame, point => point * 0.55f - new Vector2(0, 0.32f)), 0.48f, 0);
    }
}
