using HullDown.Content.Vehicles;

namespace HullDown.Content.Battle;

/// <summary>Sizes a unit's colliders and tracks to its model, which is not known until the unit has been assembled.</summary>
[RunOrder(1)]
public sealed class HullFit : Component
{
    /// <summary>Gunners aim a metre and a half above a unit's origin, so even the lowest must reach higher.</summary>
    private const float LeastHeight = 2;

    public required BoxCollider Hull;
    public required BoxCollider Turret;
    public required BoundsBox AimBox;

    protected override void OnStart()
    {
        if (!VehicleCatalogue.All.TryGetValue(Require<CharacterShip>().ShipID, out var model))
            return;

        var size = model.Size;
        var vehicle = Get<TrackedVehicle>();
        var top = Math.Max(size.Height, LeastHeight);
        var turretShare = model is TankModel ? new Vector2(0.65f, 0.45f) : new Vector2(0.9f);
        Span(Hull, size.Width, size.Length, vehicle is null ? 0 : size.Clearance, size.HullHeight);
        Span(Turret, size.Width * turretShare.X, size.Length * turretShare.Y, size.HullHeight - 0.2f, top);

        // Well inside the hull, so that a line to its nearest point never grazes past.
        AimBox.Center = Vector3.Up * 1.2f;
        AimBox.Extents = new Vector3(size.Width * 0.5f, 0.4f, size.Length * 0.5f);

        vehicle?.Footprint = new Vector2(size.Width - size.TrackWidth, size.Length * 0.75f);
        GetInChildren<RunningEffects>()?.Fit(size);
        if (Get<EnemyTankAI>() is { } driver)
            Crew.Fit(driver, size);
    }

    private static void Span(BoxCollider box, float width, float length, float bottom, float top)
    {
        box.Centre = Vector3.Up * ((bottom + top) / 2);
        box.Size = new Vector3(width, top - bottom, length);
    }
}
