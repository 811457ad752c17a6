namespace HullDown.Combat;

/// <summary>The objects that a task chooses its target from.</summary>
internal sealed class Candidates
{
    private readonly List<SceneObject> objects = [];

    public bool IsEmpty => !objects.Exists(static candidate => candidate.Exists);

    public void Add(SceneObject? candidate)
    {
        if (candidate.Exists)
            objects.Add(candidate);
    }

    public void AddTagged(string tag) => objects.AddRange(Stage.FindAllByTag(tag));

    /// <summary>The first candidate, unless one that is nearer passes the test. Destroyed ones are skipped.</summary>
    public SceneObject? Nearest(Vector3 position, Predicate<SceneObject>? mayReplaceFirst = null)
    {
        SceneObject? nearest = null;
        float lastDistance = float.MaxValue;
        foreach (var candidate in objects)
        {
            if (!candidate.Exists)
                continue;

            float distance = Vector3.DistanceSquared(position, candidate.Transform.Position);
            if (nearest is null || (distance < lastDistance && (mayReplaceFirst?.Invoke(candidate) ?? true)))
                (nearest, lastDistance) = (candidate, distance);
        }

        return nearest;
    }
}
