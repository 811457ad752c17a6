/*
 * Covers the helpers for screen text, layers, lists and mesh merging in UtilityFunctions and the
 * geometry in Math3D. Each test passes small inputs whose answers can be worked out by hand.
 */
using OstmereGames.Utility;

namespace HullDown.Tests.Core;

public sealed class UtilityTests
{
    [Fact]
    public void Numbers_are_written_for_the_screen()
    {
        Assert.Equal(["1,234,567", "0", "-1,000"], new[] { 1234567, 0, -1000 }.Select(UtilityFunctions.ConvertToMoney));
        // Without a format the last pair counts sixtieths, so a half gives 30; the formats below
        // write the fraction in decimal digits.
        Assert.Equal("01:15:30", UtilityFunctions.FormatToTime(75.5f));
        // Results follow the numeric order of TimeFormat, whose first value has no layout and
        // gives "error". 5405.25 seconds are 90 minutes and 5.25 seconds, or 1 hour 30.
        Assert.Equal(
            ["error", "05:2", "05:25", "05:250", "90:05", "90:05:2", "90:05:25", "01:30",
                "01:30:05", "01:30:05:2", "01:30:05:25"],
            Enum.GetValues<TimeFormat>().Select(format => UtilityFunctions.FormatToTime(5405.25f, format)));
        // Channels are clamped to 0..1 and then cut, not rounded: 0.5 * 255 = 127.5 becomes 7F.
        Assert.Equal("#FF7F00", UtilityFunctions.ToHexadecimal(new Colour(2, 0.5f, -1)));
    }

    /// <summary>
    /// The origin equals a default Vector3, so it must not be mistaken for "nothing found".
    /// </summary>
    [Fact]
    public void The_closest_point_may_be_the_origin() =>
        Assert.Equal(Vector3.Zero, UtilityFunctions.GetClosest([Vector3.Zero, new Vector3(9)], Vector3.One));

    [Fact]
    public void A_layer_spreads_over_active_objects_but_spares_the_ignored_layer()
    {
        SceneObject[] children = [new("Hull"), new("Wheel") { Layer = 5 }, new("Spare") { Active = false }];
        var root = new SceneObject("Tank", children) { Layer = 5 };

        UtilityFunctions.SetLayerRecursively(root, 3, ignoreLayer: 5);

        // The root changes although it is on the ignored layer; only its child Wheel is spared.
        // Spare is inactive and keeps 0.
        Assert.Equal([3, 3, 5, 0], children.Prepend(root).Select(member => member.Layer));
    }

    /// <summary>
    /// The target counts places after removal: taking "a" out leaves "bcd", and index 2 gives
    /// "bcad". A target of 4, one past the end, leaves the last element last.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "bcad")]
    [InlineData(3, 1, "adbc")]
    [InlineData(3, 4, "abcd")]
    public void A_moved_element_ends_at_its_target(int from, int to, string result)
    {
        List<char> letters = [.. "abcd"];
        letters.MoveElement(from, to);
        Assert.Equal(result, string.Concat(letters));
    }

    [Fact]
    public void Combined_meshes_point_at_their_own_part_of_the_atlas()
    {
        Mesh Triangle() =>
            new("Triangle", [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], [], [], [new(0.5f), new(0), new(1)], [0, 1, 2]);
        Texture[] paints =
            [.. new[] { Colour.Red, Colour.Blue }.Select(colour => Texture.FromPixels("Paint", 64, 64, (_, _) => colour))];

        UtilityFunctions.CombineMesh([Triangle(), Triangle()], paints, paints,
            [Matrix4x4.Identity, Matrix4x4.CreateTranslation(5, 0, 0)], 64, out var mesh, out var atlas, out _);

        // Index 5 is the second triangle's last corner, UnitX moved by 5. It is right only if that
        // mesh's indices were shifted past the first one's three vertices.
        Assert.Equal(new Vector3(6, 0, 0), mesh.Positions[mesh.Indices[5]]);
        // Vertices 0 and 3 have the UV centre of their own paint, so each must land on that
        // paint's colour in the 64-pixel atlas.
        Assert.Equal(["#ffff0000", "#ff0000ff"],
            new[] { mesh.Uvs[0] * 64, mesh.Uvs[3] * 64 }.Select(pixel =>
                atlas.Bitmap.GetPixel((int)pixel.X, (int)pixel.Y).ToString()));
    }

    /// <summary>
    /// The triangle covers x + z &lt;= 4 on the ground. (3, 3) lies past the slanted edge and drops
    /// onto its middle, (2, 2).
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)] // over the inside
    [InlineData(9, -2, 4, 0)] // beyond a corner
    [InlineData(3, 3, 2, 2)] // beyond an edge
    public void The_closest_point_of_a_triangle(float x, float z, float closestX, float closestZ)
    {
        var closest = Math3D.ClosestPtPointTriangle(new(x, 7, z), Vector3.Zero, new(4, 0, 0), new(0, 0, 4));
        Assert.Equal(0, Vector3.Distance(closest, new(closestX, 0, closestZ)), 0.001f);
    }

    [Fact]
    public void Lines_and_planes_meet_where_they_should_and_parallels_do_not()
    {
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        // Tuple elements are evaluated from left to right, so `point` is read after the call has
        // set it.
        Assert.Equal((true, x), (Math3D.LinePlaneIntersection(out var point, x + y * 3, -y, y, z), point));
        Assert.Equal((false, Vector3.Zero), (Math3D.LinePlaneIntersection(out point, y, x, y, z), point));
        Assert.Equal((true, x), (Math3D.LineLineIntersection(out point, default, x * 2, x - z, z), point));
        Assert.False(Math3D.LineLineIntersection(out _, default, x, z, x));
        Assert.Equal((true, x * 3 + y * 2), (Math3D.PlanePlaneIntersection(out point, out _, x, x * 3, y, y * 2), point));
        Assert.Equal((true, x * 2, x * 2 + y),
            (Math3D.ClosestPointsOnTwoLines(out point, out var other, -x, x, new(2, 1, 5), z), point, other));
        // 725 loses two turns, and -360 comes out as 360, not 0.
        Assert.Equal(new Vector3(330, 5, 360), Math3D.NormaliseAngle(new Vector3(-30, 725, -360)));
    }
}
