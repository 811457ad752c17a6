/*
 * Plays the objectives one at a time beside a set of global conditions that lasts the whole
 * mission. OnStart publishes the rewards, begins the global conditions and then the first
 * objective, and OnFrame updates both while the mission is active. An objective's success leads to
 * CompleteObjective, which moves on to the next or declares victory; its failure, the player's
 * death or an outside request leads to Fail. Active is the shared guard that stops updates and
 * later failures once the outcome is known.
 */
namespace HullDown.Missions;

/// <summary>Runs a mission's objectives in order, ends it in victory or defeat, and sets its enemies' strength.</summary>
// The units announce themselves first, so that the objectives' marks go on top of theirs.
[RunOrder(50)]
public sealed class Mission : Component
{
    /// <summary>Raised after every objective that succeeded, the last one too.</summary>
    public Action? ObjectiveSuccess;

    public required MissionDataObject Data;
    public uint MissionNumber = 1;
    public List<MissionObjective> Objectives = [];

    /// <summary>Conditions that span several objectives, which refer to them by index.</summary>
    public List<ObjectiveConditionData> GlobalConditions = [];

    private GlobalMissionObjective? globalObjective;

    /// <summary>True from the start until the mission is won or lost.</summary>
    public bool Active { get; private set; }

    public int CurrentObjectiveIndex { get; set; }
    /// <summary>
    /// Null once the index has moved past the last objective, as it has after a victory.
    /// </summary>
    public MissionObjective? CurrentMissionObjective =>
        CurrentObjectiveIndex < TotalObjectives ? Objectives[CurrentObjectiveIndex] : null;
    public int TotalObjectives => Objectives.Count;
    public uint GetMissionNumber => MissionNumber;

    /// <summary>
    /// One entry for each condition, global ones first; duplicates are kept.
    /// </summary>
    public string[] GetSpawnerTags =>
        [.. GlobalConditions.Concat(Objectives.SelectMany(objective => objective.ObjectiveConditionData))
            .Select(data => data.SpawnerTag)];

    protected override void OnActivate()
    {
        EventManager.OnPlayerKilled += Fail;
        EventManager.OnRequestDifficulty += EventManager_OnRequestDifficulty;
        MissionEvents.OnExternalFailMission += Fail;
        MissionEvents.OnExternalCompleteMission += CompleteAllObjectives;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnPlayerKilled -= Fail;
        EventManager.OnRequestDifficulty -= EventManager_OnRequestDifficulty;
        MissionEvents.OnExternalFailMission -= Fail;
        MissionEvents.OnExternalCompleteMission -= CompleteAllObjectives;
    }

    protected override void OnStart()
    {
        MissionEvents.RegisterMissionData(new MissionData
        {
            MissionTitle = Data.LocalisedTitle,
            MissionDescription = Data.LocalisedDescription,
            MissionNumber = MissionNumber,
            EasyReward = new MissionReward(Data.EasyMoneyReward, Data.EasyGoldReward),
            NormalReward = new MissionReward(Data.MediumMoneyReward, Data.MediumGoldReward),
            HardReward = new MissionReward(Data.HardMoneyReward, Data.HardGoldReward),
        });

        CurrentObjectiveIndex = 0;
        globalObjective = new GlobalMissionObjective(GlobalConditions);
        // Begun before the first objective, which is handed this object so that its conditions can
        // refer to the global ones.
        globalObjective.Begin();
        BeginObjective();
        Active = true;
        MissionEvents.MissionBegin();
    }

    protected override void OnFrame()
    {
        if (Active)
            CurrentMissionObjective?.UpdateObjective();
        // Asked again because the objective's update may just have ended the mission.
        if (Active)
            globalObjective?.UpdateObjective();
    }

    protected override void OnDestroy()
    {
        // The hubs outlive the scene, and would keep any condition that still listens.
        globalObjective?.StopConditions();
        // This covers objectives already finished and those never begun, so StopConditions has to
        // tolerate both.
        foreach (var objective in Objectives)
            objective.StopConditions();
    }

    private void BeginObjective()
    {
        var objective = CurrentMissionObjective ?? throw new InvalidOperationException("A mission needs at least one objective.");
        objective.Begin(globalObjective);
        objective.ObjectiveSuccess += CompleteObjective;
        objective.ObjectiveFail += Fail;
    }

    private void LeaveObjective()
    {
        CurrentMissionObjective?.ObjectiveSuccess -= CompleteObjective;
        CurrentMissionObjective?.ObjectiveFail -= Fail;
    }

    private void CompleteObjective()
    {
        // Must precede the increment, because it finds the objective to unsubscribe from by the
        // current index.
        LeaveObjective();
        // With 3 objectives, the first success moves the index from 0 to 1 and begins the second;
        // the third moves it to 3 and ends the mission. After the increment the index is also the
        // finished objective's number counted from one, as logged below.
        if (++CurrentObjectiveIndex < TotalObjectives)
        {
            Log.Info($"OBJECTIVE {CurrentObjectiveIndex} COMPLETE");
            MissionEvents.ObjectiveComplete();
            BeginObjective();
        }
        else
        {
            AdvertBridge.ShowInterstitial();
            Log.Info("MISSION COMPLETE");
            Active = false;
            MissionEvents.MissionComplete();
        }

        // Listeners run after the next objective has begun or victory has been declared, so they
        // see the new index and state.
        ObjectiveSuccess?.Invoke();
    }

    private void CompleteAllObjectives()
    {
        // Each pass begins the next objective and completes it in turn, until the last one clears
        // Active. Before the start or after the end this does nothing.
        while (Active)
            CompleteObjective();
    }

    private void Fail()
    {
        // Several sources can call this, and only the first failure counts; a death after victory
        // changes nothing.
        if (!Active)
            return;

        LeaveObjective();
        Log.Info("MISSION FAIL");
        Active = false;
        MissionEvents.MissionFail();
    }

    private float EventManager_OnRequestDifficulty()
    {
        // A difficulty without an entry leaves the modifier at 1.
        if (Data.DifficultyModifiers.ElementAtOrDefault(LoadInScenes.Instance.Difficulty) is not { } entry)
            return 1;

        var modifier = entry.ModifierFor(Account.Instance.CurrentShipIndex);
        Log.Info(FormattableString.Invariant($"Current mission modifier is: {modifier}"));
        return modifier;
    }

    public sealed class MissionReward(int softCurrencyReward = 0, int hardCurrencyReward = 0)
    {
        public int SoftCurrencyReward = softCurrencyReward;
        public int HardCurrencyReward = hardCurrencyReward;
    }

    /// <summary>What the result screen needs to know of the mission.</summary>
    public sealed class MissionData
    {
        public string MissionTitle = "";
        public string MissionDescription = "";
        public uint MissionNumber;
        public MissionReward EasyReward = new();
        public MissionReward NormalReward = new();
        public MissionReward HardReward = new();

        /// <summary>
        /// The names are one step apart: Normal pays EasyReward, Hard pays NormalReward and Veteran
        /// pays HardReward. Another value pays nothing.
        /// </summary>
        public MissionReward GetDifficultyReward(int difficulty) => (DifficultyType)difficulty switch
        {
            DifficultyType.Normal => EasyReward,
            DifficultyType.Hard => NormalReward,
            DifficultyType.Veteran => HardReward,
            _ => new MissionReward(),
        };
    }
}
