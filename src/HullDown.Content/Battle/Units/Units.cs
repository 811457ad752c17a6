using HullDown.Content.Effects;
using HullDown.Content.Props;
using HullDown.Content.Sounds;

namespace HullDown.Content.Battle;

/// <summary>Every unit that a mission can place. Each comes as a detached tree, with its origin on the ground.</summary>
public static class Units
{
    private const float PropHealth = 60;

    /// <summary>The tank that the profile has selected.</summary>
    public static Template Player { get; } = new("Player", PlayerTank.Create);

    public static SceneObject EnemyTank(TankType type, bool isBoss = false) =>
        Driven($"{type}", new EnemyTankAI { TankType = type, IsBoss = isBoss });

    public static SceneObject AlliedTank(TankType type) =>
        Driven($"Allied {type}", new AllyShip { TankType = type }, allied: true);

    public static SceneObject Truck(bool allied = false) =>
        Driven("Convoy Truck", allied ? new AllyConvoy() : new EnemyConvoy(), allied);

    /// <summary>An anti-tank gun, an anti-aircraft gun or a parked truck.</summary>
    public static SceneObject Standing(GroundType type, bool allied = false) => UnitParts.Vehicle(
        $"{type}",
        new GroundEnemy { GroundType = type, IsAlly = allied, FireLayer = BattleMasks.World },
        HealthOf(allied),
        SideOf(allied),
        new RigidBody { IsKinematic = true },
        UnitParts.Report());

    /// <summary>A driving unit under any class of the enemy family.</summary>
    public static SceneObject Driven(string name, EnemyTankAI unit, bool allied = false)
    {
        unit.FireLayer = BattleMasks.UnitShots;
        return UnitParts.Vehicle(
            name, unit, HealthOf(allied), SideOf(allied), [.. UnitParts.Drive(), UnitParts.Report(), .. Crew.For(unit)]);
    }

    /// <summary>An installation that can be shot to pieces. On either side, its loss is announced as an enemy's.</summary>
    public static SceneObject Prop(PropKind kind, bool allied = false)
    {
        var size = PropModels.SizeOf(kind);
        var centre = Vector3.Up * (size.Y / 2);
        var intact = PropModels.Intact(kind);
        var ruin = PropModels.Wrecked(kind);
        ruin.Active = false;
        ruin.AddChild(UnitParts.Fire(seconds: 40));

        var blast = BattleEffects.Explosion(1.3f);
        blast.GetAllInChildren<ParticleSystem>().ForEach(particles => particles.PlaysOnActivate = false);
        var health = new DestructiblePropHealth
        {
            StartHealth = PropHealth,
            PropAlive = intact,
            PropDestroyed = ruin,
            DestroySound = BattleSounds.Explosion,
        };

        // The collider goes with the intact model, or a fallen mast would leave an unseen wall.
        intact.Add(new BoxCollider { Centre = centre, Size = size });
        intact.Layer = Layers.Named(SideOf(allied));
        var aimBox = new BoundsBox { Center = centre, Extents = size * 0.8f };
        return new SceneObject($"{kind}", health, new RigidBody { IsKinematic = true }, aimBox, intact, ruin, blast)
        {
            Layer = intact.Layer,
        };
    }

    private static DestroyFxHealth HealthOf(bool allied) => allied ? new AllyHealth() : new EnemyHealth();

    /// <summary>The name of a side's layer, which is also the tag of its units.</summary>
    private static string SideOf(bool allied) => allied ? GameLayers.Ally : GameLayers.Enemy;
}
