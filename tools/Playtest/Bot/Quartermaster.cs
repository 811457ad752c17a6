/*
 * Presses the key of a special power when the battle calls for it and the account still holds one.
 * TankBot calls Consider right after Gunner.Choose, so the target is new but IsFiring dates from
 * the Aim of the frame before.
 */
namespace HullDown.Playtest.Bot;

/// <summary>Spends the special powers: a repair when the tank is nearly lost, the others when a fight is a hard one.</summary>
internal sealed class Quartermaster(Hands hands)
{
    private const float RepairBelow = 0.3f;
    private const float HurtBelow = 0.55f;
    private const int Crowd = 3;
    private const float FlameRange = 30;
    private const float TorpedoRange = 50;
    private const float SecondsBetweenPowers = 6;

    private float nextPowerAt;

    public int RepairsUsed { get; private set; }

    /// <summary>
    /// Leans on the numeric order of SpecialType: the member with value 0 sits on key 1, the next
    /// on key 2.
    /// </summary>
    public static Key KeyOf(SpecialType power) => Key.Digit1 + (int)power;

    public void Consider(Situation now, Gunner gunner)
    {
        // A repair neither waits for the cooldown nor starts it.
        if (now.HealthShare < RepairBelow && TryUse(SpecialType.Repair))
            RepairsUsed++;

        if (Time.Now < nextPowerAt || !gunner.IsFiring || gunner.Target is not { } target || !IsHardFight(now, target))
            return;

        var distance = now.DistanceTo(target);
        // The first power that is both in range and in stock ends the chain. At a distance of 40
        // the flamethrower is passed over, and the missile is tried before the airstrike and the
        // torpedo.
        if ((distance < FlameRange && TryUse(SpecialType.Flamethrower))
            || TryUse(SpecialType.Missile)
            || TryUse(SpecialType.Airstrike)
            || (distance < TorpedoRange && TryUse(SpecialType.Torpedo)))
        {
            nextPowerAt = Time.Now + SecondsBetweenPowers;
        }
    }

    private static bool IsHardFight(Situation now, Transform target) => now.Threats.Contains(target)
        && (now.HealthShare < HurtBelow
            || target.Get<Enemy>() is { IsBoss: true }
            || now.Threats.Count(threat => now.CanHit(threat, Gunner.Range)) >= Crowd);

    private bool TryUse(SpecialType power)
    {
        if (Account.Instance.SpecialPowerAmounts[power] == 0)
            return false;

        hands.Press(KeyOf(power));
        return true;
    }
}
