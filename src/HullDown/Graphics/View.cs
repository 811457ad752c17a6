namespace HullDown.Desktop.Graphics;

/// <summary>The camera and the light of one picture.</summary>
internal readonly struct View(Camera camera, Lighting lighting)
{
    public readonly Camera Camera = camera;
    public readonly Lighting Lighting = lighting;
    public readonly Vector3 Eye = camera.Transform.Position;
    public readonly Vector3 Forward = camera.Transform.Forward;
    public readonly Vector3 Right = camera.Transform.Right;
    public readonly Vector3 Up = camera.Transform.Up;
    public readonly Frustum Frustum = camera.Frustum;

    /// <summary>The share of the screen's height that a metre covers, one metre away.</summary>
    public readonly float Magnification = 0.5f / camera.Spread.Y;

    public float FogScale => 1 / MathF.Max(Lighting.FogEnd - Lighting.FogStart, 1);

    /// <summary>Turns a projection with depth from 0 to 1 into GL's, from -1 to 1.</summary>
    public static Matrix4x4 ForGl(in Matrix4x4 projection) => projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    /// <summary>A colour as an amount of light.</summary>
    public Vector3 Light(Colour colour, float intensity = 1) => colour.Rgb * colour.Rgb * (intensity * Lighting.Exposure);

    /// <summary>The same as fogAt in common.glsl.</summary>
    public float FogAt(float distance)
    {
        float depth = MathF.Max(distance - Lighting.FogStart, 0) * FogScale;
        return 1 - float.Exp2(-depth * (1.5f + 1.8f * depth));
    }
}
