namespace HullDown.Content.Vehicles;

/// <summary>
/// The computer's tanks get their turret in every slot, the roof gun's too. This hides the second copy, which then fires
/// through the first.
/// </summary>
public sealed class SingleTurret : Component
{
    protected override void OnStart()
    {
        var gun = Get<Gun>()!;
        if (Object.GetInParents<CharacterShip>()?.Fireables.Any(slot => !slot.Controllable && slot.Guns.Contains(gun)) != true)
            return;

        gun.MuzzleFlashes = [];
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>())
            renderer.Enabled = false;
    }
}
