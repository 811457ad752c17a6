/*
 * Assembles three props from simple solids: a lorry, an aircraft and some litter. Each Prop holds
 * a callback that draws it in its own local space, with z running forwards, and all three follow
 * the slope of the ground. Only the litter is given Body.None; the other two leave Body as Prop
 * sets it.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>What earlier fighting has left behind.</summary>
public static class Wreckage
{
    private static readonly Colour Rust = Colour.Hex(0x77503A);
    private static readonly Colour Char = Colour.Hex(0x37322E);

    public static readonly Prop Lorry = new("Burnt lorry", new(2.6f, 2.1f, 6.6f), DrawLorry)
    {
        Finish = Finish.Plain, FollowsSlope = true, Ranges = [380],
    };

    /// <summary>
    /// The size covers little more than the fuselage. The whole wing runs out to x 5.8, far beyond
    /// the half width of 1, hence the large overhang.
    /// </summary>
    public static readonly Prop Aircraft = new("Crashed aircraft", new(2, 1.8f, 9), DrawAircraft)
    {
        Finish = Finish.Plain, FollowsSlope = true, Ranges = [450], Overhang = 4,
    };

    public static readonly Prop Litter = new("Litter", new(2.4f, 0.4f, 2.4f), (m, _) =>
    {
        m.Paint(Colour.Hex(0x967A52)).Beam(new(-0.9f, 0.03f, 0), new(0.5f, 0.06f, 0.7f), 0.11f)
            .Beam(new(-0.5f, 0.03f, 0.8f), new(0.1f, 0.15f, -0.4f), 0.1f);
        m.Paint(Colour.Hex(0x636846)).Block(0.9f, -0.6f, 0.8f, 0.42f, -0.05f, 0.3f);
    }) { Body = Body.None, Finish = Finish.Plain, FollowsSlope = true, Ranges = [75], Overhang = 0.1f };

    private static void DrawLorry(MeshBuilder m, Detail detail)
    {
        // The tilt lasts until the method returns, so every part below is placed as if the lorry
        // stood level.
        using var sagging = m.At(0, -0.15f, 0, pitch: 4, roll: 6);
        m.Paint(Char).Block(0, 0, 1.1f, 6.2f, 0.5f, 0.85f);
        m.Paint(Rust).Box(new(0, 1.3f, 2.5f), new(1.3f, 0.9f, 1.5f), 0.12f).Block(0, 1.1f, 2.1f, 1.4f, 0.8f, 1.7f)
            .Block(0, 1, 2, 1.3f, 2.35f, 2.45f);
        m.Paint(Char).Block(0, -1.5f, 2.3f, 3.6f, 0.95f, 1.15f).Panel(0, 0.95f, 3.27f, 0.9f, 0.7f);
        m.Mirrored(() =>
        {
            m.Paint(Rust.Shaded(0.8f)).Beam(new(0.98f, 1.7f, 1.75f), new(0.95f, 2.4f, 1.6f), 0.1f)
                .Block(0.8f, 0.48f, 0.5f, 0.1f, 1.7f, 2.4f);
            m.Block(1.12f, -1.2f, 0.08f, 2.8f, 1.15f, 1.6f).Box(new(0.92f, 1.1f, 2.4f), new(0.5f, 0.12f, 1.4f), 0.04f);
            // Inside the mirrored block, two wheels a side make four, with axles at z 2.4 and
            // -1.8.
            m.Paint(Char).Row(2, new(0, 0, -4.2f), () => m.Cylinder(new(0.8f, 0.5f, 2.4f), new(1.15f, 0.5f, 2.4f), 0.5f));
        });
        // Three hoops, each 1.5 behind the last and 0.1 lower, so the frame sinks towards the
        // tail.
        m.Row(3, new(0, -0.1f, -1.5f), () =>
            m.Pipe(0.04f, 3, new(-1.1f, 1.3f, 0.1f), new(-1.05f, 2.5f, 0.1f), new(0, 2.8f, 0), new(1, 2.5f, 0.1f),
                new(1.1f, 1.3f, 0.1f)));
    }

    private static void DrawAircraft(MeshBuilder m, Detail detail)
    {
        var skin = Colour.Hex(0x6F7669);
        // This outline is the unbroken wing on +x. The rusty one drawn last shares its root edge
        // and thickness, but ends in a ragged stump at x -2.4.
        var wing = Outline.Of((0, 2.9f), (5.4f, 2.2f), (5.8f, 1.5f), (5.2f, 1), (0, 0.6f));
        using var noseDown = m.At(0, 0.75f, 0, pitch: 11, roll: 8);
        m.Paint(Char).Cylinder(new(0, 0, 2.6f), new(0, 0, 4.3f), 0.75f, 8, 0.55f)
            .Blob(new(0, 0.65f, 1), new(0.42f, 0.5f, 1.1f), 0, 0, 6);
        // Both propeller blades end behind the hub at z 4.35, and so look bent back.
        m.Beam(new(0, 0, 4.35f), new(0.7f, 1.4f, 4), 0.16f).Beam(new(0, 0, 4.35f), new(-1.4f, 0.5f, 3.9f), 0.16f);
        m.Paint(skin).Cylinder(new(0, 0, 2.6f), new(0, 0.2f, -4.4f), 0.75f, 8, 0.18f).Prism(wing, -0.4f, -0.25f);
        m.Extrude(Outline.Of((-2.9f, 0.3f), (-3.9f, 1.7f), (-4.5f, 1.6f), (-4.6f, 0.2f)), -0.05f, 0.05f)
            .Block(0, -3.9f, 3.2f, 0.9f, 0.25f, 0.32f);
        m.Paint(Rust)
            .Prism(Outline.Of((0, 2.9f), (-2.2f, 2.6f), (-1.6f, 1.9f), (-2.4f, 1.3f), (-1.8f, 0.8f), (0, 0.6f)), -0.4f, -0.25f);
    }
}
