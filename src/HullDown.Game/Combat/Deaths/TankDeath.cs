namespace HullDown.Combat;

/// <summary>Stops a tank dead, and removes it a little later.</summary>
public sealed class TankDeath : Death
{
    public float TimeBeforeDespawn = 5;

    protected override void DoDeath()
    {
        Complete();
        CallAfter(TimeBeforeDespawn, Object.Destroy);
        GetInChildren<TrackedVehicle>()?.Enabled = false;
        GetInChildren<NavigationAgent>()?.Enabled = false;
        GetInChildren<BehaviourTree>()?.Enabled = false;
        Get<RigidBody>()?.Velocity = Vector3.Zero;
    }
}
