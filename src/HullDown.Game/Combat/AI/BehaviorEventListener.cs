namespace HullDown.Combat;

/// <summary>The relay through which a unit's behaviour tree orders its guns to fire.</summary>
public sealed class BehaviorEventListener : Component
{
    public EventManager.GenericDelegate<Transform>? OnShipAttack;

    public void ShipAttack(SceneObject target) => OnShipAttack?.Invoke(target.Transform);
}
