/*
 * Adds methods to MeshBuilder that draw the small parts of a vehicle. Most go through On, which
 * makes the place the current frame, so their coordinates are local to it and y is the height
 * above the plate. BowGun and Lamp take only the position from their place, and Exhaust takes two
 * points instead. Thin layers are stacked at slightly different heights so that no two share a
 * plane and flicker. The methods return the builder, so calls can be chained.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>What is built into a vehicle's armour. Each fitting stands on a place found with <see cref="Surfaces"/>.</summary>
public static class Fittings
{
    extension(MeshBuilder m)
    {
        /// <summary>Draws something at a place.</summary>
        public MeshBuilder On(Matrix4x4 place, Action draw)
        {
            // The place applies only inside this block, so the next call in a chain starts again
            // from the caller's frame.
            using (m.Push(place))
                draw();
            return m;
        }

        /// <summary>A raised plate in a dark seam.</summary>
        public MeshBuilder Panel(Matrix4x4 place, float width, float length) => m.On(place, () =>
        {
            // The seam is 0.035 larger than the plate in each direction, which leaves a dark
            // border of 0.0175 on every side.
            m.Paint(Finish.Soot).Patch(Outline.Rectangle(width + 0.035f, length + 0.035f), 0.008f);
            m.Paint(Finish.Raised).Prism(Outline.Rectangle(width, length), 0, 0.04f, 0.95f);
        });

        public MeshBuilder Hatch(Matrix4x4 place, float width, float length) => m.Panel(place, width, length).On(place, () =>
        {
            // The hinge straddles the rear edge of the panel and rises to 0.07, clear of the
            // panel's top at 0.04.
            m.Paint(Finish.Recessed).Box(new(0, 0.04f, -length / 2), new(width * 0.6f, 0.06f, 0.06f));
            // The handle lies 0.01 above the panel's top; any lower than 0.04 and the panel would
            // hide it.
            m.Paint(Finish.Gunmetal).Patch(Outline.Rectangle(0.14f, 0.03f), 0.05f);
        });

        public MeshBuilder RoundHatch(Matrix4x4 place, float radius) => m.On(place, () =>
        {
            m.Paint(Finish.Soot).Patch(Outline.Circle(radius + 0.02f, 10), 0.008f);
            m.Paint(Finish.Raised).Lid(10, radius, 0, 0.055f);
            // As on the square hatch, the hinge sits on the rear edge, here reaching 0.075 over a
            // lid 0.055 high.
            m.Paint(Finish.Recessed).Box(new(0, 0.04f, -radius), new(radius * 0.8f, 0.07f, 0.09f));
        });

        /// <summary>A round hatch with its lid standing open towards the front.</summary>
        public MeshBuilder OpenHatch(Matrix4x4 place, float radius) => m.On(place, () =>
        {
            m.Paint(Finish.Raised).Lid(10, radius + 0.03f, 0, 0.03f);
            // The collar below is closed at 0.03, so this dark disc just above it is what makes
            // the hatch look like a hole.
            m.Paint(Finish.Soot).Patch(Outline.Circle(radius - 0.03f, 10), 0.04f);
            // A pitch of 90 would stand the lid upright; 100 leans it ten degrees further forward.
            // Raising its centre by the radius brings its lower edge down to about the plate.
            using (m.At(0, radius, radius + 0.03f, pitch: 100))
                m.Paint(Finish.Raised).Lathe(10, (radius, -0.02f), (radius * 0.92f, 0.03f));
        });

        public MeshBuilder Cupola(Matrix4x4 place, float radius, float height) => m.On(place, () =>
        {
            // The drum starts 0.15 below the place, so that no gap shows where the roof slopes or
            // curves away.
            m.Paint(Finish.Armour).Lid(12, radius, -0.15f, height, 0.96f);
            // Six vision blocks, mostly sunk in the wall. With a radius of 0.3 their centres are
            // at 0.27 and their outer faces at 0.31, just proud of the drum.
            m.Paint(Finish.Glass)
                .Around(6, () => m.Box(new(0, height * 0.55f, radius * 0.9f), new(radius * 0.45f, 0.055f, 0.08f)));
            // The cupola's place is still in force here, so this translation is relative to it and
            // sets the hatch on the drum's top.
            m.RoundHatch(Matrix4x4.CreateTranslation(0, height, 0), radius * 0.74f);
        });

        public MeshBuilder Vent(Matrix4x4 place, float radius = 0.13f) =>
            m.On(place, () => m.Paint(Finish.Raised).Shell(8, (radius, 0), (radius, 0.05f), (0, 0.1f)));

        public MeshBuilder Periscope(Matrix4x4 place) => m.On(place, () =>
        {
            m.Paint(Finish.Raised).Box(new(0, 0.05f, 0), new(0.15f, 0.14f, 0.1f));
            // The pitch turns the patch from facing up to facing forwards, on the front of the box
            // at z 0.05.
            using (m.At(0, 0.08f, 0.05f, pitch: 90))
                m.Paint(Finish.Glass).Patch(Outline.Rectangle(0.11f, 0.045f), 0.005f);
        });

        public MeshBuilder Visor(Matrix4x4 place, float width = 0.4f) => m.On(place, () =>
        {
            m.Paint(Finish.Raised).Prism(Outline.Rectangle(width, 0.2f), 0, 0.07f, 0.85f);
            // The slit must stay above the visor's top at 0.07 to be seen.
            m.Paint(Finish.Soot).Patch(Outline.Rectangle(width * 0.65f, 0.04f), 0.078f);
        });

        /// <summary>A machine gun in a ball mount, which points ahead whatever the plate's slope.</summary>
        public MeshBuilder BowGun(Matrix4x4 place) => m
            .Rounded(() => m.Paint(Finish.Raised).Sphere(place.Translation, 0.16f))
            .Paint(Finish.Gunmetal).Cylinder(place.Translation, place.Translation + new Vector3(0, 0, 0.5f), 0.028f, 5);

        public MeshBuilder Grille(Matrix4x4 place, float width, float length) => m.On(place, () =>
        {
            m.Paint(Finish.Raised).Prism(Outline.Rectangle(width + 0.08f, length + 0.08f), 0, 0.04f);
            m.Paint(Finish.Soot).Patch(Outline.Rectangle(width, length), 0.046f);
            // About one slat for every 0.11 of length, rounded down, and spaced so that the end
            // gaps equal the others. A length of 0.6 gives 5 slats 0.1 apart, from z -0.2 to 0.2.
            // A length under 0.11 gives none.
            var slats = (int)(length / 0.11f);
            using (m.At(0, 0, length / (slats + 1) - length / 2))
            {
                m.Paint(Finish.Armour)
                    .Row(slats, new(0, 0, length / (slats + 1)), () => m.Patch(Outline.Rectangle(width, 0.04f), 0.055f));
            }
        });

        /// <summary>The round grating over a cooling fan.</summary>
        public MeshBuilder Fan(Matrix4x4 place, float radius) => m.On(place, () =>
        {
            m.Paint(Finish.Raised).Lid(12, radius + 0.05f, 0, 0.06f, 0.97f);
            m.Paint(Finish.Soot).Patch(Outline.Circle(radius, 12), 0.066f);
            // Two points at the same height make the shell a flat ring, from 0.7 of the radius in
            // to 0.56.
            m.Paint(Finish.Armour).Shell(10, (radius * 0.7f, 0.074f), (radius * 0.56f, 0.074f));
            // The hub and the bar keep the paint set for the ring. The bar lies 0.002 above the
            // hub because the two cross.
            m.Patch(Outline.Circle(radius * 0.28f, 8), 0.074f).Patch(Outline.Rectangle(0.04f, radius * 2), 0.076f);
        });

        /// <summary>A headlamp on a stalk, which shines ahead whatever it stands on.</summary>
        public MeshBuilder Lamp(Matrix4x4 place)
        {
            // The stalk is drawn in the caller's frame, not the place's, so it stands upright on a
            // sloping plate. It reaches 0.08 up, into the lamp, whose lower edge is at 0.05.
            m.Paint(Finish.Recessed).Box(place.Translation, new(0.05f, 0.16f, 0.05f));
            using (m.At(place.Translation + new Vector3(0, 0.15f, 0.07f), pitch: 90))
            {
                // With the pitch, heights in the profile run forwards: the shell widens from a
                // point at the back to its rim at 0, where the lens takes over with the same
                // radius.
                m.Paint(Finish.Armour).Shell(8, (0, -0.17f), (0.095f, -0.09f), (0.1f, 0));
                return m.Paint(Finish.Lens).Shell(8, (0.1f, 0), (0, 0.02f));
            }
        }

        public MeshBuilder TailLamp(Matrix4x4 place) =>
            m.On(place, () => m.Paint(Finish.Red).Prism(Outline.Rectangle(0.12f, 0.08f), 0, 0.06f));

        // One bent pipe: two legs 0.12 apart that rise 0.11 while leaning back 0.08, joined across
        // the top.
        public MeshBuilder TowHook(Matrix4x4 place) => m.On(place, () => m.Paint(Finish.Gunmetal)
            .Pipe(0.028f, 4, new(-0.06f, 0, 0), new(-0.06f, 0.11f, -0.08f), new(0.06f, 0.11f, -0.08f), new(0.06f, 0, 0)));

        /// <summary>A grab rail across the place.</summary>
        public MeshBuilder Rail(Matrix4x4 place, float length) => m.On(place, () => m.Paint(Finish.Raised).Pipe(0.02f, 3,
            new(-length / 2, -0.05f, 0), new(0.03f - length / 2, 0.08f, 0),
            new(length / 2 - 0.03f, 0.08f, 0), new(length / 2, -0.05f, 0)));

        /// <summary>A line of bolt heads across the place.</summary>
        public MeshBuilder Bolts(Matrix4x4 place, int count, float span, float radius = 0.035f) => m.On(place, () =>
        {
            // The first bolt is at one end of the span and the last at the other: 5 bolts over 1.2
            // stand 0.3 apart, from -0.6 to 0.6. The count must be at least 2, as the spacing
            // divides by one less.
            using (m.At(-span / 2, 0, 0))
                m.Paint(Finish.Raised).Row(count, new(span / (count - 1), 0, 0), () => m.Shell(6, (radius, 0), (0, radius)));
        });

        /// <summary>A rusty pipe with a sooty mouth at its far end.</summary>
        public MeshBuilder Exhaust(Vector3 from, Vector3 to, float radius)
        {
            m.Rounded(() => m.Paint(Finish.Rust).Cylinder(from, to, radius));
            // The second point carries the pipe's line on by its own length, so the frame at the
            // mouth faces straight out. A pipe from z 0 to 1 aims at z 2.
            using (m.Along(to, to * 2 - from))
                return m.Paint(Finish.Soot).Patch(Outline.Circle(radius * 0.72f, 8), 0.006f);
        }

        /// <summary>A short drum with a top and no bottom.</summary>
        public MeshBuilder Lid(int sides, float radius, float bottom, float top, float taper = 0.88f) =>
            m.Shell(sides, (radius, bottom), (radius * taper, top), (0, top));
    }
}
