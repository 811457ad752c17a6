/*
 * Builds rounded masses from a twenty-faced ball and scatters leaves over them. Lump turns,
 * stretches and dents the shared Corners and joins them by Faces; Leaves takes the same centre and
 * radii to set its triangles about the surface. Both draw from the caller's Dice, so the order of
 * calls decides the shapes.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>Irregular rounded shapes with no bands or poles to give them away: leaf masses, rocks and clods.</summary>
public static class Lumps
{
    /// <summary>
    /// Squared, the two add up to about 1, so each corner lies one unit from the centre and radii
    /// give the true size.
    /// </summary>
    private const float Short = 0.526f;
    private const float Long = 0.851f;

    private static readonly Vector3[] Corners =
    [
        new(-Short, Long, 0), new(Short, Long, 0), new(-Short, -Long, 0), new(Short, -Long, 0),
        new(0, -Short, Long), new(0, Short, Long), new(0, -Short, -Long), new(0, Short, -Long),
        new(Long, 0, -Short), new(Long, 0, Short), new(-Long, 0, -Short), new(-Long, 0, Short),
    ];

    /// <summary>
    /// The numbers are positions in Corners, so neither table can be reordered alone.
    /// </summary>
    private static readonly List<int[]> Faces =
    [
        [0, 11, 5], [0, 5, 1], [0, 1, 7], [0, 7, 10], [0, 10, 11], [1, 5, 9], [5, 11, 4], [11, 10, 2], [10, 7, 6], [7, 1, 8],
        [3, 9, 4], [3, 4, 2], [3, 2, 6], [3, 6, 8], [3, 8, 9], [4, 9, 5], [2, 4, 11], [6, 2, 10], [8, 6, 7], [9, 8, 1],
    ];

    extension(MeshBuilder m)
    {
        /// <summary>A ball of twenty faces, turned and dented by the dice.</summary>
        public MeshBuilder Lump(Vector3 centre, Vector3 radii, Dice dice, float roughness = 0.18f)
        {
            var turn = Quaternion.CreateFromYawPitchRoll(dice.Spread(3), dice.Spread(3), dice.Spread(3));
            // The ball is turned before it is stretched, so radii stay aligned with the builder's
            // axes. Each corner is rolled once and shared by its faces, which keeps the dented
            // surface closed.
            Vector3[] points = [.. Corners.Select(corner =>
                centre + Vector3.Transform(corner, turn) * radii * (1.08f + dice.Spread(roughness)))];
            return m.Add(new Solid(points, Faces));
        }

        /// <summary>Single leaves standing out of a lump, which roughen its outline.</summary>
        public MeshBuilder Leaves(Vector3 centre, Vector3 radii, Dice dice, int count, float size)
        {
            for (int i = 0; i < count; i++)
            {
                // The height runs from -0.7 to 1.3, so more leaves point up than down.
                var outward = Compass.InWorld(Compass.Ahead(dice.Between(0, 360)), dice.Between(-0.7f, 1.3f));
                var colour = m.Colour.Shaded(dice.Between(0.85f, 1.2f));
                using (m.At(centre + Vector3.Normalize(outward) * radii * 1.05f, dice.Between(-80, 10), dice.Between(0, 360),
                    dice.Between(0, 360)))
                {
                    // The second copy, half a turn round, shows the leaf from behind.
                    m.Around(2, () => m.Face(
                        (new(size * 0.6f, -size * 0.4f, 0), colour, default), (new(0, size, 0), colour, default),
                        (new(-size * 0.6f, -size * 0.4f, 0), colour, default)));
                }
            }

            return m;
        }
    }
}
