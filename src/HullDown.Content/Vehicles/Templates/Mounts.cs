using HullDown.Content.Effects;

namespace HullDown.Content.Vehicles;

/// <summary>What all vehicle templates have in common: gun slots, muzzles and the paint that follows the terrain.</summary>
public static class Mounts
{
    /// <summary>
    /// A destroyed vehicle's guns are dropped at about this height, so they pivot there whatever their deck's height.
    /// </summary>
    public const float Height = 1.5f;

    /// <summary>A slot with one gun that turns all the way round.</summary>
    public static ShipDataObject.GunSlot Slot(SlotType type, Vector3 location, IEnumerable<string> guns) => new()
    {
        SlotType = type,
        Controllable = type == SlotType.MainGunsA1,
        Locations = [location],
        YRotation = [0],
        RotationLimit = [new Vector2(-180, 180)],
        UpgradeGunNames = [.. guns],
    };

    public static SceneObject CannonMuzzle(Cannon cannon) => Muzzle(cannon.Length, BattleEffects.MuzzleFlash(cannon.Radius * 14));

    public static SceneObject MachineGunMuzzle(float length) => Muzzle(length, BattleEffects.MachineGunFlash());

    public static ParticleSystem[] Flashes(this SceneObject muzzle) =>
        [muzzle.GetInChildren<ParticleSystem>(includeInactive: true)!];

    /// <summary>Lets everything in the tree that wears the livery change with the terrain.</summary>
    public static SceneObject WithVariants(this SceneObject root, Livery livery)
    {
        var painted = root.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.SharedMaterial == livery.Paints[0]);
        root.Add(new VariableMaterials { Materials = livery.Paints, Renderers = [.. painted] });
        return root;
    }

    private static SceneObject Muzzle(float length, SceneObject flash)
    {
        flash.Active = false;
        return new SceneObject("Muzzle", flash) { LocalPosition = new Vector3(0, 0, length) };
    }
}
