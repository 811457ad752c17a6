/*
 * Turns a torpedo click or the fire input into a SpecialUsed call, provided primaryTorpedoFire is
 * set and that weapon's own cooldown has run out.
 */
namespace HullDown.Combat;

/// <summary>Rations torpedoes and homing missiles for a vehicle that has them as its main armament. No tank does.</summary>
public sealed class SubmarineFire : Component
{
    public float torpedoCooldown = 1;
    public float homingMissileCooldown = 1;
    public bool primaryTorpedoFire;
    public SceneObject[] enableOnPrimaryFire = [];

    private float previousTorpedoFireTime;
    private float previousHomingFireTime;

    public void EventManager_OnSpecialClick(SpecialType type, int amount)
    {
        if (type == SpecialType.Torpedo && amount == 1)
            Launch(SpecialType.Torpedo, torpedoCooldown, ref previousTorpedoFireTime);
    }

    public void EventManager_OnFireInput() => Launch(SpecialType.Missile, homingMissileCooldown, ref previousHomingFireTime);

    protected override void OnDeactivate()
    {
        if (primaryTorpedoFire)
            EventManager.OnFireInput -= EventManager_OnFireInput;
    }

    private void Launch(SpecialType type, float cooldown, ref float previousTime)
    {
        // The ref parameter gives each weapon its own clock: with a cooldown of 1, a launch at 10
        // blocks one at 10.5 and allows one at 11. A refused launch leaves the clock alone, so
        // pressing early doesn't lengthen the wait.
        if (!primaryTorpedoFire || Time.Now - previousTime < cooldown)
            return;

        previousTime = Time.Now;
        EventManager.SpecialUsed(type, 1);
    }
}
