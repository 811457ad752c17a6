/*
 * Checks the solids made by MeshBuilder by their geometry. Each body is drawn and built, its
 * triangles are compared with the stored normals, and the volume they enclose is compared with a
 * known figure. A second test asks for a place on top of two overlapping solids.
 */
using HullDown.Content.Modelling;

namespace HullDown.Tests.Content;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, a 2 by 1 bar with a unit square on it. Extruded by 2 it gives the volume of
    /// 6 used below.
    /// </summary>
    private static readonly Vector2[] Step = Outline.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    /// <summary>
    /// The volumes follow from the dimensions. With four sides and radius 1 the base is a square of
    /// area 2, so the pyramid of height 3 has 2 * 3 / 3 = 2 and the rod of length 3 has 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Bodies = new()
    {
        ["box"] = (m => m.Box(new(5, 1, 2), new(1, 2, 3)), 6),
        ["chamfered box"] = (m => m.Box(Vector3.Zero, new(2), 0.1f), 7.885f),
        ["concave extrusion"] = (m => m.Extrude(Step, -1, 1), 6),
        ["extrusion given backwards"] = (m => m.Extrude([.. Enumerable.Reverse(Step)], -1, 1), 6),
        ["mirrored pair"] = (m => m.Mirrored(() => m.Prism(Step, 0, 1)), 6),
        ["pyramid"] = (m => m.Cone(Vector3.One, 1, 3, sides: 4), 2),
        ["rod along x"] = (m => m.Cylinder(new(4, 0, 0), new(1, 0, 0), 1, sides: 4), 6),
        ["mirrored copy"] = (m => m.Mirrored(() => m.Append(new MeshBuilder().Box(Vector3.One, Vector3.One))), 2),
    };

    public static TheoryData<string> Names => [.. Bodies.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outwards(string name)
    {
        var builder = new MeshBuilder();
        Bodies[name].Draw(builder);
        var mesh = builder.Build(name);

        // Sums the signed volumes of the tetrahedra between each triangle and one fixed point. For
        // a closed body that faces outwards the sum is its volume.
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var front = Vector3.Cross(b - a, c - a);
            // The order of the corners gives the true facing, which must agree with the stored
            // normal.
            Assert.True(Vector3.Dot(Vector3.Normalize(front), mesh.Normals[corners[0]]) > 0.99f);

            // Measured from a far point, a missing or reversed face cannot cancel out.
            volume += Vector3.Dot(a + new Vector3(7, 11, 13), front) / 6;
        }

        Assert.Equal(Bodies[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void A_place_lies_on_the_nearest_surface_and_follows_its_slope()
    {
        var m = new MeshBuilder().Box(Vector3.Zero, new(4, 0.2f, 4)).Extrude(Outline.Of((0, 0), (2, 0), (0, 2)), -1, 1);

        // At z = 0.5 the sloping face, where y + z = 2, is at height 1.5, above the slab's top at
        // 0.1. The upper one must be found, with its normal along (0, 1, 1).
        var place = m.Top(0, 0.5f);

        Assert.Equal(0, Vector3.Distance(new(0, 1.5f, 0.5f), place.Translation), 0.001f);
        Assert.Equal(1, Vector3.Dot(Vector3.Normalize(new(0, 1, 1)), place.Y.AsVector3()), 0.001f);
        // The slab ends at x = 2, so nothing lies under x = 3 and there is no place to return.
        Assert.Throws<InvalidOperationException>(() => m.Top(3, 0));
    }
}
