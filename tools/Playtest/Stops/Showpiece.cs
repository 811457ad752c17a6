/*
 * Puts a vehicle on the stage with guns of a chosen grade and a fixed paint. Place sets the grade
 * before SpawnShip, because GetGunForSlot reads it to pick the gun.
 */
namespace HullDown.Playtest.Stops;

/// <summary>A vehicle that only stands there, assembled as in battle with guns of one grade.</summary>
internal sealed class Showpiece : CharacterShip
{
    private int grade;

    public static SceneObject Place(string id, Vector3 position, float yaw = 0, int grade = 0, int paint = 0)
    {
        var piece = new Showpiece { grade = grade };
        var placed = Stage.Add(new SceneObject(id, piece) { LocalPosition = position, LocalEulerAngles = new Vector3(0, yaw, 0) });
        piece.SpawnShip(id);
        foreach (var variants in placed.GetAllInChildren<VariableMaterials>())
        {
            variants.Enabled = false;
            variants.SetMaterials(paint);
        }

        return placed;
    }

    /// <summary>
    /// Throws unless exactly one slot has this type and its gun list reaches the grade.
    /// </summary>
    protected override Template? GetGunForSlot(SlotType slot, bool controllable) =>
        Database.Instance.GetGun(Data!.GunSlots.Single(gunSlot => gunSlot.SlotType == slot).UpgradeGunNames[grade])?.Prefab;
}
