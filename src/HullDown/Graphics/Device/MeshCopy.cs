/*
 * Holds one mesh's vertices and indices in GL buffers, with a vertex array that says how the
 * shader reads them. The constructor only lays this out; the data goes up in the first Draw, and
 * again in any Draw that finds the mesh's version changed. Placements and tints come from the
 * device's shared instance buffer, which must be filled before Draw is called.
 */
using System.Buffers;

namespace HullDown.Desktop.Graphics;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class MeshCopy : IDisposable
{
    /// <summary>
    /// The vertex array and the two buffers made in the constructor, for the device's count of GL
    /// objects.
    /// </summary>
    public const int ObjectCount = 3;

    private const int InstanceVectors = 4;

    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Matches no version a mesh starts with, so the first Draw uploads.
    /// </summary>
    private int version = -1;

    public MeshCopy(GraphicsDevice device)
    {
        this.device = device;
        gl = device.Gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        // Offsets are in bytes and must follow the field order of Vertex: 12 for each Vector3, 4
        // for the colour, then the uv at 28.
        gl.FeedFloats(VertexInput.Position, 3, sizeof(Vertex), 0);
        gl.FeedFloats(VertexInput.Normal, 3, sizeof(Vertex), 12);
        gl.FeedColour(sizeof(Vertex), 24);
        gl.FeedFloats(VertexInput.Uv, 2, sizeof(Vertex), 28);
        for (uint i = 0; i < InstanceVectors; i++)
            gl.VertexAttribDivisor(VertexInput.Instance + i, 1);
        FeedInstancesFrom(0);
    }

    /// <summary>Draws the mesh once for each of a run of the <see cref="Instance"/>s that the device holds.</summary>
    public void Draw(Mesh mesh, int first, int count)
    {
        // Must come before Upload, which fills whichever index buffer the bound vertex array
        // holds.
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload(mesh);

        // Changing the layout for each call is slower, and can make the driver compile the shader a second time in mid-battle.
        const PrimitiveType Triangles = PrimitiveType.Triangles;
        var (length, type) = ((uint)mesh.Indices.Length, DrawElementsType.UnsignedInt);
        if (device.HasBaseInstance)
        {
            gl.DrawElementsInstancedBaseInstance(Triangles, length, type, null, (uint)count, (uint)first);
        }
        else
        {
            FeedInstancesFrom(first);
            gl.DrawElementsInstanced(Triangles, length, type, null, (uint)count);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void FeedInstancesFrom(int first)
    {
        // An attribute keeps the buffer bound when it is fed. An Instance takes 64 bytes, so with
        // first = 3 its third vector starts at 3 * 64 + 2 * 16 = 224.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, device.InstanceBuffer);
        for (int i = 0; i < InstanceVectors; i++)
            gl.FeedFloats(VertexInput.Instance + (uint)i, 4, sizeof(Instance), first * sizeof(Instance) + i * sizeof(Vector4));
    }

    private void Upload(Mesh mesh)
    {
        version = mesh.Version;
        var (positions, normals, colours, uvs) = (mesh.Positions, mesh.Normals, mesh.Colours, mesh.Uvs);
        var packed = ArrayPool<Vertex>.Shared.Rent(positions.Length);
        for (int i = 0; i < positions.Length; i++)
        {
            // Missing normals point up, missing colours are opaque white and missing uvs are zero.
            packed[i] = new Vertex(
                positions[i],
                i < normals.Length ? normals[i] : Vector3.UnitY,
                i < colours.Length ? colours[i].Packed : uint.MaxValue,
                i < uvs.Length ? uvs[i] : Vector2.Zero);
        }

        var usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // A rented array can be longer than asked for, so only the filled part is sent.
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, positions.Length), usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        ArrayPool<Vertex>.Shared.Return(packed);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour, Vector2 Uv);
}
