namespace HullDown.Engine.Physics;

/// <summary>Thousands of fixed obstacles as one collider. They stand where they say, wherever its object is.</summary>
public sealed class SceneryCollider : Collider
{
    public required ObstacleField Obstacles;

    internal override bool Stop(ref Cast cast) => Obstacles.Stop(ref cast);

    internal override bool Overlaps(in Solid solid)
    {
        foreach (int index in Obstacles.Near(solid))
        {
            if (Obstacles[index].Overlaps(solid))
                return true;
        }

        return false;
    }

    internal override bool Resist(in Solid moving, ContactSolver solver)
    {
        bool touched = false;
        foreach (int index in Obstacles.Near(moving))
            touched |= solver.Separate(moving, Obstacles[index], index);

        return touched;
    }
}
