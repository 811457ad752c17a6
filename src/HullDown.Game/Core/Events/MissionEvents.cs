namespace HullDown.Core;

/// <summary>The event hub of the running campaign mission. It works like <see cref="EventManager"/>.</summary>
public static class MissionEvents
{
    /// <summary>The mission was skipped, not won. The result screen reads and clears this.</summary>
    public static bool Skipped;

    public delegate void Event();
    public delegate void GenericDelegate<T>(T item);
    public delegate void GenericDoubleDelegate<T, Y>(T item1, Y item2);
    public delegate T ReturnDelegate<T>(T item);

    public static event Event? OnMissionComplete;
    public static event Event? OnObjectiveComplete;
    public static event Event? OnMissionFail;
    public static event Event? OnMissionBegin;
    public static event Event? OnNewObjectiveBegin;
    public static event Event? OnExternalFailMission;
    public static event Event? OnExternalCompleteMission;
    public static event GenericDelegate<Mission.MissionData>? OnRegisterMissionData;
    public static event Event? OnAbort;
    public static event Event? OnClearEnableGameObjectsCondition;

    /// <summary>Never raised: a skip is announced as a victory. It therefore keeps no handlers.</summary>
    public static event Event? OnSkipMission
    {
        add { }
        remove { }
    }

    public static void MissionComplete() => OnMissionComplete?.Invoke();
    public static void ObjectiveComplete() => OnObjectiveComplete?.Invoke();
    public static void MissionFail() => OnMissionFail?.Invoke();
    public static void MissionBegin() => OnMissionBegin?.Invoke();
    public static void NewObjectiveBegin() => OnNewObjectiveBegin?.Invoke();
    public static void ExternalFailMission() => OnExternalFailMission?.Invoke();
    public static void ExternalCompleteMission() => OnExternalCompleteMission?.Invoke();
    public static void RegisterMissionData(Mission.MissionData data) => OnRegisterMissionData?.Invoke(data);
    public static void AbortMission() => OnAbort?.Invoke();
    public static void ClearEnableGameObjectsCondition() => OnClearEnableGameObjectsCondition?.Invoke();

    /// <summary>A developer's shortcut: plays the reactions to a victory while the mission itself runs on.</summary>
    public static void SkipMission()
    {
        if (OnMissionComplete is not { } handlers)
            return;

        Log.Warning("Skipped is true");
        Skipped = true;
        handlers();
    }
}
