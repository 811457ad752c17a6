namespace HullDown.Missions;

/// <summary>Something that can decide an objective, and that describes its progress in lines of the HUD.</summary>
public abstract class ObjectiveCondition
{
    private Action<int>? OnConditionUpdated;
    private int conditionIndex;

    public event Action? ConditionSuccess;
    public event Action? ConditionFail;

    /// <summary>Heard by the objectives that follow this as a global condition.</summary>
    public event Action? GlobalConditionSuccess;

    /// <inheritdoc cref="GlobalConditionSuccess"/>
    public event Action? GlobalConditionFail;

    public bool Active { get; private set; }
    public bool Complete { get; private set; }

    /// <summary>The first outcome reported since it began, kept for an objective that starts to follow it afterwards.</summary>
    public bool? Succeeded { get; private set; }

    public virtual void Reset() => OnConditionUpdated = null;

    public virtual void Begin()
    {
        Active = true;
        Succeeded = null;
    }

    public virtual void Stop()
    {
        Active = false;
        Complete = true;

        // The HUD's lines now belong to the next objective.
        Reset();
    }

    public virtual void UpdateCondition() { }

    public virtual void SetConditionUpdatedCallback(Action<int> callback, int index) =>
        (OnConditionUpdated, conditionIndex) = (callback, index);

    public virtual void ConditionChanged() => OnConditionUpdated?.Invoke(conditionIndex);

    /// <summary>The number of its lines. Each is a fixed prefix followed by a suffix that changes.</summary>
    public virtual int GetConditionAmount() => 1;

    public virtual IReadOnlyList<string> GetPrefixes() => [];
    public virtual IReadOnlyList<string> GetSuffix() => [];

    protected static string Tally(uint count, uint required) =>
        $"<color={(count < required ? "orange" : "green")}>{Math.Min(count, required)}/{required}</color>";

    protected void Report(bool success)
    {
        Succeeded ??= success;
        (success ? GlobalConditionSuccess : GlobalConditionFail)?.Invoke();
        TellObjective(success);
    }

    protected void TellObjective(bool success) => (success ? ConditionSuccess : ConditionFail)?.Invoke();
}
