/*
 * Gathers vertices in a list through Add until Flush uploads them, draws them as one primitive
 * type and empties the list for the next user. Whatever was added since the last flush shares one
 * texture and blending, so a caller flushes before changing either.
 */
using System.Runtime.InteropServices;

namespace HullDown.Desktop.Graphics;

/// <summary>Collects coloured, textured points of the world and draws them in one call.</summary>
internal sealed unsafe class SpriteBatch
{
    private readonly GraphicsDevice device;
    private readonly List<Vertex> vertices = [];
    private readonly uint layout;
    private readonly uint buffer;
    private ShaderProgram? program;

    public SpriteBatch(GraphicsDevice device)
    {
        this.device = device;
        var gl = device.Gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // The stride is 36 bytes: three floats of position, two of texture coordinates from byte
        // 12 and four of colour from byte 20. Changing the fields of Vertex means changing these
        // offsets too.
        gl.FeedFloats(VertexInput.Position, 3, sizeof(Vertex), 0);
        gl.FeedFloats(VertexInput.Uv, 2, sizeof(Vertex), 12);
        gl.FeedFloats(VertexInput.Colour, 4, sizeof(Vertex), 20);
    }

    public void Add(params ReadOnlySpan<Vertex> more) => vertices.AddRange(more);

    public void Flush(PrimitiveType primitive, Texture? texture, Blending blending)
    {
        if (vertices.Count == 0)
            return;

        var gl = device.Gl;
        program ??= new ShaderProgram(gl, "sprite");
        program.Use();
        device.Use(blending);
        device.Switch(EnableCap.CullFace, false);
        device.Bind(ShaderProgram.MainUnit, texture);
        gl.BindVertexArray(layout);
        // A vertex array does not record the array buffer binding, so the upload below needs it
        // set here.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(primitive, 0, (uint)vertices.Count);
        device.DrawCalls++;
        device.Triangles += vertices.Count / 3;
        vertices.Clear();
    }

    /// <summary>The colour is premultiplied, and may be brighter than white.</summary>
    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Colour);
}
