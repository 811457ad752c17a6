/*
 * Builds each installation in two states from the Props table. Prop makes an intact and a wrecked
 * Part with common bounds; Intact and Wrecked wrap these in scene objects, and SizeOf returns the
 * size from the same entry. The wrecks reuse pieces of the whole models, such as the cradles, hut
 * and lattice, in burnt colours, and add Debris. Many bases reach below y = 0, so that no gap
 * shows on uneven ground.
 */
using HullDown.Content.Modelling;
using HullDown.Content.Vehicles;

namespace HullDown.Content.Props;

/// <summary>Destructible installations, whole and wrecked, standing on their origin.</summary>
public static class PropModels
{
    private static readonly Colour Concrete = Finish.Bare(0x9C9A90);
    private static readonly Colour Charred = Finish.Bare(0x37302C);
    private static readonly Material Surface = new(Shader.Vehicle) { Gloss = 0.15f };

    /// <summary>
    /// Stays below the colours, because static fields are set in the order of the text and the
    /// parts draw with them.
    /// </summary>
    private static readonly Dictionary<PropKind, (Vector3 Size, Part Intact, Part Wrecked)> Props = new()
    {
        [PropKind.FuelTank] = Prop(new(3.4f, 3.8f, 6.4f), DrawFuelTank, DrawBurstTank),
        [PropKind.AmmunitionStack] = Prop(new(4.4f, 2.5f, 3.6f), DrawAmmunition, DrawScatteredCrates),
        [PropKind.RadioMast] = Prop(new(3, 14, 3), DrawMast, DrawFallenMast),
    };

    /// <summary>The size of the box that holds the whole prop.</summary>
    public static Vector3 SizeOf(PropKind kind) => Props[kind].Size;

    public static SceneObject Intact(PropKind kind) => new("Intact", new MeshRenderer(Props[kind].Intact.Near, Surface));

    public static SceneObject Wrecked(PropKind kind) => new("Wrecked", new MeshRenderer(Props[kind].Wrecked.Near, Surface));

    private static (Vector3, Part, Part) Prop(Vector3 size, Action<MeshBuilder> intact, Action<MeshBuilder> wrecked)
    {
        // Takes the whole diagonal, not half, because a prop stands on its origin instead of being
        // centred there. For the mast that is 14.6 + 1, which also leaves room for its fallen top.
        var bounds = Part.Within(size.Length() + 1);
        return (size, new Part("Prop", bounds, intact), new Part("Wrecked prop", bounds, wrecked));
    }

    private static void DrawFuelTank(MeshBuilder m)
    {
        DrawCradles(m.Paint(Concrete));
        using (m.At(0, 2.1f, 0))
        {
            m.Paint(Finish.Bare(0xD2D0C2)).Sleeve((0.7f, -3.1f), (1.5f, -2.65f), (1.5f, 2.65f), (0.7f, 3.1f));
            // The band is 0.02 wider in radius than the tank and the straps 0.04, so their
            // surfaces do not coincide and flicker.
            m.Paint(Finish.Red).Sleeve((1.52f, -0.55f), (1.52f, 0.55f));
            foreach (var z in (float[])[-1.8f, 1.8f])
                m.Paint(Finish.Gunmetal).Sleeve((1.54f, z - 0.07f), (1.54f, z + 0.07f));
        }

        m.Mirrored(() => m.UnitSign(m.Right(0, 2.3f), 3, 0.4f, Finish.White)).UnitSign(m.Front(0, 2.1f), 3, 0.5f, Finish.Red);
        m.Paint(Finish.Steel).Cylinder(new(0, 3.4f, 0), new(0, 3.8f, 0), 0.4f, 10);
        m.Paint(Finish.Rust).Pipe(0.09f, 6, new(0, 3.7f, 0), new(0, 3.7f, -2.9f), new(0, 3.3f, -3.25f), new(0, -0.2f, -3.25f));
        m.Paint(Finish.Gunmetal)
            .Row(2, new(0, 0, 0.5f), () => m.Cylinder(new(1.85f, -0.2f, 0.85f), new(1.45f, 3.4f, 0.85f), 0.035f, 4));
        // The rails lean in by 0.4 over a height of 3.6, so a rung 0.4 higher must move 0.044
        // inwards to stay on them.
        m.Row(8, new(-0.044f, 0.4f, 0), () => m.Cylinder(new(1.8f, 0.3f, 0.85f), new(1.8f, 0.3f, 1.35f), 0.025f, 4));
        // The red is set again for each drum, because Drum leaves the paint white.
        m.Row(3, new(0.05f, 0, 0.66f), () => Drum(m.Paint(Finish.Red), new(-1.6f, 0, -0.7f)));
    }

    private static void DrawBurstTank(MeshBuilder m)
    {
        DrawCradles(m.Paint(Concrete.Shaded(0.5f)));
        foreach (var yaw in (float[])[8, 165])
        {
            using var half = m.At(0, 0, 0, yaw: yaw);
            using var tilt = m.At(0, 1.9f, 2.9f, pitch: -105 - yaw / 20);
            var rim = Shapes.Ring(Outline.Circle(1.5f, 12), 0.45f);
            // Tears the edge without chance: the width cycles through 1, 1.1 and 1.2, and the
            // added height through 0, 0.6, 1.2, 0.3 and 0.9, so the burst looks the same at each
            // build.
            Vector3[] torn = [.. rim.Select((point, i) =>
                point * (1 + i % 3 * 0.1f) + new Vector3(0, 0.9f + i * 7 % 5 * 0.3f, 0))];
            // A circle of radius 0 still has 12 points, as many as the other rings, so Skin can
            // join them into a closed end.
            Vector3[] end = Shapes.Ring(Outline.Circle(0, 12), 0);
            // The second skin lists the rings in reverse, which turns its faces the other way. The
            // shell can then be seen from both sides, charred on one and rusty on the other.
            m.Paint(Charred).Add(Solid.Skin([end, rim, torn])).Paint(Finish.Rust.Shaded(0.6f)).Add(Solid.Skin([torn, rim, end]));
        }

        Debris(m, 12, 3.4f, new(0.9f, 0.06f, 0.6f));
    }

    private static void DrawCradles(MeshBuilder m)
    {
        // The blocks reach from -0.5 to 1.2 while the tank's underside is at 0.6, so the tank
        // rests in them. The caller chooses the paint.
        foreach (var z in (float[])[-1.8f, 1.8f])
            m.Box(new(0, 0.35f, z), new(2.6f, 1.7f, 0.6f), 0.06f);
    }

    private static void DrawAmmunition(MeshBuilder m)
    {
        m.Paint(Finish.Bark).Box(new(0, -0.1f, 0), new(4.4f, 0.5f, 3.6f));
        for (var layer = 0; layer < 3; layer++)
        {
            // Gives 6, 4 and 2 crates from the bottom up.
            for (var i = 0; i < 2 * (3 - layer); i++)
            {
                var (column, row) = Math.DivRem(i, 2);
                // Turns each crate by -4 to 4 degrees in a fixed pattern; i = 3 in layer 1 gives
                // 18 % 9 - 4 = -4.
                var askew = (i * 5 + layer * 3) % 9 - 4;
                // Half a column for each layer centres it on the one below: x is -1.35, 0 and
                // 1.35, then -0.675 and 0.675, then 0.
                using var place = m.At((column - 1 + layer / 2f) * 1.35f, 0.53f + layer * 0.76f, row * 1.15f - 1, yaw: askew);
                m.Paint((i + layer) % 3 == 0 ? Finish.Wood : Finish.Drab.Shaded(1.15f));
                m.Box(Vector3.Zero, new(1.25f, 0.75f, 1.05f), 0.04f);
                m.Paint(Finish.Yellow).Box(Vector3.Zero, new(0.5f, 0.16f, 1.07f));
                m.Mirrored(() => m.Paint(Finish.Bark).Box(new(0.45f, 0, 0), new(0.1f, 0.78f, 1.09f)));
            }
        }

        m.Row(8, new(0.48f, 0, 0), () =>
        {
            // Enlarged 2.1 times, a shell reaches 0.63 below its origin, so at 0.8 it stands at
            // 0.17, just above the pallet's top at 0.15.
            using var upright = m.At(-1.7f, 0.8f, 1.25f, pitch: -90);
            using var size = m.Scaled(2.1f, 2.1f, 2.1f);
            Ordnance.DrawShell(m);
        });
    }

    private static void DrawScatteredCrates(MeshBuilder m)
    {
        m.Paint(Charred).Blob(Vector3.Zero, new(2.1f, 0.6f, 1.7f), 0.25f, 3, 9);
        // The counts also seed the scatter, so 7 and 18 give two different patterns.
        Debris(m, 7, 2.4f, new(1, 0.55f, 0.8f));
        Debris(m, 18, 3.4f, new(1.3f, 0.07f, 0.2f));
    }

    private static void DrawMast(MeshBuilder m)
    {
        DrawHut(m, Concrete, Finish.Drab);
        Lattice(m, 0, 7, Finish.Red, Finish.White);
        // Starts at 11.5, inside the lattice, which ends at 12.1.
        m.Paint(Finish.Steel).Cylinder(new(0, 11.5f, 0), new(0, 14, 0), 0.06f, 5).Paint(Finish.Red).Sphere(new(0, 14, 0), 0.2f);
        m.Paint(Finish.Steel).Row(3, new(0, 0.8f, 0), () => m.Box(new(0, 11.6f, 0), new(2.8f, 0.08f, 0.08f)));
        using var dish = m.At(0, 9, 0.6f, pitch: 80);
        m.Paint(Finish.White).Shell(10, (0, 0), (0.6f, 0.12f), (0.95f, 0.4f), (0.55f, 0.2f), (0, 0.1f));
    }

    private static void DrawFallenMast(MeshBuilder m)
    {
        DrawHut(m, Concrete.Shaded(0.5f), Charred);
        Lattice(m, 0, 2, Charred, Charred);
        Debris(m, 9, 3, new(1.4f, 0.09f, 0.09f));
        using var hinge = m.At(0, 3.3f, 0.6f, pitch: 110, yaw: 15);
        // The two standing bays end at 3.6. Lowering the rest by that puts its broken end on the
        // hinge, which then swings it over; 8.5 long, it comes to rest with its tip about 0.4
        // above the ground.
        using var foot = m.At(0, -3.6f, 0);
        Lattice(m, 2, 7, Finish.Rust, Charred);
    }

    private static void DrawHut(MeshBuilder m, Colour footing, Colour walls)
    {
        m.Paint(footing).Box(new(0, -0.15f, 0), new(3, 0.8f, 3), 0.05f);
        m.Paint(walls).Box(new(0, 1.05f, 0), new(1.7f, 1.6f, 1.7f), 0.04f).Prism(Outline.Rectangle(2, 2), 1.85f, 2.15f, 0.4f);
        // The door's centre is on the wall's face at 0.85, so half its thickness stands out.
        m.Paint(Finish.Soot).Box(new(0.2f, 0.9f, 0.85f), new(0.6f, 1.25f, 0.04f));
    }

    /// <summary>The bays of a tapering tower, in alternating colours.</summary>
    private static void Lattice(MeshBuilder m, int firstBay, int endBay, Colour even, Colour odd)
    {
        for (var bay = firstBay; bay < endBay; bay++)
        {
            var (low, high) = (Corner(bay), Corner(bay + 1));
            // Each quarter turn adds one leg, one diagonal and one top bar; negating X gives the
            // neighbouring corner on the same side.
            m.Paint(bay % 2 == 0 ? even : odd).Around(4, () => m
                .Cylinder(low, high, 0.09f, 4)
                .Cylinder(low, high with { X = -high.X }, 0.05f, 3)
                .Cylinder(high, high with { X = -high.X }, 0.05f, 3));
        }

        // Each bay is 1.7 high and draws the corner in by 0.16: from 1.3 at the foot to 0.18 at
        // bay 7. Beyond bay 8 the corners would cross the axis.
        static Vector3 Corner(int bay) => new(1.3f - bay * 0.16f, 0.2f + bay * 1.7f, 1.3f - bay * 0.16f);
    }

    private static void Drum(MeshBuilder m, Vector3 foot) => m
        .Cylinder(foot, foot + new Vector3(0, 0.9f, 0), 0.3f, 9)
        .Paint(Finish.White).Cylinder(foot + new Vector3(0, 0.35f, 0), foot + new Vector3(0, 0.55f, 0), 0.31f, 9);

    private static void Debris(MeshBuilder m, int count, float reach, Vector3 size)
    {
        // A fixed seed repeats the scatter at each build. The order of the random calls is part of
        // the pattern, so moving one rearranges the wreck.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            using var bearing = m.At(0, 0, 0, yaw: random.Next(360));
            // Keeps pieces off the middle: with a reach of 3.4 they land between 1.36 and 3.4 from
            // it.
            using var place = m.At(0, 0.15f, reach * (0.4f + 0.6f * random.NextSingle()),
                random.Next(30), random.Next(180), random.Next(25));
            m.Paint(Charred.LerpTo(Finish.Bark, random.NextSingle())).Box(Vector3.Zero, size);
        }
    }
}
