/*
 * At start the unit's type picks a tree asset by position in the AI list, and the asset is put on
 * the behaviour tree found among the children. The object's name then gets the type as a suffix,
 * and the tree's blackboard is filled with the variables for that type. Everything happens once,
 * in OnStart, so later changes to the public fields do not reach the tree.
 */
namespace HullDown.Combat;

/// <summary>Gives a unit the tree of its <see cref="AIType"/>, and writes the variables that tree expects.</summary>
public sealed class SetAI : Component
{
    /// <summary>
    /// A route needs a start and an end; shorter lists are not passed on.
    /// </summary>
    private const int ShortestRoute = 2;

    public bool assignAiType = true;
    public AIType aiType;
    public bool SetSpeed;
    public float Speed = 20;
    public bool SetTargetTag;
    public string TargetTag = "";
    public SceneObject? ConvoyWayPoint;
    public SceneObject? ConvoyToDefend;
    public bool ConvoyRouteToTarget;
    public bool ConvoyIsAlone = true;
    public bool GetPosFromGlobalVar;
    public Transform? InvaderAttackPosition;
    public List<SceneObject> PatrolWayPoints = [];
    public List<SceneObject> ConvoyRoute = [];

    /// <summary>The tree of each type, in the order of the enumeration.</summary>
    public List<TreeAsset> AI = [];

    protected override void OnStart()
    {
        if (!assignAiType)
            return;

        // The enumeration value is the index, so the list needs an entry for the type: a list that
        // is too short throws here, before the search for a tree.
        var aiTree = AI[(int)aiType];
        if (GetInChildren<BehaviourTree>() is not { } behavoirTree)
        {
            Log.Error($"{Object} has no behaviour tree.");
            return;
        }

        behavoirTree.Asset = aiTree;
        SetName();
        // Variables is read after Asset is set, so the values go to the blackboard the component
        // holds by then.
        SetVariables(behavoirTree.Variables);
    }

    /// <summary>
    /// A reference that is unset or gone is not written, which leaves the variable as it was.
    /// </summary>
    private static void SetIfPresent(Blackboard variables, string name, SceneObject? value)
    {
        if (value.Exists)
            variables.Set(name, value);
    }

    /// <summary>
    /// "Unit" with AIType.Patrol becomes "Unit Patrol".
    /// </summary>
    private void SetName() => Object.Name += " " + aiType.ToString().Replace("Tank", null).Replace("AI", null);

    private void SetVariables(Blackboard variables)
    {
        if (SetSpeed)
            variables.Set(TreeVariables.Speed, Speed);
        if (SetTargetTag)
            variables.Set(TreeVariables.TargetTag, TargetTag);

        // Types without a case get only the optional speed and target tag.
        switch (aiType)
        {
            case AIType.Invader:
                variables.Set(TreeVariables.GetPosFromGlobalVar, GetPosFromGlobalVar);
                // AttackTarget is written only when the position does not come from the global
                // variable.
                if (!GetPosFromGlobalVar)
                    variables.Set(TreeVariables.AttackTarget, InvaderAttackPosition);
                break;

            case AIType.Patrol:
                // The tree gets its own list, so adding or removing points on one side does not
                // change the other; the waypoint objects are shared.
                variables.Set(TreeVariables.Patrol, PatrolWayPoints.ToList());
                break;

            case AIType.Convoy:
                SetIfPresent(variables, TreeVariables.WayPoint, ConvoyWayPoint);
                variables.Set(TreeVariables.IsAlone, ConvoyIsAlone);
                variables.Set(TreeVariables.UseRouteToTarget, ConvoyRouteToTarget);
                if (ConvoyRoute.Count >= ShortestRoute)
                    variables.Set(TreeVariables.RouteToTarget, ConvoyRoute.ToList());
                break;

            case AIType.ConvoyDefence:
                SetIfPresent(variables, TreeVariables.WayPoint, ConvoyWayPoint);
                SetIfPresent(variables, TreeVariables.Convoy, ConvoyToDefend);
                variables.Set(TreeVariables.Player, Stage.FindByTag("Player"));
                EventManager.RegisterNavAgent(Transform);
                break;
        }
    }
}
