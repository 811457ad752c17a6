/*
 * Collects allies, enemies and navigation agents as they register through the hub, and shares each
 * list with the behaviour trees under a global variable. The trees get the list itself, so later
 * additions and removals show there too. It also hands out avoidance priorities, places the effect
 * for a destroyed enemy and answers requests for a random living enemy. Handlers are attached on
 * activation and detached on deactivation, and the shared lists are withdrawn on destruction.
 */
namespace HullDown.Combat;

/// <summary>The registry of a battle's units, which it publishes to the behaviour trees.</summary>
public sealed class GameManager : Component
{
    public Template? EnemyDestroyedEffect;

    private readonly List<SceneObject> enemyTargetsList = [];
    private readonly List<SceneObject> enemysList = [];
    private readonly List<SceneObject> navAgentList = [];
    private int allyCounter = 1;
    private int priorityCounter;

    /// <summary>Lists an allied unit as a target for the enemies.</summary>
    public void AddEnemyTarget(SceneObject item) => Enlist(TreeVariables.Targets, enemyTargetsList, item);

    protected override void OnActivate()
    {
        // Enemy numbering restarts with each activation, while allyCounter carries on.
        priorityCounter = 1;
        // Enemy and GroundEnemy announce themselves in OnStart, so the handlers must be attached
        // by then for those units to be listed.
        EventManager.OnRegisterAlly += EventManager_OnRegisterAlly;
        EventManager.OnRegisterNavAgent += EventManager_OnRegisterNavAgent;
        EventManager.OnRegisterEnemy += EventManager_OnRegisterEnemy;
        EventManager.OnEnemyKilled += EventManager_OnEnemyKilled;
        EventManager.OnAgentKilled += EventManager_OnAgentKilled;
        EventManager.OnRequestRandomEnemy += OnRequestRandomEnemy;
    }

    protected override void OnDeactivate()
    {
        // Each subscription made in OnActivate needs its counterpart here, or the hub would keep
        // calling this registry after it is switched off.
        EventManager.OnRegisterAlly -= EventManager_OnRegisterAlly;
        EventManager.OnRegisterNavAgent -= EventManager_OnRegisterNavAgent;
        EventManager.OnRegisterEnemy -= EventManager_OnRegisterEnemy;
        EventManager.OnEnemyKilled -= EventManager_OnEnemyKilled;
        EventManager.OnAgentKilled -= EventManager_OnAgentKilled;
        EventManager.OnRequestRandomEnemy -= OnRequestRandomEnemy;
    }

    // The trees' shared variables outlive the battle, and would keep its units alive in the garage.
    protected override void OnDestroy()
    {
        Withdraw(TreeVariables.Targets, enemyTargetsList);
        Withdraw(TreeVariables.Enemy, enemysList);
        Withdraw(TreeVariables.Agents, navAgentList);
    }

    protected override void OnStart()
    {
        EventManager.SetXAcceleration(Accelerometer.Reading.X);
        EventManager.SetYAcceleration(Accelerometer.Reading.Y);
    }

    private static void Enlist(string variable, List<SceneObject> list, SceneObject unit)
    {
        // A unit that registers twice is listed once, but the variable is published again either
        // way.
        if (!list.Contains(unit))
            list.Add(unit);
        GlobalVariables.Set(variable, list);
    }

    /// <summary>Clears a shared list, unless the registry of a battle that has begun since has put its own there.</summary>
    private static void Withdraw(string variable, List<SceneObject> list)
    {
        // Compares the instance and not the contents, because a newer registry's list may hold
        // equal entries or be just as empty.
        if (ReferenceEquals(GlobalVariables.Get<List<SceneObject>>(variable), list))
            GlobalVariables.Set<List<SceneObject>?>(variable, null);
    }

    /// <summary>
    /// Units get 1, 2, 3 and so on in the order they register. The counter moves on only when an
    /// agent is found, since the right-hand side is not evaluated otherwise.
    /// </summary>
    private static void GivePriority(Transform unit, ref int counter) =>
        unit.GetInChildren<NavigationAgent>()?.AvoidancePriority = counter++;

    private void EventManager_OnRegisterAlly(Transform item)
    {
        AddEnemyTarget(item.Object);
        GivePriority(item, ref allyCounter);
    }

    private void EventManager_OnRegisterEnemy(Transform item)
    {
        GivePriority(item, ref priorityCounter);
        Enlist(TreeVariables.Enemy, enemysList, item.Object);
    }

    private void EventManager_OnRegisterNavAgent(Transform item) => Enlist(TreeVariables.Agents, navAgentList, item.Object);

    private void EventManager_OnAgentKilled(Transform item)
    {
        // The report may name a part of the vehicle, so the unit it belongs to is looked up first.
        navAgentList.Remove(item.Unit.Object);
        GlobalVariables.Set(TreeVariables.Agents, navAgentList);
    }

    private void EventManager_OnEnemyKilled(Transform item)
    {
        // The effect is requested through the hub, and when none comes back nothing is placed.
        if (EnemyDestroyedEffect is not null && EventManager.RequestSpawnProjectile(EnemyDestroyedEffect) is { } effect)
            effect.Transform.Position = item.Position;
    }

    private Transform? OnRequestRandomEnemy(Transform? item)
    {
        // Killed enemies are not taken off enemysList, so destroyed and dead ones are filtered out
        // at each request. With none left the answer is null.
        var living = enemysList.FindAll(enemy => enemy.Exists && enemy.Transform.IsLiveHostile);
        return living.Count == 0 ? null : living[Chance.Range(0, living.Count)].Transform;
    }
}
