namespace HullDown.Engine.Rendering;

/// <summary>A perspective view along its object's forward axis, filling the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView = 60;

    public float NearDistance = 0.5f;
    public float FarDistance = 2000;

    /// <summary>Of several active cameras the highest is the main one; of equals, the one activated last.</summary>
    public int Priority;

    /// <summary>For each layer, how far away its objects are still drawn; 0 is as far as the camera sees.</summary>
    public float[] LayerCullDistances = new float[32];

    /// <summary>The camera that is shown. Without one, only the UI is drawn.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in RenderWorld.Current.Cameras)
            {
                if (main is null || camera.Priority >= main.Priority)
                    main = camera;
            }

            return main;
        }
    }

    public float Aspect => (float)Screen.Width / Screen.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, NearDistance, FarDistance);

    public Frustum Frustum => new(View * Projection);

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / Screen.Size);

    public Ray ViewportPointToRay(Vector2 point)
    {
        var direction = DirectionThrough(point);
        return new Ray(Transform.Position + direction * NearDistance, Vector3.Normalize(direction));
    }

    /// <summary>The point seen at pixel (x, y), z metres ahead of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) =>
        Transform.Position + DirectionThrough(new Vector2(point.X, point.Y) / Screen.Size) * point.Z;

    /// <summary>x and y run from 0 to 1 across the screen; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        const float Thinnest = 1e-6f;
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var depth = MathF.Abs(local.Z) < Thinnest ? Thinnest : local.Z;
        return new Vector3(new Vector2(local.X, local.Y) / (Spread * depth * 2) + new Vector2(0.5f), local.Z);
    }

    /// <summary>As <see cref="WorldToViewportPoint"/>, in pixels.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(Screen.Size, 1);

    /// <summary>Whether something on a layer is near enough to be drawn.</summary>
    public bool Reaches(int layer, float distance) => LayerCullDistances[layer] is var range && (range <= 0 || distance <= range);

    protected override void OnActivate()
    {
        RenderWorld.Current.Cameras.Add(this);

        // The last battle's smoke must not hang over the next scene.
        RenderWorld.Current.Clouds.ClearAdrift();
    }

    protected override void OnDeactivate() => RenderWorld.Current.Cameras.Remove(this);

    private Vector3 DirectionThrough(Vector2 viewportPoint) =>
        Vector3.Transform(new Vector3((viewportPoint * 2 - Vector2.One) * Spread, 1), Transform.Rotation);
}
