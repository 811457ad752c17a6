/*
 * Gathers the tank, its orders and the other units with health for the bot's deciding classes to
 * share, and answers their questions of distance and line of fire. The lists are filled once, in
 * the constructor, while positions and health are read from the live objects. A Situation kept for
 * several frames therefore measures present distances, though its lists may name units that have
 * died since.
 */
using HullDown.Content.Battle;

namespace HullDown.Playtest.Bot;

/// <summary>One look round the battlefield.</summary>
internal sealed class Situation
{
    private const float GunHeight = 2;

    public Situation(Player player)
    {
        Tank = player.Transform;
        Health = player.Require<Health>();
        Vehicle = player.Require<TrackedVehicle>();
        Units = [.. Stage.FindAll<Health>().Select(unit => unit.Transform).Where(unit => unit != Tank)];
        Hostiles = Units.FindAll(unit => unit.IsLiveHostile);
        // A unit with no CharacterShip, or with nothing in Fireables, stays among the hostiles but
        // is no threat.
        Threats = Hostiles.FindAll(unit => unit.Get<CharacterShip>() is { Fireables.Count: > 0 });
    }

    public static NavGrid Grid => NavigationSurface.Current!.Grid;

    public Transform Tank { get; }
    public Health Health { get; }
    public TrackedVehicle Vehicle { get; }
    public Orders Orders { get; } = new(Stage.Find<Mission>());

    /// <summary>Everything else that can be in the way: friends, foes and wrecks.</summary>
    public List<Transform> Units { get; }

    public List<Transform> Hostiles { get; }

    /// <summary>The hostiles that can shoot.</summary>
    public List<Transform> Threats { get; }

    public Vector3 Position => Tank.Position;
    public float HealthShare => Health.CurrentHealth / Health.StartHealth;

    public static Vector3 MiddleOf(Transform unit) => unit.TransformPoint(unit.Get<BoundsBox>()?.Center ?? Vector3.Up);

    /// <summary>
    /// A unit without a TrackedVehicle counts as standing still, so no lead is given when aiming at
    /// it.
    /// </summary>
    public static Vector3 VelocityOf(Transform unit) =>
        unit.Get<TrackedVehicle>() is { } vehicle ? unit.Forward * vehicle.Speed : Vector3.Zero;

    public static float Between(Vector3 one, Vector3 other) => (one - other).Flat.Length();

    public static bool IsInView(Vector3 eye, Vector3 point) =>
        !PhysicsQuery.CastRay(eye, (point - eye).Normalised, out _, Vector3.Distance(eye, point), BattleMasks.World);

    /// <summary>Whether a shell fired by a tank at a place would reach a unit, or at least another live enemy.</summary>
    public static bool HasLineOfFire(Vector3 from, Transform unit)
    {
        var gun = from + Vector3.Up * GunHeight;
        var line = MiddleOf(unit) - gun;
        // The ray ends at the unit's middle, so striking nothing on the way counts as a clear
        // shot. If it does strike something, that must be a live hostile.
        return !PhysicsQuery.CastRay(gun, line.Normalised, out var hit, line.Length(), BattleMasks.PlayerShots)
            || hit.Collider.Transform.IsLiveHostile;
    }

    public float DistanceTo(Vector3 point) => Between(Position, point);

    public float DistanceTo(Transform unit) => DistanceTo(unit.Position);

    public bool CanHit(Transform unit, float range) => DistanceTo(unit) < range && HasLineOfFire(Position, unit);
}
