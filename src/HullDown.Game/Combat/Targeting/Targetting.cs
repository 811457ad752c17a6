namespace HullDown.Combat;

/// <summary>Finds the unit under the crosshair, shows its name and health, and keeps it while it stays near the centre.</summary>
[RunOrder(InputOrder.Targeting)]
public sealed class Targetting : Component
{
    private const float UnknownSize = 25;

    /// <summary>The distance at which the stickiness and the widget's offsets count once; nearer, they count more.</summary>
    private const float ReferenceDistance = 150;

    private const float WidgetRise = 10;
    private const float MarkerRise = 5;

    public LayerMask TargetLayer;

    /// <summary>What hides a unit from the crosshair.</summary>
    public LayerMask CoverLayer;

    public required RectTransform AimCrosshair;
    public required RectTransform Center;
    public required RectTransform TargetHealth;
    public required Image HealthBar;
    public required Text Name;
    public float targetHealthOffset = 5;
    public Colour HostileColour = Colour.Red;
    public Colour AllyColour = Colour.Green;
    public Vector3 PreviousAimCrosshairPos;

    private Health? curHealth;
    private Camera? mainCam;
    private Canvas? canvas;
    private Image aim = null!;
    private float distance;
    private float targetSize;
    private float lockonRange = 150;
    private float stickyTargetAmount = 500;
    private bool locked;
    private bool underCrosshair;

    public Transform? curTarget { get; private set; }
    public Transform? lookatTarget { get; private set; }

    /// <summary>Screen distances are in canvas units, so that the lock feels the same in any window.</summary>
    private float PixelsPerUnit => canvas?.ScaleFactor ?? 1;

    public void LockAim(Transform target)
    {
        lookatTarget = target;
        locked = true;
        EventManager.TargetLocked(target);
    }

    public void ResetTarget()
    {
        TargetHealth.Object.Active = false;
        curTarget = null;
        curHealth = null;
        AimCrosshair.Transform.Position = PreviousAimCrosshairPos = Center.Transform.Position;
        EventManager.TargetChanged(null);
        locked = false;
        lookatTarget = null;
        EventManager.TargetLocked(null);
    }

    protected override void OnActivate()
    {
        EventManager.OnRequestTargettingLocation += EventManager_OnRequestTargettingLocation;
        EventManager.OnRequestTarget += EventManager_OnRequestTarget;
        TargetHealth.Object.Active = false;
        PreviousAimCrosshairPos = AimCrosshair.Transform.Position;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnRequestTargettingLocation -= EventManager_OnRequestTargettingLocation;
        EventManager.OnRequestTarget -= EventManager_OnRequestTarget;

        // Nothing else would ever release the camera and the guns from the lock.
        if (curTarget is not null)
            ResetTarget();
    }

    protected override void OnStart()
    {
        mainCam = Camera.Main;
        canvas = GetInParents<Canvas>();
        aim = AimCrosshair.Require<Image>();
        var difficulty = LoadInScenes.Instance.Difficulty;
        lockonRange = 200 - 50 * difficulty;
        stickyTargetAmount = 500 - 200 * difficulty;
    }

    protected override void OnPhysicsStep()
    {
        underCrosshair = FindUnit(out var hit);
        if (underCrosshair)
            Select(hit);
        else if (curTarget is null)
            aim.Colour = Colour.White;
    }

    protected override void OnFrame()
    {
        if (curTarget is null && curHealth is null && !TargetHealth.Object.Active)
            return;

        if (!IsKept())
            ResetTarget();
    }

    // After the camera has moved, or the widget would trail its target by a frame.
    protected override void OnLateFrame()
    {
        if (curTarget.OrNull is not { } target || curHealth is null || mainCam is null)
            return;

        var point = mainCam.WorldToScreenPoint(target.Position);
        var nearness = ReferenceDistance / distance;
        var rise = (targetHealthOffset + WidgetRise * nearness) * PixelsPerUnit;
        TargetHealth.Transform.Position = new Vector3(point.X, point.Y + rise, 0);
        HealthBar.FillAmount = curHealth.CurrentHealth / curHealth.StartHealth;
        PreviousAimCrosshairPos = new Vector3(point.X, point.Y + MarkerRise * nearness * PixelsPerUnit, 0);
    }

    private bool FindUnit(out RayHit hit)
    {
        hit = default;
        if (mainCam is null)
            return false;

        var ray = mainCam.ScreenPointToRay(Center.Transform.Position.XY);
        return PhysicsQuery.CastRay(ray, out hit, lockonRange, TargetLayer)
            && !PhysicsQuery.CastRay(ray, out _, hit.Distance, CoverLayer);
    }

    private void Select(RayHit hit)
    {
        var unit = hit.Collider.Transform.Unit;
        if (unit != curTarget)
        {
            // The lock follows the selection: it must not hold the view on one unit while the gun aims at another.
            if (locked)
                ResetTarget();
            Describe(unit);
        }

        curTarget = unit;
        curHealth = unit.Get<Health>();
        distance = MathF.Max(hit.Distance, 1);
        TargetHealth.Object.Active = true;

        if (hit.Collider.Object.Layer == BattleLayers.Ally)
        {
            aim.Colour = HealthBar.Colour = AllyColour;
        }
        else if (curHealth is not null && !curHealth.IsAlive())
        {
            aim.Colour = Colour.White;
        }
        else
        {
            aim.Colour = HealthBar.Colour = HostileColour;
            if (curHealth is not null && !locked)
                LockAim(unit);
        }

        EventManager.TargetChanged(curTarget);
    }

    private void Describe(Transform unit)
    {
        var vehicle = unit.Get<CharacterShip>();
        if (vehicle is not null)
            targetSize = vehicle.ShipSize;
        if (targetSize == 0)
            targetSize = UnknownSize;

        Name.Object.Active = vehicle?.Data is not null;
        Name.Value = vehicle?.Data?.UIFriendlyName ?? "";
    }

    private bool IsKept()
    {
        if (curTarget.OrNull is not { } target || curHealth is null || !curHealth.IsAlive() || mainCam is null)
            return false;

        // A big unit's flank lies outside the sticky circle: dropping it there would find it again at the next step.
        if (underCrosshair)
            return true;

        var offCentre = (PreviousAimCrosshairPos - Center.Transform.Position).XY / PixelsPerUnit;
        return offCentre.LengthSquared() * distance / ReferenceDistance <= stickyTargetAmount * targetSize
            && Vector3.DistanceSquared(mainCam.Transform.Position, target.Position) <= lockonRange * lockonRange;
    }

    private void EventManager_OnRequestTargettingLocation(Action<Vector2> callback) =>
        callback(AimCrosshair.Transform.Position.XY);

    private void EventManager_OnRequestTarget(Action<Transform?> callback) => callback(curTarget.OrNull);
}
