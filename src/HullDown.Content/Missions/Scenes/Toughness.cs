namespace HullDown.Content.Missions;

/// <summary>Gives one unit more or less health than its kind has, once it has been assembled.</summary>
[RunOrder(2)]
public sealed class Toughness : Component
{
    public float Factor = 1;

    protected override void OnStart()
    {
        var health = Require<Health>();
        health.ResetHealth(health.StartHealth * Factor);
    }
}
