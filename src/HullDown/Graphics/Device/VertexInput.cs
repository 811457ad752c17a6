namespace HullDown.Desktop.Graphics;

/// <summary>The inputs of the vertex shaders, numbered as in common.glsl.</summary>
internal static unsafe class VertexInput
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Colour = 2;
    public const uint Uv = 3;

    /// <summary>The first of the four vectors of an <see cref="Instance"/>.</summary>
    public const uint Instance = 4;

    extension(GL gl)
    {
        public void FeedFloats(uint input, int count, int stride, int offset)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }

        public void FeedColour(int stride, int offset)
        {
            gl.EnableVertexAttribArray(Colour);
            gl.VertexAttribPointer(Colour, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);
        }
    }
}
