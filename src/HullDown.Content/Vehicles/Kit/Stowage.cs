/*
 * Adds methods to MeshBuilder that draw the loose gear carried on a vehicle. They all draw through
 * On from Fittings, so positions are local to the place, with y as the height above the surface.
 * Several shapes begin a little below y 0, which hides the join on uneven armour. Tarpaulin and
 * FuelDrum differ only in their colours and share Strapped.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>What a crew straps to its vehicle. Long things lie along their place's z axis.</summary>
public static class Stowage
{
    extension(MeshBuilder m)
    {
        /// <summary>A sheet-metal locker in the vehicle's paint.</summary>
        public MeshBuilder Bin(Matrix4x4 place, float width, float height, float length) => m.On(place, () =>
        {
            // The body stops 0.05 short so that the lid, which overhangs it by 0.02 on each side,
            // ends exactly at the given height.
            m.Paint(Finish.Armour).Prism(Outline.Rectangle(width, length), -0.02f, height - 0.05f);
            m.Paint(Finish.Raised).Prism(Outline.Rectangle(width + 0.04f, length + 0.04f), height - 0.05f, height, 0.96f);
        });

        public MeshBuilder Crate(Matrix4x4 place, float width, float height, float length) => m.On(place, () =>
        {
            m.Paint(Finish.Wood).Prism(Outline.Rectangle(width, length), -0.02f, height);
            // The row starts at -0.3 of the length and steps by 0.6, so the two battens lie evenly
            // about the middle. They stand 0.015 proud of the crate's sides and top.
            using (m.At(0, 0, -length * 0.3f))
            {
                m.Paint(Finish.Bark).Row(2, new(0, 0, length * 0.6f),
                    () => m.Prism(Outline.Rectangle(width + 0.03f, length * 0.1f), -0.02f, height + 0.015f));
            }
        });

        public MeshBuilder FuelCan(Matrix4x4 place, Colour colour) => m.On(place, () =>
        {
            // The outline is the can's side view in (z, y), extruded across x. The step from
            // (0.07, 0.42) to (0.17, 0.34) cuts off the front top corner where the spout would be.
            m.Paint(colour)
                .Extrude(Outline.Of((-0.17f, 0), (-0.17f, 0.42f), (0.07f, 0.42f), (0.17f, 0.34f), (0.17f, 0)), -0.08f, 0.08f);
            // The handle spans z -0.14 to 0.06, which keeps it on the flat part of the top.
            m.Paint(Finish.Gunmetal).Box(new(0, 0.44f, -0.04f), new(0.07f, 0.04f, 0.2f));
        });

        public MeshBuilder Tarpaulin(Matrix4x4 place, float radius, float length, Colour colour) =>
            m.Strapped(place, radius, length, colour, Finish.Leather);

        public MeshBuilder FuelDrum(Matrix4x4 place, float radius, float length) =>
            m.Strapped(place, radius, length, Finish.Raised, Finish.Gunmetal);

        /// <summary>The log that gets a tank out of a ditch.</summary>
        public MeshBuilder Beam(Matrix4x4 place, float length) => m.On(place, () =>
        {
            m.Paint(Finish.Bark).Cylinder(new(0, 0.1f, -length / 2), new(0, 0.1f, length / 2), 0.12f, 7);
            // A thinner core that is 0.01 longer at each end, so only its ends show, as pale cut
            // wood inside the bark.
            m.Paint(Finish.Wood).Cylinder(new(0, 0.1f, -length / 2 - 0.01f), new(0, 0.1f, length / 2 + 0.01f), 0.095f, 7);
        });

        // The handle ends at z 0.255 and the blade begins at 0.24, so the two overlap and leave no
        // gap.
        public MeshBuilder Shovel(Matrix4x4 place) => m.On(place, () => m
            .Paint(Finish.Wood).Box(new(0, 0.035f, -0.12f), new(0.045f, 0.04f, 0.75f))
            .Paint(Finish.Steel).Prism(Outline.Symmetric((0, 0.53f), (0.1f, 0.44f), (0.1f, 0.24f)), 0.01f, 0.04f));

        // The head reaches 0.15 to the right of the handle but only 0.06 to the left, so the axe
        // is not symmetric.
        public MeshBuilder Axe(Matrix4x4 place) => m.On(place, () => m
            .Paint(Finish.Wood).Box(new(0, 0.035f, 0), new(0.045f, 0.04f, 0.8f))
            .Paint(Finish.Steel).Prism(Outline.Of((-0.06f, 0.3f), (-0.06f, 0.38f), (0.15f, 0.42f), (0.15f, 0.26f)), 0, 0.065f));

        /// <summary>Spare track links in a row.</summary>
        public MeshBuilder SpareTrack(Matrix4x4 place, int links, float width) => m.On(place, () =>
        {
            const float Pitch = 0.18f;
            // Starts half the row's span back, which centres it: 5 links run from z -0.36 to 0.36.
            using (m.At(0, 0, -(links - 1) * Pitch / 2))
            {
                // Each link is 0.02 shorter than the pitch, which leaves a visible gap between
                // neighbours. The stud on it is a four-sided point.
                m.Row(links, new(0, 0, Pitch), () => m
                    .Paint(Finish.TrackIron).Prism(Outline.Rectangle(width, Pitch - 0.02f), 0, 0.05f, 0.9f)
                    .Paint(Finish.Steel).Shell(4, (0.05f, 0.05f), (0, 0.13f)));
            }
        });

        // The hub starts at 0.135, just above the tyre's top at 0.13, and rises to a point in the
        // middle.
        public MeshBuilder SpareWheel(Matrix4x4 place, float radius) => m.On(place, () => m
            .Paint(Finish.Rubber).Lid(10, radius, 0, 0.13f, 0.97f)
            .Paint(Finish.Raised).Shell(10, (radius * 0.74f, 0.135f), (0, 0.18f)));

        /// <summary>A towing cable lying in a long loop.</summary>
        public MeshBuilder Cable(Matrix4x4 place, float width, float length) => m.On(place, () => m.Paint(Finish.Gunmetal).Pipe(
            0.025f, 3, Shapes.Ring(Outline.Symmetric((0.4f, 0.5f), (0.5f, -0.3f), (0.3f, -0.47f), (0, -0.5f)),
                0.04f, width, length)));

        // Draws a roll lying along z with two straps round it.
        private MeshBuilder Strapped(Matrix4x4 at, float radius, float length, Colour colour, Colour straps) => m.On(at, () =>
        {
            var end = length / 2;
            // The pitch lays the roll's axis along z, so y inside this block is a distance along
            // the roll. Lifting it by 0.9 of the radius sinks the underside by a tenth, so it
            // seems to rest its weight.
            using (m.At(0, radius * 0.9f, 0, pitch: 90))
            {
                m.Rounded(() => m.Paint(colour).Lathe(9, (radius, -end), (radius, end)));
                // The straps lie at 0.55 of the way from the middle to each end: at -0.33 and 0.33
                // on a roll 1.2 long. Their radius is 0.01 larger, or the roll would cover them.
                foreach (var y in (float[])[-end * 0.55f, end * 0.55f])
                    m.Paint(straps).Shell(9, (radius + 0.01f, y - 0.025f), (radius + 0.01f, y + 0.025f));
            }
        });
    }
}
