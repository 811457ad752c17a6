namespace HullDown.Combat;

/// <summary>The chase camera as the player's aiming device: tilt or drag turns it, and the main gun follows.</summary>
public sealed class GameCamera : FollowCamera
{
    public const string Tag = "GameCamera";

    /// <summary>The accelerometer's y reading at which the pitch rests.</summary>
    private const float NeutralTilt = -0.6f;

    private const float TiltSpan = 0.4f;
    private const float YawPerFrame = 10;

    /// <summary>From the size of an aiming input to a rate.</summary>
    public required Curve YawCurve;

    public float VerticalSpeed = 1;

    /// <summary>How far down the aim can go, in degrees.</summary>
    public float MaxYawAngle = 20;

    /// <summary>How far up the aim can go; up is negative.</summary>
    public float MinYawAngle = -20;

    /// <summary>A lock holds the target where the hand put it, instead of pulling it to the centre.</summary>
    public bool KeepsAimOnLock;

    public Transform? MinimapCamera;

    private float curX;
    private float curY;
    private ControlType rotateControlInput = ControlType.Touch;
    private Transform? lockTarget;

    /// <summary>The tilt that the battle began with.</summary>
    public float RestTilt { get; private set; }

    public void RegisterPlayer(Transform playerTransform)
    {
        playerCar = playerTransform;
        playerRigid = playerTransform.Get<RigidBody>();
        yaw = playerTransform.EulerAngles.Y;
        ForceSnap();
    }

    public void SetControlType(int control)
    {
        rotateControlInput = (ControlType)control;
        ForgetInput();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        EventManager.OnRegisterPlayer += RegisterPlayer;
        EventManager.OnXAccelerationChanged += EventManager_OnXAccelerationChanged;
        EventManager.OnYAccelerationChanged += EventManager_OnYAccelerationChanged;
        EventManager.OnYAccelerationSet += EventManager_OnYAccelerationSet;
        EventManager.OnRotateControlSetupChanged += SetControlType;
        EventManager.OnTargetLocked += EventManager_OnTargetLocked;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        EventManager.OnRegisterPlayer -= RegisterPlayer;
        EventManager.OnXAccelerationChanged -= EventManager_OnXAccelerationChanged;
        EventManager.OnYAccelerationChanged -= EventManager_OnYAccelerationChanged;
        EventManager.OnYAccelerationSet -= EventManager_OnYAccelerationSet;
        EventManager.OnRotateControlSetupChanged -= SetControlType;
        EventManager.OnTargetLocked -= EventManager_OnTargetLocked;
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventManager.GetCameraControl(SetControlType);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        yaw += Response(curX) * YawPerFrame;
        EventManager.CameraYawChanged(Transform.EulerAngles.Y);

        var pitch = CurrentMovementRotation.X + PitchInput() * VerticalSpeed;
        CurrentMovementRotation.X = Math.Clamp(pitch, MinYawAngle, MaxYawAngle);
        EventManager.CameraPitchChanged(CurrentMovementRotation.X);

        // A reading counts once. Were the last one kept, hiding the controls in mid-turn would leave the view spinning.
        ForgetInput();

        if (MinimapCamera is not null && playerCar.OrNull is { } tank)
            MinimapCamera.Position = tank.Position with { Y = MinimapCamera.Position.Y };
    }

    protected override void DoLogic()
    {
        if (lockTarget.Exists)
            DoLockLogic();
        else
            base.DoLogic();
    }

    private void ForgetInput() => (curX, curY) = (0, rotateControlInput == ControlType.Tilt ? NeutralTilt : 0);

    private float PitchInput() => rotateControlInput switch
    {
        ControlType.Touch => -Response(curY),
        ControlType.Tilt => Response(Math.Clamp((curY - NeutralTilt) / TiltSpan, -TiltSpan, TiltSpan)),
        _ => 0,
    };

    private float Response(float input) => Scalar.Sign(input) * YawCurve.Evaluate(MathF.Abs(input));

    private void EventManager_OnXAccelerationChanged(float input) => curX = MathF.Round(input * 100) / 100;

    private void EventManager_OnYAccelerationChanged(float input) => curY = MathF.Round(input * 100) / 100;

    private void EventManager_OnYAccelerationSet(float input) => RestTilt = MathF.Round(input * 10) / 10;

    private void EventManager_OnTargetLocked(Transform? item)
    {
        if (item is null)
        {
            lockTarget = null;
            yaw = Transform.LocalEulerAngles.Y;
        }
        else if (item.Unit != lockTarget)
        {
            lockTarget = item.Unit;
            lastYaw = KeepsAimOnLock ? BearingOf(lockTarget) : yaw;
        }
    }
}
