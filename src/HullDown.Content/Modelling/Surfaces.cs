namespace HullDown.Content.Modelling;

/// <summary>
/// Finds places on what has been drawn, so that a fitting is put "on the roof here" without working out the plate's height
/// and slope. A place is a frame whose y axis leaves the surface and whose z axis runs forwards on a roof and up a wall.
/// </summary>
public static class Surfaces
{
    private const float Outside = 20;

    extension(MeshBuilder m)
    {
        public Matrix4x4 Top(float x, float z, float turn = 0) =>
            Find(m, new(x, Outside, z), -Vector3.UnitY, Vector3.UnitZ, turn);

        public Matrix4x4 Front(float x, float y, float turn = 0) =>
            Find(m, new(x, y, Outside), -Vector3.UnitZ, Vector3.UnitY, turn);

        public Matrix4x4 Rear(float x, float y, float turn = 0) =>
            Find(m, new(x, y, -Outside), Vector3.UnitZ, Vector3.UnitY, turn);

        public Matrix4x4 Right(float z, float y, float turn = 0) =>
            Find(m, new(Outside, y, z), -Vector3.UnitX, Vector3.UnitY, turn);

        public Matrix4x4 Left(float z, float y, float turn = 0) =>
            Find(m, new(-Outside, y, z), Vector3.UnitX, Vector3.UnitY, turn);
    }

    private static Matrix4x4 Find(MeshBuilder m, Vector3 origin, Vector3 direction, Vector3 ahead, float turn)
    {
        // A coarse model may lack the small part that a fitting stands on; a frame of no size leaves the fitting out as well.
        if (m.Probe(origin, direction) is not var (point, y))
            return m.IsCoarse ? Matrix4x4.CreateScale(0) : throw new InvalidOperationException($"No surface faces {origin}.");

        var x = Vector3.Normalize(Vector3.Cross(y, ahead));
        var z = Vector3.Cross(x, y);
        return Matrix4x4.CreateRotationY(float.DegreesToRadians(turn))
            * new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, point.X, point.Y, point.Z, 1);
    }
}
