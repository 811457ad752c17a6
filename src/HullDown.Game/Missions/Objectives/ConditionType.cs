namespace HullDown.Missions;

/// <summary>What can decide an objective.</summary>
public enum ConditionType
{
    DestroyTargets,
    ReachDestination,
    ProtectTargets,
    TimeLimit,
    SubscribeToGlobal,
    EnableGameObjects,
}
