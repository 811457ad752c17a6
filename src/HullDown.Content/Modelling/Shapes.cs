namespace HullDown.Content.Modelling;

/// <summary>The shapes a <see cref="MeshBuilder"/> can draw. Outlines and rings may run either way round.</summary>
public static class Shapes
{
    extension(MeshBuilder m)
    {
        public MeshBuilder Box(Vector3 centre, Vector3 size, float chamfer = 0)
        {
            using (m.At(centre))
                return m.Prism(Outline.Rectangle(size.X, size.Z), -size.Y / 2, size.Y / 2, chamfer: chamfer);
        }

        /// <summary>An upright prism over a plan in (x, z), its top scaled by <paramref name="taper"/>.</summary>
        public MeshBuilder Prism(Vector2[] plan, float bottom, float top, float taper = 1, float chamfer = 0) =>
            m.Loft([Ring(plan, bottom), Ring(plan, top, taper, taper)], chamfer);

        /// <summary>A side view in (z, y), drawn out from one x to another.</summary>
        public MeshBuilder Extrude(Vector2[] profile, float left, float right, float chamfer = 0) => m.Loft(
            [[.. profile.Select(p => new Vector3(left, p.Y, p.X))], [.. profile.Select(p => new Vector3(right, p.Y, p.X))]],
            chamfer);

        /// <summary>Skins rings of equal point count and closes both ends.</summary>
        public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, float chamfer = 0) => m.Add(Solid.Loft(rings), chamfer);

        /// <summary>Turns a profile of (radius, height) about the y axis; a radius of 0 makes a point.</summary>
        public MeshBuilder Lathe(int sides, params (float Radius, float Height)[] profile) =>
            m.Loft(Turned(m, sides, profile));

        /// <summary>
        /// A lathed surface with open ends. It looks outwards where the profile rises, upwards where it narrows.
        /// </summary>
        public MeshBuilder Shell(int sides, params (float Radius, float Height)[] profile) =>
            m.Add(Solid.Skin(Turned(m, sides, profile)));

        /// <summary>A rod between two points, tapering if <paramref name="endRadius"/> is given.</summary>
        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null)
        {
            using (m.Along(from, to))
                return m.Lathe(sides, (radius, 0), (endRadius ?? radius, Vector3.Distance(from, to)));
        }

        public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 8) =>
            m.Cylinder(foot, foot + new Vector3(0, height, 0), radius, sides, endRadius: 0);

        public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 8) =>
            m.Blob(centre, new Vector3(radius), 0, 0, sides);

        /// <summary>
        /// An ellipsoid whose points are pushed in and out by up to a fraction of its size: a rock, a tree's crown.
        /// </summary>
        public MeshBuilder Blob(Vector3 centre, Vector3 radii, float roughness, int seed, int sides = 7)
        {
            var random = new Random(seed);
            var bands = Math.Max(sides / 2 + sides % 2, 2);
            var rings = new Vector3[bands + 1][];
            for (var band = 0; band <= bands; band++)
            {
                var isPole = band == 0 || band == bands;
                var (sin, cos) = MathF.SinCos(MathF.PI * band / bands);
                rings[band] = Array.ConvertAll(Ring(Outline.Circle(isPole ? 0 : sin, sides), -cos),
                    point => centre + point * radii * (isPole ? 1 : 1 + roughness * (random.NextSingle() * 2 - 1)));
            }

            return m.Loft(rings);
        }

        /// <summary>A bent rod through the points: a pipe, a rail, a cable.</summary>
        public MeshBuilder Pipe(float radius, int sides, params Vector3[] path)
        {
            var across = Across(path[1] - path[0]);
            var rings = new Vector3[path.Length][];
            foreach (var (i, point) in path.Index())
            {
                var heading = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
                var up = Vector3.Normalize(Vector3.Cross(across, heading));
                across = Vector3.Cross(heading, up);
                rings[i] = [.. Outline.Circle(radius, sides).Select(p => point + across * p.X + up * p.Y)];
            }

            return m.Loft(rings);
        }

        /// <summary>A single face, seen from the side on which its corners run clockwise.</summary>
        public MeshBuilder Polygon(params Vector3[] corners) =>
            m.Add(new Solid(corners, [[.. Enumerable.Range(0, corners.Length)]]));

        /// <summary>A single face over a plan in (x, z), looking up.</summary>
        public MeshBuilder Patch(Vector2[] plan, float height)
        {
            var patch = new Solid(Ring(plan, height), [[.. Enumerable.Range(0, plan.Length)]]);
            if (patch.AreaOf(patch.Faces[0]).Y < 0)
                Array.Reverse(patch.Faces[0]);
            return m.Add(patch);
        }

        /// <summary>A frame at one point whose y axis runs towards another.</summary>
        public MeshBuilder.Frame Along(Vector3 from, Vector3 to)
        {
            var y = Vector3.Normalize(to - from);
            var x = Across(y);
            var z = Vector3.Cross(x, y);
            return m.Push(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
        }
    }

    /// <summary>A plan in (x, z) laid at a height, for lofting; it can be scaled and moved along z.</summary>
    public static Vector3[] Ring(Vector2[] plan, float height, float scaleX = 1, float scaleZ = 1, float shiftZ = 0) =>
        Array.ConvertAll(plan, point => new Vector3(point.X * scaleX, height, point.Y * scaleZ + shiftZ));

    private static Vector3[][] Turned(MeshBuilder m, int sides, (float Radius, float Height)[] profile)
    {
        var used = m.IsCoarse ? Math.Min(sides, Math.Max(sides / 2, 5)) : sides;
        return Array.ConvertAll(profile, step => Ring(Outline.Circle(step.Radius, used), step.Height));
    }

    private static Vector3 Across(Vector3 direction)
    {
        var unit = Vector3.Normalize(direction);
        var reference = MathF.Abs(unit.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        return Vector3.Normalize(reference - unit * Vector3.Dot(reference, unit));
    }
}
