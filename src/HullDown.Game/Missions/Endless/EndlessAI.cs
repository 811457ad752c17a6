namespace HullDown.Missions;

/// <summary>A tank of an endless wave. It stays unbuilt until the wave gives it a type and a strength.</summary>
public sealed class EndlessAI : EnemyTankAI
{
    private float diffModifier = 1;

    /// <param name="type">The tank to build.</param>
    /// <param name="statsModifier">Scales its health and damage.</param>
    /// <param name="hasAimbot">Its guns lead a moving player.</param>
    public void SetEnemy(TankType type, float statsModifier, bool hasAimbot)
    {
        TankType = type;
        diffModifier = statsModifier;
        base.OnStart();
        if (!hasAimbot)
            return;

        foreach (var weapon in GetAll<EnemyFireable>())
            weapon.SetDifficulty(DifficultyType.Veteran);
    }

    protected override void OnStart() { }

    protected override float GetDifficultyModifier() => diffModifier;
}
