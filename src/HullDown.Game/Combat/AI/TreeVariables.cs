namespace HullDown.Combat;

/// <summary>The names under which the game and its behaviour trees share variables.</summary>
public static class TreeVariables
{
    public const string Self = "Self";
    public const string Speed = "Speed";
    public const string TargetTag = "TargetTag";
    public const string GetPosFromGlobalVar = "GetPosFromGlobalVar";
    public const string AttackTarget = "AttackTarget";
    public const string Patrol = "Patrol";
    public const string WayPoint = "WayPoint";
    public const string IsAlone = "IsAlone";
    public const string UseRouteToTarget = "UseRouteToTarget";
    public const string RouteToTarget = "RouteToTarget";
    public const string Convoy = "Convoy";
    public const string FollowTarget = "FollowTarget";
    public const string Target = "Target";
    public const string DefencivePositions = "DefencivePositions";

    /// <summary>A global, and also a variable of an escort's tree.</summary>
    public const string Player = "Player";

    // The other globals.
    public const string DifficultyLevel = "DifficultyLevel";
    public const string Targets = "Targets";
    public const string Enemy = "Enemy";
    public const string Agents = "Agents";
    public const string ObjectivePositions = "ObjectivePositions";
}
