namespace HullDown.Engine.Physics;

/// <summary>The ground. It lies where its heights say, wherever its object is, and sets off no trigger.</summary>
public sealed class TerrainCollider : Collider
{
    private const int BoxCorners = 8;

    public required HeightField Heights;

    internal override bool Stop(ref Cast cast) => Heights.Stop(ref cast);

    internal override bool Overlaps(in Solid solid) => false;

    internal override bool Resist(in Solid moving, ContactSolver solver)
    {
        // Cells are about as large as a hull, so its corners are all of it that can dig in.
        bool touched = false;
        if (moving.Kind == SolidKind.Box)
        {
            for (int corner = 0; corner < BoxCorners; corner++)
            {
                var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                touched |= Lift(moving.ToWorld(moving.HalfSize * side), corner, solver);
            }

            return touched;
        }

        return Lift(moving.FarthestPoint(-Heights.NormalAt(moving.Centre.X, moving.Centre.Z)), 0, solver);
    }

    private bool Lift(Vector3 point, int feature, ContactSolver solver)
    {
        float depth = Heights.HeightAt(point.X, point.Z) - point.Y;
        if (depth <= 0)
            return false;

        var normal = Heights.NormalAt(point.X, point.Z);
        solver.Push(point, normal, depth * normal.Y, feature);
        return true;
    }
}
