namespace HullDown.Desktop.Graphics;

/// <summary>
/// Fills whatever the solid things left empty with sky, sun and clouds. Below the horizon the cleared colour stays.
/// </summary>
internal sealed class SkyPass
{
    private const int Rings = 22;

    private readonly GraphicsDevice device;
    private readonly DrawQueue queue;
    private ShaderProgram? program;

    public SkyPass(GraphicsDevice device)
    {
        this.device = device;

        // The rings crowd towards the horizon, where the colour and the clouds change fastest.
        var rings = Enumerable.Range(0, Rings + 1)
            .Select(ring => MathF.Pow((float)ring / Rings, 1.6f) * MathF.PI / 2)
            .Select(elevation => new Vector2(MathF.Cos(elevation), MathF.Sin(elevation)));
        queue = new DrawQueue(device);
        queue.Add(RingMesh.Through("Sky", 48, rings), new Material(Shader.Unlit) { TwoSided = true }, 0, default, default(Instance));
    }

    public void Draw()
    {
        program ??= new ShaderProgram(device.Gl, "sky");
        program.Use();
        device.Use(Blending.Solid);
        device.Bind(ShaderProgram.DetailUnit, BuiltInTextures.Clouds);
        queue.Draw(queue.Submit()[0]);
    }
}
