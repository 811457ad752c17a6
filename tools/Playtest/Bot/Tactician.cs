namespace HullDown.Playtest.Bot;

/// <summary>Decides what to do next. Each rule gives way to those before it.</summary>
internal sealed class Tactician
{
    private const float SelfDefenceRange = 85;
    private const float GuardRange = 130;
    private const float EscortDistance = 28;
    private const float PickupRange = 45;
    private const float RepairPickupRange = 110;
    private const float PickupPatience = 20;

    /// <summary>Under a clock, each stretch of the way is reckoned to take this many times as long as at top speed.</summary>
    private const float Caution = 2.2f;
    private const float SecondsPerKill = 12;

    /// <summary>How much nearer another enemy must be before it is worth changing over.</summary>
    private const float Loyalty = 20;

    private readonly Footwork footwork = new();
    private readonly Dictionary<Pickup, float> soughtSince = [];
    private Transform? foe;

    /// <summary>Where the order to hold out found the tank: the ground to come back to after each fight.</summary>
    private Vector3? stand;

    public Intent Decide(Situation now)
    {
        stand = now.Orders.HoldsOut ? stand ?? now.Position : null;
        var hasTime = !IsPressed(now);
        var intent = Intercept(now)
            ?? Guard(now)
            ?? (hasTime ? DefendSelf(now) ?? Collect(now) : null)
            ?? Fight(now, "attacks", now.Orders.Targets, now.Position)
            ?? Travel(now)
            ?? StandBy(now)
            ?? Fight(now, "hunts", now.Threats.Count > 0 ? now.Threats : now.Hostiles, now.Position)
            ?? new Intent("waits");
        foe = intent.Foe;
        return intent;
    }

    private static bool IsPressed(Situation now)
    {
        var orders = now.Orders;
        var way = orders.Destination is { } place ? now.DistanceTo(place) : orders.Targets.Select(now.DistanceTo).DefaultIfEmpty().Max();
        return orders.SecondsLeft < Caution * way / now.Vehicle.ForwardTopSpeed + SecondsPerKill * (orders.Targets.Count + 1);
    }

    private static Intent? Travel(Situation now) => now.Orders.Destination is { } place ? new Intent("travels", place) : null;

    private Intent? StandBy(Situation now)
    {
        if (now.Orders.Territory is { } centre)
            return new Intent("holds", now.DistanceTo(centre) > EscortDistance ? centre : null);

        // The vehicle that is furthest on meets the trouble first.
        if (now.Orders.Charges.MaxBy(charge => Vector3.Dot(charge.Position, now.Orders.Charges[0].Forward)) is not { } leader)
            return stand is { } post ? new Intent("holds out", now.DistanceTo(post) > EscortDistance ? post : null) : null;

        var isRolling = Situation.VelocityOf(leader).Length() > 1;
        if (isRolling)
            return new Intent("escorts", Footwork.Abreast(now, leader));
        return new Intent("guards", now.DistanceTo(leader) > EscortDistance ? leader.Position : null);
    }

    private Intent? Intercept(Situation now) => Fight(now, "intercepts", now.Orders.Runaways, now.Position);

    private Intent? Guard(Situation now)
    {
        Vector3[] posts = now.Orders.Territory is { } centre ? [centre] : [.. now.Orders.Charges.Select(charge => charge.Position)];
        if (posts.Length == 0 || now.Threats.Count == 0)
            return null;

        var post = posts.MinBy(post => now.Threats.Min(threat => Situation.Between(threat.Position, post)));
        return Fight(now, "defends", now.Threats.Where(threat => Situation.Between(threat.Position, post) < GuardRange), post);
    }

    /// <summary>An enemy that slips behind cover for a moment is not let off.</summary>
    private Intent? DefendSelf(Situation now) => Fight(
        now,
        "fights",
        now.Threats.Where(threat => threat == foe ? now.DistanceTo(threat) < GuardRange : now.CanHit(threat, SelfDefenceRange)),
        now.Position);

    private Intent? Collect(Situation now)
    {
        bool IsWorthIt(Pickup pickup) =>
            now.DistanceTo(pickup.Transform) < (pickup.Type == PickupType.Repair ? RepairPickupRange : PickupRange)
            && Time.Now - soughtSince.GetValueOrDefault(pickup, Time.Now) < PickupPatience;

        if (Stage.FindAll<Pickup>().Where(IsWorthIt).MinBy(pickup => now.DistanceTo(pickup.Transform)) is not { } nearest)
            return null;

        soughtSince.TryAdd(nearest, Time.Now);
        return new Intent("collects", nearest.Transform.Position);
    }

    private Intent? Fight(Situation now, string doing, IEnumerable<Transform> enemies, Vector3 nearestTo) =>
        enemies.MinBy(enemy => Situation.Between(enemy.Position, nearestTo) - (enemy == foe ? Loyalty : 0)) is { } chosen
            ? new Intent(doing, footwork.Against(now, chosen), chosen)
            : null;
}
