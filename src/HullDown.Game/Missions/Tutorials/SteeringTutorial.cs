namespace HullDown.Missions;

/// <summary>Teaches driving, then looking round, and then shows the radar and a place to drive to.</summary>
/// <remarks>Its pages: drive forward, steer by touch, steer by tilt, radar and target, done.</remarks>
public sealed class SteeringTutorial : UIPageSequence
{
    private const float DriveMetres = 50;
    private const float SteerSeconds = 3;
    private const int TouchPage = 1, TiltPage = 2, RadarPage = 3;

    /// <summary>The mission's destination, which is kept switched off until the last step.</summary>
    public SceneObject? Target;

    private RigidBody? player;
    private Vector2 aimInput;
    private bool rotationDone;

    /// <summary>Metres driven towards world +z.</summary>
    public float DistanceChecker { get; private set; }

    /// <summary>Seconds of steering so far.</summary>
    public float ScreenTimer { get; private set; }

    public bool IsMovingScreen => aimInput != Vector2.Zero;

    public override float StepProgress => CurrentIndex == 0 ? DistanceChecker / DriveMetres : ScreenTimer / SteerSeconds;

    private static bool AimsByTilt => Account.Instance.RotateControls == ControlType.Tilt;

    protected override void OnStart()
    {
        player = Stage.FindByTag(Player.Tag)?.Get<RigidBody>();
        SwitchHud(on: false, "Radar", "MissionObjectives", "Status", "Targetting");
        SwitchHud(on: false, "NewControls/Fire", "NewControls/Power-Ups", "NewControls/Pauze");
        Target?.Active = false;
    }

    protected override void OnFrame()
    {
        if (DistanceChecker <= DriveMetres)
        {
            DistanceChecker += MathF.Max(player.OrNull?.Velocity.Z ?? 0, 0) * Time.Delta;
            if (DistanceChecker > DriveMetres)
                BeginSteering();
        }
        else if (!rotationDone && IsMovingScreen)
        {
            ScreenTimer += Time.Delta;
            if (ScreenTimer > SteerSeconds)
                ShowRadar();
        }
    }

    protected override void OnDeactivate()
    {
        StopWatchingAim();
        MissionEvents.OnMissionComplete -= MissionEvents_OnMissionComplete;
    }

    private void BeginSteering()
    {
        EventManager.OnXAccelerationChanged += EventManager_OnXAccelerationChanged;
        EventManager.OnYAccelerationChanged += EventManager_OnYAccelerationChanged;
        SkipTo(AimsByTilt ? TiltPage : TouchPage);
    }

    private void StopWatchingAim()
    {
        EventManager.OnXAccelerationChanged -= EventManager_OnXAccelerationChanged;
        EventManager.OnYAccelerationChanged -= EventManager_OnYAccelerationChanged;
        aimInput = Vector2.Zero;
    }

    private void ShowRadar()
    {
        Target?.Active = true;
        StopWatchingAim();
        SkipTo(RadarPage);
        rotationDone = true;
        SwitchHud(on: true, "Radar");
        MissionEvents.OnMissionComplete += MissionEvents_OnMissionComplete;
    }

    // The axes are kept apart, since a mouse often moves along one alone.
    private void EventManager_OnXAccelerationChanged(float value) => aimInput.X = value;

    // Gravity keeps the upward tilt from ever reading zero, so it would finish the step for a player who does nothing.
    private void EventManager_OnYAccelerationChanged(float value) => aimInput.Y = AimsByTilt ? 0 : value;

    private void MissionEvents_OnMissionComplete()
    {
        Next();
        Object.Active = false;
    }
}
