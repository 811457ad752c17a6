using HullDown.Content.Props;
using HullDown.Content.Tables;

namespace HullDown.Content.Missions;

/// <summary>One unit: a tank, a driving truck, a standing gun or parked truck, or a prop.</summary>
public sealed class UnitRow : IChecked
{
    public TankType? Tank { get; init; }
    public bool Truck { get; init; }
    public GroundType? Standing { get; init; }
    public PropKind? Prop { get; init; }
    public required Vector2 At { get; init; }

    /// <summary>By default along its route; else an enemy faces the player's start, and an ally as the player does.</summary>
    public float? Facing { get; init; }

    /// <summary>Left out, it follows from the fields below, or else is Standard. Endless hunts across the whole map.</summary>
    public AIType? Ai { get; init; }

    /// <summary>The route of a patrol, or of a convoy vehicle that does not take its group's.</summary>
    public string? Route { get; init; }

    /// <summary>Where an invader drives.</summary>
    public Vector2? To { get; init; }

    /// <summary>The group whose first unit this one escorts. That unit waits for exactly three escorts.</summary>
    public string? Escorts { get; init; }

    /// <summary>A limit in metres a second.</summary>
    [Within(1)] public float? Speed { get; init; }

    public bool Boss { get; init; }

    /// <summary>Multiplies this unit's health alone.</summary>
    [Within(0.1f)] public float Toughness { get; init; } = 1;

    public bool Drives => Tank is not null || Truck;

    public AIType Behaviour => Ai ?? this switch
    {
        { Truck: true } => AIType.Convoy,
        { Escorts: not null } => AIType.ConvoyDefence,
        { Route: not null } => AIType.Patrol,
        { To: not null } => AIType.Invader,
        _ => AIType.Standard,
    };

    public string? RouteIn(GroupRow group) => Route ?? (Behaviour == AIType.Convoy ? group.Convoy : null);

    public void Check(Faults faults)
    {
        bool[] kinds = [Tank is not null, Truck, Standing is not null, Prop is not null];
        faults.Require(kinds.Count(true) == 1, "tank", "or else truck, standing or prop must be given, and only one of them");
        faults.Require(Tank != TankType.None, "tank", "must name a tank");
        faults.Require(!Boss || Tank is not null, "boss", "must be a tank");
        faults.Require(Drives || (Ai is null && Speed is null && Behaviour == AIType.Standard),
            "ai", "and orders need a unit that drives");
        faults.Require(Behaviour != AIType.Patrol || Route is not null, "route", "is needed for a patrol");
        faults.Require(Behaviour != AIType.Invader || To is not null, "to", "is needed for an invader");
        faults.Require(Behaviour == AIType.ConvoyDefence == Escorts is not null, "escorts",
            "and the ai ConvoyDefence go together");
    }
}
