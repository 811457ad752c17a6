/*
 * Defines the military props as shared static values, each pairing a size and its options with a
 * method that draws into a MeshBuilder. Colours and cladding stay in force on the builder until
 * replaced, and frames opened with At last to the end of their using block. Wire, sandbags and
 * fences are sections laid end to end along z, so their ends are drawn to meet the next section.
 * Only the sandbags and the barbed wire draw less when the detail is not Fine.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>What armies leave on every battlefield: camps, stores, defences and lines.</summary>
public static class Fieldworks
{
    /// <summary>
    /// The wires' place on a pole, as height above the foot and distance to either side. DrawPole
    /// sets the upper arm and the insulators by these, but the pole's top is fixed at 7.8, so a
    /// WireHeight above 8 would lift the arm off the pole.
    /// </summary>
    public const float WireHeight = 7.3f;
    public const float WireSpread = 0.8f;

    /// <summary>
    /// These have to stay above the props, since Olive is already read while Tent is being set up.
    /// </summary>
    private static readonly Colour Olive = Colour.Hex(0x6E7150);
    private static readonly Colour Burlap = Colour.Hex(0xBCA982);
    private static readonly Colour Concrete = Colour.Hex(0xA29F94);
    private static readonly Colour Deal = Colour.Hex(0xA5875A);
    private static readonly Colour Rust = Colour.Hex(0x59433A);

    public static readonly Prop Tent = Canvas("Tent", Olive);
    public static readonly Prop DesertTent = Canvas("Desert tent", Colour.Hex(0xCBBB92));
    public static readonly Prop Hut = new("Hut", new(8, 3.6f, 12), DrawHut) { Ranges = [700] };
    public static readonly Prop Stores = new("Stores", new(6, 2.4f, 4), DrawStores) { Ranges = [320] };
    public static readonly Prop Drums = new("Drums", new(4, 1.4f, 3), DrawDrums) { Ranges = [220], Finish = Finish.Plain };
    public static readonly Prop Watchtower = new("Watchtower", new(4, 10, 4), DrawWatchtower)
    {
        Body = Body.Lattice, Ranges = [700],
    };
    public static readonly Prop Bunker = new("Bunker", new(9, 3, 8), DrawBunker) { Ranges = [700] };
    public static readonly Prop Signpost = new("Signpost", new(1, 2.8f, 1), DrawSignpost) { Body = Body.None, Ranges = [140] };
    public static readonly Prop TargetBoard = new("Target board", new(3, 4, 0.4f), DrawTarget)
    {
        Body = Body.None, Ranges = [400],
    };
    public static readonly Prop TelegraphPole = new("Telegraph pole", new(1, 8, 1), DrawPole)
    {
        Body = Body.None, Ranges = [420],
    };

    public static readonly Prop Sandbags = new("Sandbags", new(0.9f, 1.1f, 4), DrawSandbags)
    {
        Finish = Finish.Plain, FollowsSlope = true, Ranges = [70, 350],
    };

    public static readonly Prop TankTraps = new("Tank traps", new(2, 1.6f, 6), DrawTraps)
    {
        Body = Body.Lattice, Finish = Finish.Plain, FollowsSlope = true, Ranges = [300],
    };

    public static readonly Prop Wire = new("Barbed wire", new(1, 1.3f, 6), DrawWire)
    {
        Body = Body.None, Finish = Finish.Plain, FollowsSlope = true, Ranges = [70, 200],
    };

    public static readonly Prop SnowFence = new("Snow fence", new(0.2f, 1.3f, 6), DrawSnowFence)
    {
        Body = Body.None, Finish = Finish.Plain, FollowsSlope = true, Ranges = [190],
    };

    private static Prop Canvas(string name, Colour cloth) => new(name, new(7, 2.8f, 7), (m, _) =>
    {
        // The quarter turn brings the gable ends to z = ±3.2, and it covers only the cloth. The
        // opening at 3.23 and the pole at 3.35 are placed in the unturned frame, just in front of
        // that gable.
        using (m.At(0, 0, 0, yaw: 90))
        {
            // The walls and the roof take the same four measures, and have to change together or
            // the roof will no longer fit.
            m.Paint(cloth.Shaded(0.9f)).Gabled(6.4f, 5.4f, 1.5f, 3.4f);
            m.Paint(cloth).Roof(6.4f, 5.4f, 1.5f, 3.4f, 0.25f, 0.06f);
        }

        m.Paint(Carpentry.Opening).Polygon(new(0.9f, 0, 3.23f), new(0, 2.6f, 3.23f), new(-0.9f, 0, 3.23f));
        m.Paint(Deal).Beam(new(0, 0, 3.35f), new(0, 3.8f, 3.35f), 0.09f);
        m.Paint(Burlap).Mirrored(() => m.Row(3, new(0, 0, 3), () => m.Beam(new(2.9f, 1.4f, -3), new(4, -0.1f, -3), 0.04f, 3)));
    }) { Ranges = [600] };

    private static void DrawHut(MeshBuilder m, Detail detail)
    {
        for (int rib = 0; rib < 6; rib++)
        {
            // Six lengths of 2 make up the barrel from -6 to 6. Its axis is only 0.2 above the
            // ground, so the lower half is buried and the upper half forms the vault.
            m.Paint(Colour.Hex(0x69705F).Shaded(0.88f + 0.2f * Noise.Hash(rib, 5)))
                .Beam(new(0, 0.2f, rib * 2 - 6), new(0, 0.2f, rib * 2 - 4), 5.7f, 14);
        }

        m.Around(2, () =>
        {
            // The end wall stands 0.1 inside the barrel's end, and the door and windows 0.04 in
            // front of the wall so that the surfaces don't coincide.
            m.Clad(Cladding.Boards, Deal.Shaded(0.85f)).Arch(0, -1, 5.9f, 7.9f, 5.25f);
            m.Paint(Olive.Shaded(0.7f)).Panel(0, 0, 5.94f, 1.3f, 2.3f);
            m.Mirrored(() => m.Paint(Carpentry.Opening).Panel(1.9f, 1.3f, 5.94f, 0.9f, 0.8f));
        });
        m.Paint(Carpentry.Iron).Cylinder(new(1.5f, 3, -2), new(1.5f, 5.2f, -2), 0.14f, 5);
    }

    private static void DrawStores(MeshBuilder m, Detail detail)
    {
        var dice = new Dice(6);
        m.Paint(Olive).Block(-1.3f, 0, 3.3f, 3.8f, -0.4f, 2.3f, 0.82f);
        // The straps repeat the covered stack's block, but 0.06 wider and 0.03 higher, so that
        // they show on its surface.
        m.Paint(Burlap).Block(-1.3f, -0.8f, 3.36f, 0.1f, -0.4f, 2.33f, 0.82f)
            .Block(-1.3f, 0.8f, 3.36f, 0.1f, -0.4f, 2.33f, 0.82f);
        for (int crate = 0; crate < 9; crate++)
        {
            // Whole-number division sorts the crates: the first six fill two columns of three on
            // the ground, and the last three go on top of the first column. Crate 7 gets x = 1.1,
            // height 1.05 and z = 0. Each crate reaches 0.2 below its place, into the ground or
            // the crate beneath, which hides any gap.
            using (m.At(1.1f + crate / 3 % 2 * 1.25f, crate / 6 * 1.05f, crate % 3 * 1.25f - 1.25f, yaw: dice.Spread(8)))
            {
                m.Clad(Cladding.Boards, (crate % 4 == 0 ? Olive : Deal).Shaded(dice.Between(0.85f, 1.15f)))
                    .Block(0, 0, 1.12f, 1.12f, -0.2f, 1.05f);
            }
        }
    }

    private static void DrawDrums(MeshBuilder m, Detail detail)
    {
        var dice = new Dice(3);
        // Olive fills two of the four places, to come up more often than the others.
        Colour[] paints = [Olive, Olive, Colour.Hex(0x8A4634), Colour.Hex(0x55626B)];
        for (int drum = 0; drum < 12; drum++)
            m.Paint(dice.Pick(paints)).Drum(drum % 4 * 0.85f - 1.3f + dice.Spread(0.08f), -0.05f, drum / 4 * 0.85f - 0.85f, 7);
        // The upper drums stand over the hollows between the first two rows, which lie at z =
        // -0.85 and 0.
        for (int drum = 0; drum < 3; drum++)
            m.Paint(dice.Pick(paints)).Drum(drum * 0.85f - 0.9f, 0.9f, -0.4f, 7);
    }

    private static void DrawWatchtower(MeshBuilder m, Detail detail)
    {
        m.Around(4, () =>
        {
            m.Paint(Carpentry.Timber).Beam(new(1.9f, -0.8f, 1.9f), new(1.3f, 9.4f, 1.3f), 0.24f);
            // The brace ends follow the slope of the legs, which stand 1.65 out at height 3.5 and
            // 1.45 out at 6.8. Change the legs and these points have to move too. Each brace
            // crosses to the neighbouring leg and back, and the four turns close the lattice.
            m.Beam(new(1.85f, 0.3f, 1.85f), new(-1.65f, 3.5f, 1.65f), 0.13f, 3)
                .Beam(new(-1.65f, 3.5f, 1.65f), new(1.45f, 6.8f, 1.45f), 0.13f, 3);
        });
        m.Clad(Cladding.Boards, Deal.Shaded(0.85f)).Block(0, 0, 3.4f, 3.4f, 6.8f, 8.1f);
        m.Paint(Olive).Block(0, 0, 4.2f, 4.2f, 9.4f, 10.5f, 0.05f);
    }

    private static void DrawBunker(MeshBuilder m, Detail detail)
    {
        var plan = Outline.Symmetric((2.6f, 4), (4.5f, 2), (4.5f, -4));
        m.Clad(Cladding.Strata, Concrete).Prism(plan, Carpentry.Footing, 1.4f, 0.96f);
        // This dark, smaller core fills the height from 1.4 to 1.9 and shows as the firing slit.
        // The concrete block behind and the two pillars in front cover parts of it and bridge the
        // gap up to the roof.
        m.Paint(Carpentry.Opening).Prism([.. plan.Select(p => p * 0.88f)], 1.4f, 1.9f);
        m.Clad(Cladding.Strata, Concrete).Block(0, -1.9f, 8.6f, 3.9f, 1.4f, 1.9f)
            .Mirrored(() => m.Block(2.6f, 3.2f, 0.8f, 0.8f, 1.4f, 1.9f));
        // Has no colour call of its own: it relies on the concrete cladding set for the blocks
        // above.
        m.Prism(plan, 1.9f, 3, 0.92f, chamfer: 0.25f);
    }

    private static void DrawSignpost(MeshBuilder m, Detail detail)
    {
        m.Paint(Carpentry.Timber).Beam(new(0, -0.3f, 0), new(0, 2.9f, 0), 0.14f);
        for (int arm = 0; arm < 3; arm++)
        {
            using (m.At(0, 2.6f - arm * 0.38f, 0, yaw: arm * 115))
            {
                // The board starts 0.07 from the middle, which is the face of the post of
                // thickness 0.14.
                m.Paint(Colour.Hex(arm == 1 ? 0xD5B24E : 0xE2DCCB))
                    .Extrude(Outline.Of((-0.2f, -0.14f), (-0.2f, 0.14f), (1, 0.14f), (1.25f, 0), (1, -0.14f)), 0.07f, 0.12f);
            }
        }
    }

    private static void DrawTarget(MeshBuilder m, Detail detail)
    {
        m.Paint(Carpentry.Timber).Mirrored(() => m.Beam(new(1.2f, -0.5f, -0.1f), new(1.2f, 4, -0.1f), 0.18f));
        m.Clad(Cladding.Boards, Deal).Block(0, 0, 3, 0.1f, 1, 4);
        for (int ring = 0; ring < 4; ring++)
        {
            m.Paint(Colour.Hex(ring % 2 == 0 ? 0xE8E2D0 : 0xA93A2C))
                .Cylinder(new(0, 2.5f, 0), new(0, 2.5f, 0.1f + ring * 0.04f), 1.35f - ring * 0.34f, 12);
        }
    }

    private static void DrawPole(MeshBuilder m, Detail detail)
    {
        m.Paint(Carpentry.Timber).Beam(new(0, -0.5f, 0), new(0, 7.8f, 0), 0.22f, 5, 0.7f);
        m.Beam(new(-1, WireHeight - 0.2f, 0), new(1, WireHeight - 0.2f, 0), 0.12f)
            .Beam(new(-0.7f, 6.4f, 0), new(0.7f, 6.4f, 0), 0.11f);
        m.Paint(Colour.Hex(0xDDE3DC)).Mirrored(() => m.Cone(new(WireSpread, WireHeight - 0.15f, 0), 0.09f, 0.25f, 3));
    }

    private static void DrawSandbags(MeshBuilder m, Detail detail)
    {
        bool isFine = detail == Detail.Fine;
        // Up close this is a dark, narrow core seen only between the bags. Otherwise no bags are
        // drawn, and the block is widened and lightened to stand for the whole wall.
        m.Paint(Burlap.Shaded(isFine ? 0.8f : 0.95f)).Block(0, 0, isFine ? 0.6f : 0.9f, 3.9f, -0.4f, 0.9f, 0.9f);
        var dice = new Dice(5);
        for (int layer = 0; isFine && layer < 4; layer++)
        {
            for (int bag = 0; bag < 5 - layer % 2; bag++)
            {
                // Odd layers have one bag fewer and are shifted by 0.4, half a bag's spacing, so
                // the joints are staggered as in brickwork. Bags are 0.84 long at a spacing of 0.8
                // and 0.28 high at a step of 0.26, so they press into each other.
                using (m.At(dice.Spread(0.04f), layer * 0.26f, bag * 0.8f - 1.6f + layer % 2 * 0.4f, yaw: dice.Spread(7)))
                {
                    var plan = Outline.Rectangle(0.95f - layer * 0.07f, 0.84f);
                    m.Paint(Burlap.Shaded(dice.Between(0.95f, 1.12f)))
                        .Loft([Shapes.Ring(plan, 0, 0.88f, 0.88f), Shapes.Ring(plan, 0.14f),
                        Shapes.Ring(plan, 0.28f, 0.8f, 0.8f)]);
                }
            }
        }
    }

    private static void DrawTraps(MeshBuilder m, Detail detail)
    {
        for (int trap = 0; trap < 2; trap++)
        {
            // Three slanting bars, a third of a turn apart, cross at a height of about 0.77. The
            // second trap is turned by 50 so that the pair doesn't look copied.
            using (m.At(trap * 0.5f - 0.25f, 0, trap * 3 - 1.5f, yaw: trap * 50))
                m.Paint(Rust).Around(3, () => m.Cylinder(new(0.08f, -0.15f, 1.1f), new(0.08f, 1.6f, -1), 0.14f, 4));
        }
    }

    private static void DrawWire(MeshBuilder m, Detail detail)
    {
        m.Paint(Carpentry.Timber).Row(2, new(0, 0, 3), () =>
            m.Mirrored(() => m.Beam(new(0.6f, -0.2f, -1.5f), new(-0.45f, 1.4f, -1.5f), 0.1f, 3)));
        m.Paint(Carpentry.Iron).Beam(new(0, 0.8f, -3), new(0, 0.8f, 3), 0.04f, 3);
        if (detail == Detail.Fine)
        {
            // The 43 points run from z = -3 to 42 / 7 - 3 = 3. At 0.9 radians a step the coil
            // makes almost exactly six turns, so it ends nearly where the next section's coil
            // begins.
            m.Pipe(0.018f, 3, [.. Enumerable.Range(0, 43)
                .Select(i => new Vector3(MathF.Sin(i * 0.9f) * 0.5f, 0.6f + MathF.Cos(i * 0.9f) * 0.5f, i / 7f - 3))]);
        }
    }

    private static void DrawSnowFence(MeshBuilder m, Detail detail)
    {
        var dice = new Dice(9);
        for (int post = 0; post < 3; post++)
        {
            // Posts stand at -2.9, -0.9 and 1.1. The next section's first post falls at 3.1, which
            // keeps the spacing of 2 across the joint. The foot takes its z from the top, so a
            // post leans only sideways.
            var top = new Vector3(dice.Spread(0.12f), dice.Between(1.2f, 1.45f), post * 2 - 2.9f);
            m.Paint(Carpentry.Timber).Beam(new(0, -0.3f, top.Z), top, 0.16f).Paint(Carpentry.Snow).Cone(top, 0.15f, 0.14f, 4);
        }

        m.Paint(Carpentry.Timber.Shaded(1.2f)).Beam(new(0.1f, 1, -3), new(0.1f, 1.04f, 3), 0.1f, 3)
            .Beam(new(0.1f, 0.55f, -3), new(0.1f, 0.5f, 3), 0.1f, 3);
    }
}
