namespace HullDown.Missions;

/// <summary>Stands in for an ally in a test scene.</summary>
public sealed class TestAlly : TestUnit
{
    protected override void AnnounceDeath() => EventManager.AllyKilled(Transform);
}
