/*
 * Fixes the sign and order of the Euler angles and how a child's pose follows its parent,
 * comparing vectors through AssertNear within a small tolerance.
 */
namespace HullDown.Tests.Engine;

public sealed class TransformTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(30, 0, 0, 0, -0.5f, 0.866f)]
    [InlineData(330, 270, 45, -0.866f, 0.5f, 0)]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);

        // For a pitch of 30 the forward vector is (0, -sin 30, cos 30) = (0, -0.5, 0.866).
        AssertNear(new(x, y, z), rotation * Vector3.Forward);
        AssertNear(new(pitch, yaw, roll), rotation.EulerAngles);
        // A direction holds no roll, so the 45 of the last case comes back as 0.
        AssertNear(new(pitch, yaw, 0), Quaternion.LookRotation(rotation * Vector3.Forward).EulerAngles, tolerance: 0.01f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var child = new SceneObject("Child") { LocalPosition = new(0, 0, 1) }.Transform;
        var parent = new SceneObject("Parent", child.Object) { LocalScale = new(2) }.Transform;
        AssertNear(new(0, 0, 2), child.Position);

        parent.SetPose(new(10, 0, 0), Quaternion.Euler(0, 90, 0));
        child.SetParent(null);

        // The child was 1 ahead, doubled by the scale; a yaw of 90 turns that to +X, so 10 + 2 =
        // 12.
        AssertNear(new(12, 0, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
        AssertNear(Vector3.Right, child.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}");
}
