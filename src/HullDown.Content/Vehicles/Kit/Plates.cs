using HullDown.Content.Modelling;

namespace HullDown.Content.Vehicles;

/// <summary>The large armoured shapes of hulls, turrets and mantlets, in the vehicle's paint.</summary>
public static class Plates
{
    public const float Chamfer = 0.03f;

    extension(MeshBuilder m)
    {
        /// <summary>A body through rectangular levels, which may slope on every side.</summary>
        public MeshBuilder Body(params (float Y, float HalfWidth, float Front, float Rear)[] levels)
        {
            var rings = levels.Select(at =>
                Shapes.Ring(Outline.Symmetric((at.HalfWidth, at.Front), (at.HalfWidth, at.Rear)), at.Y));
            return m.Paint(Finish.Armour).Loft([.. rings], Chamfer);
        }

        /// <summary>An upright-sided body from its side view in (z, y).</summary>
        public MeshBuilder Slab(float halfWidth, params (float Z, float Y)[] profile) =>
            m.Paint(Finish.Armour).Extrude(Outline.Of(profile), -halfWidth, halfWidth, Chamfer);

        public MeshBuilder Block(Vector3 centre, Vector3 size) => m.Paint(Finish.Armour).Box(centre, size, Chamfer);

        /// <summary>A turret of flat plates: its plan, scaled and moved along z at each level.</summary>
        public MeshBuilder Welded(Vector2[] plan, params (float Y, float Width, float Length, float Shift)[] levels) =>
            m.Paint(Finish.Armour)
                .Loft([.. levels.Select(at => Shapes.Ring(plan, at.Y, at.Width, at.Length, at.Shift))], Chamfer);

        /// <summary>A rounded turret, given like a welded one.</summary>
        public MeshBuilder Cast(Vector2[] plan, params (float Y, float Width, float Length, float Shift)[] levels) => m.Rounded(
            () => m.Paint(Finish.Armour).Loft([.. levels.Select(at => Shapes.Ring(plan, at.Y, at.Width, at.Length, at.Shift))]));

        /// <summary>The collar on which a turret turns.</summary>
        public MeshBuilder TurretRing(float radius) => m.Paint(Finish.Recessed).Shell(14, (radius, -0.06f), (radius, 0.14f));

        /// <summary>A round casting that lies across the vehicle.</summary>
        public MeshBuilder Roller(float y, float z, float radius, float halfWidth) =>
            m.Rounded(() => m.Paint(Finish.Armour).Cylinder(new(-halfWidth, y, z), new(halfWidth, y, z), radius, 12));

        /// <summary>A round casting along z, from a profile of (radius, z).</summary>
        public MeshBuilder Sleeve(params (float Radius, float Z)[] profile)
        {
            using (m.At(0, 0, 0, pitch: 90))
                return m.Rounded(() => m.Lathe(10, profile));
        }

        /// <summary>Sheet metal over both tracks, along a line in (z, y).</summary>
        public MeshBuilder Fenders(float inner, float outer, params (float Z, float Y)[] line) => m.Paint(Finish.Armour).Mirrored(
            () => m.Extrude(Outline.Of([.. line, .. Enumerable.Reverse(line).Select(at => (at.Z, at.Y - 0.05f))]), inner, outer));

        /// <summary>Thin plates hung along both sides, each a little out of line with the last.</summary>
        public MeshBuilder Skirts(float x, float front, float rear, float bottom, float top, int count, float endCut = 0)
        {
            var length = (front - rear) / count;
            for (var i = 0; i < count; i++)
            {
                var (from, to, outwards) = (rear + i * length + 0.012f, rear + (i + 1) * length - 0.012f, x + i % 2 * 0.025f);
                var sheet = Outline.Of(
                    (from, bottom + (i == 0 ? endCut : 0)), (from, top), (to, top), (to, bottom + (i == count - 1 ? endCut : 0)));
                m.Paint(i % 2 == 0 ? Finish.Armour : Finish.Raised).Mirrored(() => m.Extrude(sheet, outwards, outwards + 0.025f));
            }

            return m;
        }

        public MeshBuilder Rounded(Action draw)
        {
            m.Smooth = true;
            draw();
            m.Smooth = false;
            return m;
        }
    }
}
