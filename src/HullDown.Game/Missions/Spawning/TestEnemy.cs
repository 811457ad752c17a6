namespace HullDown.Missions;

/// <summary>Stands in for an enemy in a test scene.</summary>
public sealed class TestEnemy : TestUnit
{
    protected override void AnnounceDeath() => EventManager.EnemyKilled(Transform);
}
