namespace HullDown.Missions;

/// <summary>The battle's radar: learns of units and destinations from the hub, and turns so that the view points up.</summary>
public sealed class GameRadar : Radar
{
    /// <summary>The blip of an enemy that an objective asks for.</summary>
    public required Image TargetSprite;

    private float yaw;

    public override float GetPlayerRotation() => yaw;

    // Units announce themselves and their deaths only once, so the radar listens while a tutorial or a menu hides it, too.
    protected override void OnCreate()
    {
        EventManager.OnRegisterPlayer += EventManager_OnRegisterPlayer;
        EventManager.OnRegisterEnemy += EventManager_OnRegisterEnemy;
        EventManager.OnRegisterAlly += EventManager_OnRegisterAlly;
        EventManager.OnRegisterTargetEnemy += EventManager_OnRegisterTargetEnemy;
        EventManager.OnRegisterDestination += EventManager_OnRegisterDestination;
        EventManager.OnAllyKilled += RemoveEntity;
        EventManager.OnEnemyKilled += RemoveEntity;
        EventManager.OnUnregisterDestination += RemoveEntity;
        EventManager.OnCameraYawChanged += EventManager_OnCameraYawChanged;
    }

    protected override void OnDestroy()
    {
        EventManager.OnRegisterPlayer -= EventManager_OnRegisterPlayer;
        EventManager.OnRegisterEnemy -= EventManager_OnRegisterEnemy;
        EventManager.OnRegisterAlly -= EventManager_OnRegisterAlly;
        EventManager.OnRegisterTargetEnemy -= EventManager_OnRegisterTargetEnemy;
        EventManager.OnRegisterDestination -= EventManager_OnRegisterDestination;
        EventManager.OnAllyKilled -= RemoveEntity;
        EventManager.OnEnemyKilled -= RemoveEntity;
        EventManager.OnUnregisterDestination -= RemoveEntity;
        EventManager.OnCameraYawChanged -= EventManager_OnCameraYawChanged;
    }

    private void EventManager_OnCameraYawChanged(float value) => yaw = value;
    private void EventManager_OnRegisterAlly(Transform ally) => SetEntitiy(ally, AllyBlip);
    private void EventManager_OnRegisterDestination(Transform place) => SetEntitiy(place, DestinationBlip);

    private void EventManager_OnRegisterPlayer(Transform tank)
    {
        player = tank;
        Initialize();
    }

    private void EventManager_OnRegisterEnemy(Transform enemy)
    {
        // Reinforcements are targets before they announce themselves, and a second blip would outlive them.
        if (BlipOf(enemy) is not { } blip || blip.image.Sprite != TargetSprite.Sprite)
            SetEntitiy(enemy, EnemyBlip);
    }

    private void EventManager_OnRegisterTargetEnemy(Transform enemy)
    {
        if (BlipOf(enemy) is not { } blip)
        {
            SetEntitiy(enemy, TargetSprite);
            return;
        }

        blip.image.Sprite = TargetSprite.Sprite;
        blip.image.RectTransform.SizeDelta = TargetSprite.RectTransform.SizeDelta;
    }
}
