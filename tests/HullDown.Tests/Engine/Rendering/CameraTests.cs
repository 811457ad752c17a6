/*
 * Tests that the camera's conversions agree with its matrices, which camera is chosen as the main
 * one, and when objects are told that they come into view or leave it. Each case has an empty
 * TestGame of its own, disposed after it. Visibility is followed by stepping the game after each
 * change and comparing all that a listener heard, in order.
 */
namespace HullDown.Tests.Engine;

public sealed class CameraTests : IDisposable
{
    private static readonly Mesh Sliver = new("Sliver", [new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)], [], [], [], [0, 1, 2]);

    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(640, 360)]
    [InlineData(0, 0)]
    [InlineData(1200, 650)]
    public void Rays_screen_points_and_the_drawn_picture_agree(float x, float y)
    {
        var camera = game.Add(new Camera { FieldOfView = 50 });
        camera.Transform.SetPose(new Vector3(10, 5, -3), Quaternion.Euler(20, 130, 5));

        // A point 40 along the pixel's ray is brought back to the screen twice: by the camera's
        // own method, and by its matrices. Dividing by W gives -1 to 1, and adding one and
        // multiplying by the centre turns that into pixels, so 0 lands on the centre.
        var point = camera.ScreenPointToRay(new Vector2(x, y)).PointAt(40);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) * Screen.Centre;

        Assert.True(Vector2.Distance(new(x, y), camera.WorldToScreenPoint(point).AsVector2()) < 0.05f);
        Assert.True(Vector2.Distance(new(x, y), drawnAt) < 0.05f);
    }

    [Fact]
    public void The_main_camera_is_the_highest_and_then_the_newest()
    {
        // Added first, so it can win only by its priority.
        var high = game.Add(new Camera { Priority = 1 });
        game.Add(new Camera());
        var newest = game.Add(new Camera());
        Assert.Same(high, Camera.Main);

        high.Enabled = false;
        Assert.Same(newest, Camera.Main);
    }

    [Fact]
    public void A_listener_hears_each_change_of_visibility_without_a_window()
    {
        var camera = game.Add(new Camera());
        var listener = new Listener();
        var renderer = new MeshRenderer(Sliver, new Material(Shader.Lit));
        Stage.Add(new SceneObject("Target", renderer, listener) { LocalPosition = new(0, 0, 50) });
        game.Step(3);

        // The target is straight ahead at first, out of view at 90 degrees and back in view at 20.
        foreach (float yaw in new float[] { 90, 20 })
        {
            camera.Transform.EulerAngles = new Vector3(0, yaw, 0);
            game.Step(3);
        }

        // The target is 50 away, so a limit of 30 hides it though the camera has not turned.
        camera.LayerCullDistances[0] = 30;
        game.Step(3);

        Assert.Equal([true, false, true, false], listener.Heard);
    }

    private sealed class Listener : Component, IVisibilityListener
    {
        public List<bool> Heard { get; } = [];

        public void OnBecameVisible() => Heard.Add(true);

        public void OnBecameInvisible() => Heard.Add(false);
    }
}
