namespace HullDown.Engine.Rendering;

/// <summary>All the particles of a run. Clouds are lent to systems and used again, so that a battle allocates none.</summary>
public sealed class ParticleClouds
{
    private readonly Stack<ParticleCloud> spare = new();

    public List<ParticleCloud> InUse { get; } = [];

    internal ParticleCloud Lend(ParticleSystem source)
    {
        var cloud = spare.TryPop(out var used) ? used : new ParticleCloud();
        cloud.Reset(source);
        InUse.Add(cloud);
        return cloud;
    }

    /// <summary>Moves the clouds that have lost their systems, and takes back those that have emptied.</summary>
    internal void Step()
    {
        for (int i = InUse.Count - 1; i >= 0; i--)
        {
            var cloud = InUse[i];
            if (!cloud.IsAdrift)
                continue;

            cloud.Move(Time.Delta);
            if (cloud.Count > 0)
                continue;

            InUse.RemoveAt(i);
            spare.Push(cloud);
        }
    }

    internal void ClearAdrift()
    {
        foreach (var cloud in InUse)
        {
            if (cloud.IsAdrift)
                cloud.Clear();
        }
    }
}
