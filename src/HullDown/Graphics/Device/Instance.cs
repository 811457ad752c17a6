namespace HullDown.Desktop.Graphics;

/// <summary>Where one copy of a mesh stands, as the three columns of its matrix that matter, and its tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    public static Instance At(in Matrix4x4 placement, Vector4 tint)
    {
        var columns = Matrix4x4.Transpose(placement);
        return new Instance(columns.X, columns.Y, columns.Z, tint);
    }
}
