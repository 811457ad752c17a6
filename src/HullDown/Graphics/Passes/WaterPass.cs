/*
 * Draws one round water surface per call by scaling a shared unit disc to the radius and moving it
 * to the centre. The caller's material supplies colours, texture and perhaps a light direction,
 * while the queue entry carries a fixed two-sided material.
 */
namespace HullDown.Desktop.Graphics;

/// <summary>Draws water surfaces over the solid scene, which shows through in the shallows.</summary>
internal sealed class WaterPass(GraphicsDevice device)
{
    private const int Rings = 12;

    private static readonly Material BothSides = new(Shader.Water) { TwoSided = true };

    private readonly DrawQueue queue = new(device);
    /// <summary>
    /// Cubing crowds the rings towards the centre: ring 6 of 12 lies at 0.125 of the radius.
    /// </summary>
    private readonly Mesh disc = RingMesh.Through("Water", 24,
        Enumerable.Range(0, Rings + 1).Select(ring => new Vector2(MathF.Pow((float)ring / Rings, 3), 0)));

    private ShaderProgram? program;

    /// <param name="towardsSun">Where the light comes from, unless the material says.</param>
    public void Draw(Material material, Vector3 centre, float radius, Rect depthArea, Vector3 towardsSun)
    {
        var lightDirection = material.GetVector("_WorldLightDir");
        program ??= new ShaderProgram(device.Gl, "water");
        program.Use();
        program.Set("baseColour", material.Colour.Rgba);
        program.Set("shallowColour", material.Paint.Rgba);
        program.Set("effect", lightDirection == Vector4.Zero ? towardsSun.AsVector4() : -lightDirection);
        // Scale and offset map the depth area to 0..1, so neither side may be zero. With a minimum
        // of -50 and a size of 200, position 50 gives 50 / 200 + 0.25 = 0.5.
        var corner = -depthArea.Min / depthArea.Size;
        program.Set("uvPlacement", new Vector4(Vector2.One / depthArea.Size, corner.X, corner.Y));
        device.Use(Blending.SeeThrough);
        device.Bind(ShaderProgram.MainUnit, material.MainTexture);
        device.Bind(ShaderProgram.DetailUnit, BuiltInTextures.Grain);

        // Without this, an earlier surface would still be queued and could be the entry drawn
        // below.
        queue.Clear();
        var placement = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(centre);
        queue.Add(disc, BothSides, 0, disc.Bounds.Transformed(placement), Instance.At(placement, Vector4.One));
        queue.Draw(queue.Submit()[0]);
    }
}
