namespace HullDown.Combat;

/// <summary>Tells every running behaviour tree when the health beside it runs out.</summary>
public sealed class NotifyEntityDeath : Component
{
    public string Event = "OnPlayerDeath";

    private Health? health;

    protected override void OnActivate()
    {
        health = Get<Health>();
        health?.OnDeath += Notify;
    }

    protected override void OnDeactivate() => health?.OnDeath -= Notify;

    private void Notify()
    {
        foreach (var tree in BehaviourTree.Running.ToArray())
            tree.SendEvent(Event);
    }
}
