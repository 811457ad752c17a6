namespace HullDown.Engine.Physics;

/// <summary>A collider of one simple shape, which moves, turns and scales with its object.</summary>
public abstract class ConvexCollider : Collider
{
    private const int Unplaced = -1;

    [NotCopied] private Solid placed;
    [NotCopied] private int placedAtVersion = Unplaced;

    private protected ConvexCollider()
    {
    }

    public Vector3 Centre
    {
        get;
        set => field = Reshaped(value);
    }

    /// <summary>The upright box in the world that holds the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            var solid = Solid;
            var corner = new Vector3(
                solid.FarthestPoint(Vector3.UnitX).X, solid.FarthestPoint(Vector3.UnitY).Y, solid.FarthestPoint(Vector3.UnitZ).Z);
            return Bounds.Around(solid.Centre, corner - solid.Centre);
        }
    }

    internal ref readonly Solid Solid
    {
        get
        {
            if (placedAtVersion != Transform.Version)
                placed = Place(Transform.TransformPoint(Centre), Transform.Rotation, Vector3.Abs(Transform.Scale));

            // The transform is up to date now, so the next change to it will say so.
            placedAtVersion = Transform.Version;
            (PlacedCentre, PlacedReach, IsKnownPlaced) = (placed.Centre, placed.Reach, true);
            return ref placed;
        }
    }

    internal override bool Stop(ref Cast cast) => Solid.Stop(ref cast);

    internal override bool Overlaps(in Solid solid) => Solid.Overlaps(solid);

    internal override bool Resist(in Solid moving, ContactSolver solver) => solver.Separate(moving, Solid, feature: 0);

    /// <summary>Passes a new measure through, noting that the shape has to be worked out again.</summary>
    private protected T Reshaped<T>(T measure)
    {
        placedAtVersion = Unplaced;
        IsKnownPlaced = false;
        return measure;
    }

    protected override void OnActivate()
    {
        IsKnownPlaced = false;
        Transform.Watch(this);
        base.OnActivate();
    }

    protected override void OnDeactivate()
    {
        Transform.Unwatch(this);
        IsKnownPlaced = false;
        base.OnDeactivate();
    }

    private protected abstract Solid Place(Vector3 centre, Quaternion rotation, Vector3 scale);
}
