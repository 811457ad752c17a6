/*
 * Dresses a spawned tank for display and swaps its materials or gun models to preview upgrades.
 * SpawnShip must run first, since it records the default materials that end a preview and from
 * which the highlighted copies are made. CreateNewSet picks the part to change by upgrade slot:
 * hull, tracks and main gun get other materials, while automatic guns get other models. OnFrame
 * makes the highlighted materials pulse, on a timer that each CreateNewSet call restarts.
 */
namespace HullDown.Garage;

/// <summary>The tank on the turntable. It never drives or fires, but highlights and previews what an upgrade would change.</summary>
public class GaragePlayer : CharacterShip
{
    private const string PulseProperty = "_blend";

    public Shader selectedShader = Shader.Highlight;
    public Shader LockedShader = Shader.Locked;
    public Material? DefaultGunMaterial;

    /// <summary>
    /// Static, so one highlighted gun material serves all the tanks once SeletedGunMaterial has
    /// created it.
    /// </summary>
    private static Material? _seletedGunMaterial;

    private ShipInfo? shipInfo;
    private Material[]? _defaultShipMaterial;
    private Material[]? _defaultTrackMaterial;
    private Material[]? _defaultGunMaterial;
    private Material[]? _shiptMaterial;
    private Material[]? _tracksMaterial;
    private Material[]? _LockedShaderMaterial;
    private float timer;

    public PlayerShipData? PlayerShipData { get; private set; }

    public bool IsOwned => ShipStats is { Unlocked: true };

    /// <summary>
    /// Built on first use and then kept. While the defaults are null the result stays null, and
    /// Dress then leaves the renderers as they are.
    /// </summary>
    public Material[]? ShipSeletedMaterial => _shiptMaterial ??= Reshaded(_defaultShipMaterial, selectedShader);
    public Material[]? TracksSelectedMaterial => _tracksMaterial ??= Reshaded(_defaultTrackMaterial, selectedShader);
    public Material[]? LockedShaderMaterial => _LockedShaderMaterial ??= Reshaded(_defaultShipMaterial, LockedShader);
    public Material SeletedGunMaterial => _seletedGunMaterial ??= new(selectedShader) { MainTexture = DefaultGunMaterial?.MainTexture };

    protected override bool IsPlayerController => true;

    /// <summary>
    /// A lazy query over the present guns, so models swapped in by CreateNewGunSet are found too;
    /// guns without a barrel drop out.
    /// </summary>
    private IEnumerable<SceneObject> Barrels => Fireables.SelectMany(slot => slot.Guns).Select(gun => gun.Barrel).OfType<SceneObject>();

    public static void SetGunShader(Gun gun, Material material)
    {
        foreach (var renderer in gun.GetAllInChildren<MeshRenderer>())
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(_ => material)];
    }

    public override void SpawnShip(string ID)
    {
        base.SpawnShip(ID);
        // The model exists only after the base call, and its materials must be recorded before any
        // highlight replaces them.
        shipInfo = GetInChildren<ShipInfo>();
        _defaultShipMaterial = shipInfo?.MeshRenderer.SharedMaterials;
        _defaultTrackMaterial = shipInfo?.Tracks.FirstOrDefault()?.SharedMaterials;
        _defaultGunMaterial = Barrels.Select(barrel => barrel.GetInChildren<MeshRenderer>()).OfType<MeshRenderer>().FirstOrDefault()?.SharedMaterials;
    }

    /// <summary>Begins or ends the preview of one upgrade slot at a level.</summary>
    public void CreateNewSet(UpgradeSlotType slot, int level, bool selected)
    {
        switch (slot)
        {
            case UpgradeSlotType.PrimairyGun:
                SetGunShader(selected ? ShipSeletedMaterial : _defaultGunMaterial);
                break;
            case UpgradeSlotType.SecondaryGun:
                // The level alone decides the model here and selected is not read, so ending a
                // preview means passing the level to return to.
                foreach (var automatic in Fireables.Where(fireable => !fireable.Controllable))
                    CreateNewGunSet(automatic, level);
                break;
            case UpgradeSlotType.Armor:
                SetShipShader(selected ? ShipSeletedMaterial : _defaultShipMaterial);
                break;
            case UpgradeSlotType.Speed:
                SetTracksShader(selected ? TracksSelectedMaterial : _defaultTrackMaterial);
                break;
        }

        // Restarts the pulse at its peak, where the cosine is 1 and the blend 0.5.
        timer = 0;
    }

    /// <summary>Replaces a weapon slot's guns by the models of a level, at the same mounts.</summary>
    public void CreateNewGunSet(Fireable fireables, int level)
    {
        // With no model for this level the mounted guns stay.
        if (GetGunForSlot(fireables.SlotType, fireables.Controllable, level) is not { } model)
            return;

        for (var i = 0; i < fireables.Guns.Count; i++)
        {
            var old = fireables.Guns[i].Transform;
            // The new gun takes its place from the old one, which is therefore destroyed only
            // afterwards. The slot in the list is overwritten, so count and order of the guns are
            // kept.
            fireables.Guns[i] = model.Instantiate(old.Position, old.Rotation, fireables.Transform).Require<Gun>();
            old.Object.Destroy();
        }
    }

    /// <summary>
    /// Covers the guns only; hull and tracks get their defaults back through CreateNewSet with
    /// selected false.
    /// </summary>
    public void ResetAllMaterials() => SetGunShader(_defaultGunMaterial);

    public void SetGunShader(Material[]? materials) => Dress(Barrels.SelectMany(barrel => barrel.GetAllInChildren<MeshRenderer>()), materials);

    public void SetShipShader(Material[]? materials) => Dress(shipInfo is null ? [] : [shipInfo.MeshRenderer], materials);

    public void SetTracksShader(Material[]? materials) => Dress(shipInfo?.Tracks ?? [], materials);

    protected override void OnFrame()
    {
        timer += Time.Delta;
        // Swings between 0.5 and 0: a timer of 0 gives 0.5, a quarter of pi gives 0.25, and half
        // of pi gives 0.
        var blend = (MathF.Cos(2 * timer) + 1) * 0.25f;
        _seletedGunMaterial?.SetFloat(PulseProperty, blend);
        // Reads the fields, not the properties, so no copies are made before a preview needs them;
        // a null array converts to an empty span and is skipped.
        Pulse(_shiptMaterial, blend);
        Pulse(_tracksMaterial, blend);
    }

    protected override void InitializeShip(ShipObject obj)
    {
        base.InitializeShip(obj);
        PlayerShipData = obj.ShipData as PlayerShipData;
        // Without this data GarageMenu.ShowItem stops after activating the tank, and it cannot be
        // bought there.
        if (PlayerShipData is null)
            Log.Error($"Player {ShipID} ship does not have PlayerShipData:");
        SpawnFlag();
    }

    /// <summary>
    /// The normal spawn uses the level from GunLevel, while a preview calls the overload below with
    /// a level of its own.
    /// </summary>
    protected override Template? GetGunForSlot(SlotType slot, bool controllable) => GetGunForSlot(slot, controllable, GunLevel(controllable));

    protected virtual Template? GetGunForSlot(SlotType slot, bool controllable, int level) => GunAtLevel(slot, level);

    private static Material[]? Reshaded(Material[]? materials, Shader shader) => materials?.Select(material =>
    {
        // The shader is changed on a copy, so the recorded default can still be put back.
        var copy = material.Copy();
        copy.Shader = shader;
        return copy;
    }).ToArray();

    private static void Dress(IEnumerable<MeshRenderer> renderers, Material[]? materials)
    {
        if (materials is null)
            return;

        foreach (var renderer in renderers)
            renderer.SharedMaterials = materials;
    }

    private static void Pulse(ReadOnlySpan<Material> materials, float blend)
    {
        foreach (var material in materials)
            material.SetFloat(PulseProperty, blend);
    }
}
