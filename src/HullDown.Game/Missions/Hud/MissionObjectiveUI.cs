/*
 * Shows mission progress as text lines drawn from a pool that grows on demand. When an objective
 * begins, OnObjectiveBegin empties the display, hands each condition a callback with its slot
 * number, and reserves as many lines as the condition asks for. From then on a condition calls
 * OnConditionUpdated with that number, and just the suffixes that differ are rewritten. Endless
 * waves and the methods named after condition types skip this bookkeeping and write finished
 * strings through ShowOnly or Append.
 */
namespace HullDown.Missions;

/// <summary>Lists the running objective's lines, which its conditions keep current, or endless mode's wave.</summary>
public class MissionObjectiveUI : Component
{
    /// <summary>Shows which objective of how many is running.</summary>
    public Text? ObjectiveText;

    /// <summary>An inactive line, copied under this object as often as needed.</summary>
    public required Text LineTemplate;

    public float DistanceTweak;

    /// <summary>
    /// The pool of copied lines. They are switched off and reused rather than destroyed, so the
    /// list never shrinks.
    /// </summary>
    private readonly List<Text> lines = [];
    /// <summary>
    /// Runs parallel to the mission's condition slots, with null for an empty slot, so that a
    /// callback's index finds its own entry.
    /// </summary>
    private readonly List<Objective?> objectives = [];
    private Mission? mission;
    /// <summary>
    /// Position in the pool of the next line to hand out. It goes back to zero only when the lines
    /// are switched off.
    /// </summary>
    private int textIndex;

    public Transform? Player { get; private set; }

    /// <summary>
    /// Looks for the mission again when the remembered one is gone, and gives an empty array while
    /// there is no mission or no current objective.
    /// </summary>
    private ObjectiveCondition?[] Conditions =>
        (mission = mission.OrNull ?? Stage.Find<Mission>())?.CurrentMissionObjective?.objectiveConditions ?? [];

    public virtual void OnObjectiveBegin()
    {
        TurnOffAllTextField();
        objectives.Clear();
        foreach (var (index, condition) in Conditions.Index())
        {
            condition?.SetConditionUpdatedCallback(OnConditionUpdated, index);
            // The entry must be in the list before the update below, which reads it by index. An
            // empty slot still adds null, or the later indexes would shift.
            objectives.Add(condition is null ? null : Reserve(condition));
            OnConditionUpdated(index);
        }

        // The index counts from zero, so the second of five objectives reads 2/5.
        ObjectiveText?.Value =
            $"{Localiser.Get("Objectives/Objectives Text")} {mission?.CurrentObjectiveIndex + 1}/{mission?.TotalObjectives}";
    }

    public void OnConditionUpdated(int index)
    {
        if (objectives[index] is not { } entry)
            return;

        var suffixes = entry.condition.GetSuffix();
        // Counts by the reserved lines, so a suffix list may be longer than needed but not
        // shorter. A condition with an amount of zero writes nothing.
        for (var i = 0; i < entry.texts.Length; i++)
        {
            // A clock reports every frame, and nearly always has nothing new to say.
            if (entry.suffixes[i] == suffixes[i])
                continue;

            // The remembered suffixes start as null, which differs even from an empty string, so
            // the first update writes the prefix of each line.
            entry.suffixes[i] = suffixes[i];
            entry.texts[i].Value = entry.prefix[i] + suffixes[i];
        }
    }

    public void EndlessWave(int index) => ShowOnly($"{Localiser.Get("Objectives/Endless Objective")} {index}");

    /// <summary>The next free line.</summary>
    public Text GetTextField() => GetTextField(textIndex++);

    public Text GetTextField(int index)
    {
        if (index >= lines.Count)
        {
            index = lines.Count;
            lines.Add(LineTemplate.Object.Copy(Transform).Get<Text>()!);
        }

        lines[index].Object.Active = true;
        return lines[index];
    }

    public void TurnOffAllTextField()
    {
        textIndex = 0;
        foreach (var line in lines)
            line.Object.Active = false;
    }

    // These write one condition of the running objective as it stands, and do not keep it current.
    public void DestroyTargets(int index) => ShowOnly(LinesOf<DestroyTargetsCondition>(index));
    public void ReachDestination(int index) => ShowOnly(LinesOf<ReachDestinationCondition>(index));
    public void ProtectTargets(int index) => ShowOnly(LinesOf<ProtectTargetsCondition>(index));
    public void TimeLimit(int index) => ShowOnly(LinesOf<TimeLimitCondition>(index));
    /// <summary>
    /// Adds below the lines already in use, where its siblings clear them first.
    /// </summary>
    public void EnableGameObjects(int index) => Append(LinesOf<EnableGameObjectsCondition>(index));

    protected override void OnCreate()
    {
        // These events are static and would go on calling a destroyed component, so OnDestroy
        // takes the same three handlers off again.
        MissionEvents.OnNewObjectiveBegin += MissionEvents_OnObjectiveComplete;
        EventManager.OnRegisterPlayer += EventManager_OnRegisterPlayer;
        EventManager.OnWaveStart += EndlessWave;
    }

    protected override void OnDestroy()
    {
        MissionEvents.OnNewObjectiveBegin -= MissionEvents_OnObjectiveComplete;
        EventManager.OnRegisterPlayer -= EventManager_OnRegisterPlayer;
        EventManager.OnWaveStart -= EndlessWave;
    }

    /// <summary>
    /// Answers the beginning of an objective, not its completion.
    /// </summary>
    private void MissionEvents_OnObjectiveComplete() => OnObjectiveBegin();
    private void EventManager_OnRegisterPlayer(Transform player) => Player = player;

    private Objective Reserve(ObjectiveCondition condition)
    {
        // The amount sizes both arrays, and the prefixes are read once here, so a prefix that
        // changes later is not shown.
        var amount = condition.GetConditionAmount();
        return new Objective(condition, [.. Enumerable.Range(0, amount).Select(_ => GetTextField())],
            condition.GetPrefixes(), new string?[amount]);
    }

    /// <summary>
    /// Gives no lines when the slot holds another type, which includes a GlobalCondition that
    /// follows a T. The index must lie within the current conditions.
    /// </summary>
    private IEnumerable<string> LinesOf<T>(int index) where T : ObjectiveCondition =>
        Conditions[index] is T condition ? condition.GetPrefixes().Zip(condition.GetSuffix(), string.Concat) : [];

    private void ShowOnly(params IEnumerable<string> texts)
    {
        TurnOffAllTextField();
        Append(texts);
    }

    private void Append(IEnumerable<string> texts)
    {
        foreach (var text in texts)
            GetTextField().Value = text;
    }

    /// <summary>The lines of one condition, and the suffixes that they show now.</summary>
    private sealed record Objective(ObjectiveCondition condition, Text[] texts, IReadOnlyList<string> prefix, string?[] suffixes);
}
