namespace HullDown.Combat;

/// <summary>Passes presses and uses of the special powers on to wired listeners.</summary>
public sealed class PowerUpsEvent : Component
{
    public SpecialEvent OnUse = new();

    /// <summary>Raised for every press, whether or not there is stock for it.</summary>
    public SpecialEvent OnClick = new();

    protected override void OnActivate()
    {
        EventManager.OnSpecialClick += EventManager_OnSpecialClick;
        EventManager.OnSpecialUsed += EventManager_OnSpecialUsed;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnSpecialClick -= EventManager_OnSpecialClick;
        EventManager.OnSpecialUsed -= EventManager_OnSpecialUsed;
    }

    private void EventManager_OnSpecialClick(SpecialType type, int amount)
    {
        if (amount > 0)
            OnClick.Raise(type);
    }

    private void EventManager_OnSpecialUsed(SpecialType type, int amount)
    {
        if (amount > 0)
            OnUse.Raise(type);
    }

    public sealed class SpecialEvent : WiredEvent<SpecialType>;
}
