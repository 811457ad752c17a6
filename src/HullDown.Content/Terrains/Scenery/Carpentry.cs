using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>The pieces that buildings and fieldworks are put together from.</summary>
public static class Carpentry
{
    /// <summary>How far walls go on below the ground, so that none floats on a slope.</summary>
    public const float Footing = -1.4f;

    public static readonly Colour Timber = Colour.Hex(0x66503C);
    public static readonly Colour Iron = Colour.Hex(0x45423F);
    public static readonly Colour Snow = Colour.Hex(0xEDF1F6);
    public static readonly Colour Opening = Colour.Hex(0x1F2329);

    extension(MeshBuilder m)
    {
        /// <summary>An upright box from one height to another.</summary>
        public MeshBuilder Block(float x, float z, float width, float depth, float bottom, float top, float taper = 1)
        {
            using (m.At(x, 0, z))
                return m.Prism(Outline.Rectangle(width, depth), bottom, top, taper);
        }

        /// <summary>A square rod with open ends.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, int sides = 4, float taper = 1)
        {
            var section = Outline.Circle(thickness * 0.7f, sides);
            Vector3[][] rings = [Shapes.Ring(section, 0), Shapes.Ring(section, Vector3.Distance(from, to), taper, taper)];
            var rod = Solid.Loft(rings);
            using (m.Along(from, to))
                return m.Add(rod with { Faces = rod.Faces[..sides] });
        }

        /// <summary>A flat rectangle that faces +z.</summary>
        public MeshBuilder Panel(float x, float bottom, float z, float width, float height) => m.Polygon(
            new(x + width / 2, bottom, z), new(x + width / 2, bottom + height, z),
            new(x - width / 2, bottom + height, z), new(x - width / 2, bottom, z));

        /// <summary>A flat round-headed opening that faces +z.</summary>
        public MeshBuilder Arch(float x, float bottom, float z, float width, float height) => m.Polygon(
        [
            new(x + width / 2, bottom, z),
            .. Enumerable.Range(0, 6).Select(i => MathF.SinCos(i * MathF.PI / 5))
                .Select(turn => new Vector3(x + turn.Cos * width / 2, bottom + height + (turn.Sin - 1) * width / 2, z)),
            new(x - width / 2, bottom, z),
        ]);

        /// <summary>Walls with a gable at each end of a ridge that runs along x.</summary>
        public MeshBuilder Gabled(float width, float depth, float eaves, float ridge) =>
            m.Extrude(Outline.Symmetric((0, ridge), (depth / 2, eaves), (depth / 2, Footing)), -width / 2, width / 2);

        /// <summary>The two slopes of a roof whose ridge runs along x.</summary>
        public MeshBuilder Roof(float width, float depth, float eaves, float ridge, float overhang, float thickness)
        {
            float edge = depth / 2 + overhang;
            float drip = eaves - overhang * (ridge - eaves) / (depth / 2);
            var profile = Outline.Symmetric((0, ridge + thickness), (edge, drip + thickness), (edge, drip), (0, ridge));
            return m.Extrude(profile, -width / 2 - overhang, width / 2 + overhang);
        }

        /// <summary>Draws on each wall of a box in turn, in a frame on that wall, given the wall's length.</summary>
        public MeshBuilder OnWalls(float width, float depth, Action<float> draw)
        {
            for (int side = 0; side < 4; side++)
            {
                using (m.At(0, 0, 0, yaw: side * 90))
                using (m.At(0, 0, (side % 2 == 0 ? depth : width) / 2))
                    draw(side % 2 == 0 ? width : depth);
            }

            return m;
        }

        /// <summary>Merlons along x, centred on the origin.</summary>
        public MeshBuilder Battlements(float length, float z, float bottom, float step = 1.7f)
        {
            int count = (int)MathF.Round(length / step);
            for (int i = 0; i < count; i++)
                m.Block((i + 0.5f) * length / count - length / 2, z, step * 0.58f, 0.5f, bottom, bottom + 0.95f, 0.85f);
            return m;
        }

        /// <summary>A wall along x whose top has been shot away.</summary>
        public MeshBuilder BrokenWall(float length, float thickness, float height, int seed)
        {
            int steps = (int)(length / 0.9f);
            var profile = new List<Vector2> { new(length / 2, Footing), new(-length / 2, Footing) };
            for (int i = 0; i < steps; i++)
            {
                float top = height * (0.62f + 0.38f * Noise.Smooth(new(i * 0.9f, seed * 9), 2.6f)) + 0.02f * i;
                profile.Add(new((i + 0.15f * Math.Sign(i)) * length / steps - length / 2, top));
                profile.Add(new((i + 1) * length / steps - length / 2, top));
            }

            using (m.At(0, 0, 0, yaw: 90))
                return m.Extrude([.. profile], -thickness / 2, thickness / 2);
        }

        public MeshBuilder Drum(float x, float y, float z, int sides = 8)
        {
            using (m.At(x, y, z))
                return m.Lathe(sides, (0.33f, 0), (0.33f, 0.95f));
        }
    }
}
