namespace HullDown.Combat;

/// <summary>An action on the weapon slots of one type, or on all of them. It fails on a unit without a vehicle.</summary>
public abstract class WeaponTask : ActionTask
{
    public Variable<bool> AllGuns = false;
    public SlotType SlotType;

    private CharacterShip? _characterShip;

    protected override void OnAwake()
    {
        if (Object.Get<BehaviorHelper>() is { } helper)
            _characterShip = helper.RootGameObject?.Get<CharacterShip>();
        else
            Log.Error("There is no BehaviorHelper in the behavior tree");
    }

    protected sealed override TaskResult OnUpdate() =>
        _characterShip.Exists ? Work(_characterShip.Fireables) : TaskResult.Failure;

    protected abstract TaskResult Work(IReadOnlyList<Fireable> slots);

    protected bool IsChosen(Fireable slot) => AllGuns.Value || slot.SlotType == SlotType;
}
