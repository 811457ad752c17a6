namespace HullDown.Combat;

/// <summary>Removes a particle effect once it has played.</summary>
public sealed class AutoDestroy : PrototypePart
{
    private ParticleSystem? tmpPtclObj;

    protected override void OnCreate() => tmpPtclObj = Get<ParticleSystem>();

    protected override void OnFrame()
    {
        if (tmpPtclObj?.IsAlive() != true)
            Object.Destroy();
    }
}
