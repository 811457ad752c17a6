/*
 * Decouples the game's systems: a caller uses a static method, which raises the matching static
 * event at once and returns after the handlers have run. Nothing is queued or stored, so a handler
 * added after a raise has missed it, and listeners have to subscribe before the first announcement
 * they need. Answers come back in two ways, as a handler's return value or through a callback that
 * the handlers are given. Without a handler an announcement does nothing, while a question yields
 * null or a fixed default, or leaves its callback uncalled.
 */
namespace HullDown.Core;

/// <summary>The game's event hub: announces something, or asks a question, without knowing who listens.</summary>
/// <remarks>A request gets the answer of the handler added last. The hub outlives every scene, so listeners must leave.</remarks>
public sealed class EventManager
{
    public delegate void Event();
    public delegate void GenericDelegate<T>(T item);
    public delegate void GenericDoubleDelegate<T, Y>(T item1, Y item2);
    public delegate void GenericTripleDelegate<T, Y, Z>(T item1, Y item2, Z item3);
    /// <summary>
    /// For questions without an argument. Several handlers would run in turn with only the last
    /// result kept, so a question whose handler has side effects wants a single one.
    /// </summary>
    public delegate T GenericReturn<T>();
    public delegate T ReturnDelegate<T>(T item);
    /// <summary>
    /// The answer's type comes first and the argument's second: ReturnDelegate&lt;float,
    /// SpecialType&gt; takes a SpecialType and returns a float.
    /// </summary>
    public delegate T ReturnDelegate<T, Y>(Y item);

    // Vehicle input
    public static event GenericDelegate<float>? OnSteeringInputChanged;
    public static event GenericDelegate<float>? OnThrottleInputChanged;
    public static event GenericDelegate<float>? OnBrakeInputChanged;
    public static event Event? OnFireInput;
    public static event GenericDelegate<float>? OnXAccelerationSet;
    public static event GenericDelegate<float>? OnYAccelerationSet;
    /// <summary>
    /// Set and Changed are separate handler lists for an axis. Raising one does not raise the
    /// other, so a listener that needs both must join both.
    /// </summary>
    public static event GenericDelegate<float>? OnXAccelerationChanged;
    public static event GenericDelegate<float>? OnYAccelerationChanged;

    /// <summary>
    /// The conditional call does nothing while the event has no handlers. Otherwise the value is
    /// passed on without a range check, and an exception in one handler skips those after it and
    /// surfaces in the caller.
    /// </summary>
    public static void UpdateSteeringInput(float input) => OnSteeringInputChanged?.Invoke(input);
    public static void UpdateThrottleInput(float input) => OnThrottleInputChanged?.Invoke(input);
    public static void UpdateBrakeInput(float input) => OnBrakeInputChanged?.Invoke(input);
    public static void FireInput() => OnFireInput?.Invoke();
    public static void SetXAcceleration(float input) => OnXAccelerationSet?.Invoke(input);
    public static void SetYAcceleration(float input) => OnYAccelerationSet?.Invoke(input);
    public static void UpdateXAcceleration(float input) => OnXAccelerationChanged?.Invoke(input);
    public static void UpdateYAcceleration(float input) => OnYAccelerationChanged?.Invoke(input);

    // Actors
    public static event GenericDelegate<Transform>? OnRegisterPlayer;
    public static event GenericReturn<Transform?>? OnRequestPlayer;
    public static event GenericDelegate<Transform>? OnRegisterEnemy;
    public static event ReturnDelegate<Transform?>? OnRequestRandomEnemy;
    public static event GenericDelegate<Transform>? OnRegisterTargetEnemy;
    public static event GenericDelegate<Transform>? OnRegisterAlly;
    public static event GenericDelegate<Transform>? OnRegisterNavAgent;
    public static event GenericDoubleDelegate<Transform, float>? OnRegisterShipSize;

    /// <summary>
    /// The hub keeps no record of the transform, so RequestPlayer can only be answered later by a
    /// listener that stored it.
    /// </summary>
    public static void RegisterPlayer(Transform tr) => OnRegisterPlayer?.Invoke(tr);
    /// <summary>
    /// Null means either that nobody is listening or that the handler has no player to give; the
    /// caller cannot tell which.
    /// </summary>
    public static Transform? RequestPlayer() => OnRequestPlayer?.Invoke();
    public static void RegisterEnemy(Transform tr) => OnRegisterEnemy?.Invoke(tr);
    public static Transform? RequestRandomEnemy(Transform? tr) => OnRequestRandomEnemy?.Invoke(tr);
    public static void RegisterTargetEnemy(Transform tr) => OnRegisterTargetEnemy?.Invoke(tr);
    public static void RegisterAlly(Transform tr) => OnRegisterAlly?.Invoke(tr);
    /// <summary>
    /// Registering in one role does not imply another: a ship that is both an ally and a nav agent
    /// needs both calls.
    /// </summary>
    public static void RegisterNavAgent(Transform tr) => OnRegisterNavAgent?.Invoke(tr);
    public static void RegisterShipSize(Transform tr, float size) => OnRegisterShipSize?.Invoke(tr, size);

    // Targeting and camera
    public static event GenericDelegate<Action<Vector2>>? OnRequestTargettingLocation;
    public static event GenericDelegate<Transform?>? OnTargetChanged;
    public static event GenericDelegate<Transform?>? OnTargetLocked;
    public static event GenericDelegate<Action<Transform?>>? OnRequestTarget;
    public static event GenericDelegate<float>? OnGunsFired;
    public static event GenericDelegate<float>? OnCameraYawChanged;
    public static event GenericDelegate<float>? OnCameraPitchChanged;

    /// <summary>
    /// The answer arrives through the callback, which may run several times with several handlers
    /// and does not run at all without one. A caller therefore needs a usable value beforehand.
    /// </summary>
    public static void RequestTargettingPosition(Action<Vector2> callback) => OnRequestTargettingLocation?.Invoke(callback);
    public static void TargetChanged(Transform? target) => OnTargetChanged?.Invoke(target);
    public static void TargetLocked(Transform? target) => OnTargetLocked?.Invoke(target);
    /// <summary>
    /// A callback with null is an answer, namely no target, whereas no callback means that nobody
    /// answered.
    /// </summary>
    public static void RequestTarget(Action<Transform?> callback) => OnRequestTarget?.Invoke(callback);
    public static void GunsFired(float intensity) => OnGunsFired?.Invoke(intensity);
    public static void CameraYawChanged(float yaw) => OnCameraYawChanged?.Invoke(yaw);
    public static void CameraPitchChanged(float pitch) => OnCameraPitchChanged?.Invoke(pitch);

    // Pooled spawning
    public static event ReturnDelegate<SceneObject?, Template>? OnRequestSpawnProjectile;
    public static event GenericDelegate<SceneObject>? OnDespawnProjectile;
    public static event ReturnDelegate<SceneObject?, Template>? OnRequestEnemy;
    public static event GenericDelegate<Transform>? OnShipRecycle;

    /// <summary>
    /// Null when nothing is attached, so check before use. With two handlers both would carry out
    /// the request, yet only the second one's object would come back to the caller.
    /// </summary>
    public static SceneObject? RequestSpawnProjectile(Template projectile) => OnRequestSpawnProjectile?.Invoke(projectile);
    public static void DespawnProjectile(SceneObject projectile) => OnDespawnProjectile?.Invoke(projectile);
    public static SceneObject? RequestEnemy(Template enemy) => OnRequestEnemy?.Invoke(enemy);
    public static void ShipRecycle(Transform ship) => OnShipRecycle?.Invoke(ship);

    // The objective's timer; the player's health and speed, as fractions of the full value
    public static event GenericTripleDelegate<float, float, string>? OnSetObjectiveTimeLimit;
    public static event Event? OnHideObjectiveTimeLimit;
    public static event GenericDelegate<float>? OnPlayerHealthChanged;
    public static event GenericDelegate<float>? OnPlayerSpeedChanged;

    /// <summary>
    /// Both numbers are floats, so swapping them still compiles. The full limit comes first and the
    /// time left second: 60 and 15 announce that a quarter remains.
    /// </summary>
    public static void SetObjectiveTimeLimit(float timeLimit, float remainingTime, string objectiveDescription) =>
        OnSetObjectiveTimeLimit?.Invoke(timeLimit, remainingTime, objectiveDescription);
    public static void HideObjectiveTimeLimit() => OnHideObjectiveTimeLimit?.Invoke();
    /// <summary>
    /// The caller does the division, as the hub passes the number through: 30 points left of 120
    /// are sent as 0.25.
    /// </summary>
    public static void PlayerHealthChanged(float amount) => OnPlayerHealthChanged?.Invoke(amount);
    public static void PlayerSpeedChanged(float amount) => OnPlayerSpeedChanged?.Invoke(amount);

    // Pickups and special powers
    public static event GenericDelegate<Vector3>? OnDropPickup;
    public static event GenericDoubleDelegate<PickupType, float>? OnPickup;
    public static event GenericDelegate<Action<SpecialType, int>>? OnRequestSpecialAmount;
    public static event GenericDoubleDelegate<SpecialType, int>? OnSpecialClick;
    public static event GenericDoubleDelegate<SpecialType, int>? OnSpecialUsed;
    public static event ReturnDelegate<float, SpecialType>? OnRequestSpecialDamage;

    public static void DropPickup(Vector3 position) => OnDropPickup?.Invoke(position);
    public static void Pickup(PickupType type, float value) => OnPickup?.Invoke(type, value);
    /// <summary>
    /// The callback takes a type with its amount, so one request can bring several calls for
    /// different types. Sort the answers by type instead of relying on the first.
    /// </summary>
    public static void RequestSpecialAmount(Action<SpecialType, int> action) => OnRequestSpecialAmount?.Invoke(action);
    public static void SpecialClicked(SpecialType type, int amount) => OnSpecialClick?.Invoke(type, amount);
    public static void SpecialUsed(SpecialType type, int amount) => OnSpecialUsed?.Invoke(type, amount);
    /// <summary>
    /// The conditional call makes the float nullable, and the null of an unanswered question
    /// becomes 0. A handler that answers 0 looks the same to the caller.
    /// </summary>
    public static float RequestSpecialDamage(SpecialType type) => OnRequestSpecialDamage?.Invoke(type) ?? 0;

    // Deaths and destinations
    public static event Event? OnPlayerKilled;
    public static event GenericDelegate<Transform>? OnEnemyKilled;
    public static event GenericDelegate<Transform>? OnAllyKilled;
    public static event GenericDelegate<Transform>? OnAgentKilled;
    public static event GenericDelegate<Transform>? OnRegisterDestination;
    public static event GenericDelegate<Transform>? OnUnregisterDestination;

    /// <summary>
    /// Carries no Transform, unlike the other deaths, so a handler that needs the player's must
    /// have kept it or ask for it.
    /// </summary>
    public static void PlayerKilled() => OnPlayerKilled?.Invoke();
    public static void EnemyKilled(Transform tr) => OnEnemyKilled?.Invoke(tr);
    public static void AllyKilled(Transform tr) => OnAllyKilled?.Invoke(tr);
    /// <summary>
    /// Neither EnemyKilled nor AllyKilled raises this, so listeners for agents hear of such a death
    /// only if this is called as well.
    /// </summary>
    public static void AgentKilled(Transform tr) => OnAgentKilled?.Invoke(tr);
    public static void RegisterDestination(Transform tr) => OnRegisterDestination?.Invoke(tr);
    public static void UnregisterDestination(Transform tr) => OnUnregisterDestination?.Invoke(tr);

    // Endless waves
    public static event GenericDelegate<int>? OnWaveStart;
    public static event GenericDelegate<int>? OnWaveClear;
    public static event GenericDelegate<int>? OnWaveFailed;
    public static event Event? OnWaveClearAnimationFinished;
    public static event Event? OnWaveFailAnimationFinished;
    public static event Event? OnEmergencyRepairShip;
    public static event Event? OnRestartEndless;

    /// <summary>
    /// The index goes through unchanged, so raiser and listeners have to agree on where counting
    /// starts.
    /// </summary>
    public static void WaveStart(int index) => OnWaveStart?.Invoke(index);
    public static void WaveClear(int index) => OnWaveClear?.Invoke(index);
    public static void WaveFailed(int index) => OnWaveFailed?.Invoke(index);
    public static void WaveClearAnimationFinished() => OnWaveClearAnimationFinished?.Invoke();
    public static void WaveFailAnimationFinished() => OnWaveFailAnimationFinished?.Invoke();
    public static void EmergencyRepairShip() => OnEmergencyRepairShip?.Invoke();
    public static void RestartEndless() => OnRestartEndless?.Invoke();

    // Mission selection and scene flow. A mission is complete or failed here once its closing animation has played.
    public static event Event? OnMissionComplete;
    public static event Event? OnMissionFail;
    public static event GenericDelegate<int>? OnSetCampaign;
    public static event GenericDelegate<int>? OnSetMission;
    public static event GenericDelegate<Variable<int>>? OnSetDifficulty;
    public static event GenericReturn<float>? OnRequestDifficulty;
    public static event Event? OnLoadNextMission;
    public static event Event? OnRestartMission;
    public static event Event? OnLoadMenu;
    public static event Event? OnDifficultyCompleted;
    public static event Event? OnShowWinScreen;
    public static event Event? OnShowFailScreen;

    /// <summary>
    /// MissionEvents has events of the same names, but the two hubs are not linked: raising one
    /// leaves the other's handlers untouched.
    /// </summary>
    public static void MissionComplete() => OnMissionComplete?.Invoke();
    public static void MissionFail() => OnMissionFail?.Invoke();
    public static void SetCampain(int value) => OnSetCampaign?.Invoke(value);
    public static void SetMission(int value) => OnSetMission?.Invoke(value);
    /// <summary>
    /// Wraps the number in a new Variable on each call, though only if someone listens, since the
    /// argument is not evaluated for an empty event.
    /// </summary>
    public static void SetDifficulty(int value) => OnSetDifficulty?.Invoke(new Variable<int>(value));
    /// <summary>
    /// Gives 1 when nobody answers. The result is whatever float the handler works out, not the int
    /// last passed to SetDifficulty, which the hub does not keep.
    /// </summary>
    public static float RequestDifficulty() => OnRequestDifficulty?.Invoke() ?? 1;
    public static void LoadNextMission() => OnLoadNextMission?.Invoke();
    public static void RestartMission() => OnRestartMission?.Invoke();
    public static void LoadMenu() => OnLoadMenu?.Invoke();
    public static void DifficultyCompleted() => OnDifficultyCompleted?.Invoke();
    public static void ShowWinScreen() => OnShowWinScreen?.Invoke();
    public static void ShowFailScreen() => OnShowFailScreen?.Invoke();

    // Faction and control settings
    public static event GenericDelegate<int>? OnFactionChanged;
    public static event GenericDelegate<Action<int>>? OnRequestRotateControlSetup;
    public static event GenericDelegate<int>? OnRotateControlSetupChanged;
    public static event GenericDelegate<Action<int>>? OnMovementControlSetup;
    public static event GenericDelegate<int>? OnMovementSetupChanged;

    public static void FactionChanged(int index) => OnFactionChanged?.Invoke(index);
    /// <summary>
    /// Without a handler the callback is not called, unlike in GetMovementControl, so the caller
    /// must have its own default.
    /// </summary>
    public static void GetCameraControl(Action<int> callback) => OnRequestRotateControlSetup?.Invoke(callback);
    public static void SetCameraControl(int controls) => OnRotateControlSetupChanged?.Invoke(controls);
    public static void SetMovementControl(int controls) => OnMovementSetupChanged?.Invoke(controls);

    /// <summary>
    /// Answers with Joystick itself when nobody listens, so the caller gets a setup even then.
    /// </summary>
    public static void GetMovementControl(Action<int> callback)
    {
        // The local copy makes the test and the call use the same handlers. Once one is attached
        // the fallback is off, and calling back is up to that handler.
        if (OnMovementControlSetup is { } handlers)
            handlers(callback);
        else
            callback((int)ThrottleType.Joystick);
    }
}
