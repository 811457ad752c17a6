/*
 * Exchanges the model under a unit as it enters and leaves view. SetShipPrefabs supplies both
 * templates and places the first model; after that the IsShipVisible inside the current model
 * calls Show or Hide, which lead through SetVisibility to Swap. Swap returns the old model to the
 * pool, requests the other one and listens to it instead.
 */
namespace HullDown.Combat;

/// <summary>Swaps a living unit's model for a cheap placeholder while it is out of view; both come from the pool.</summary>
public sealed class IsShipVisibleListener : Component
{
    public bool VisibilityState;

    private IsShipVisible? curShip;
    private Template? shipPrefab;
    private Template? placeholderPrefab;
    private Action<SceneObject>? setLayer;
    private bool isAlive = true;

    public Transform? Currentship { get; private set; }

    public void SetShipPrefabs(Template ship, Template placeholder, Action<SceneObject>? action)
    {
        (shipPrefab, placeholderPrefab, setLayer) = (ship, placeholder, action);
        Swap();
    }

    public void SetVisibility(bool state)
    {
        // After death the current model stays, whatever the renderer reports. An unchanged state
        // would only swap a model for its like.
        if (!isAlive || state == VisibilityState)
            return;

        VisibilityState = state;
        Swap();
    }

    public void Recycle()
    {
        // Handlers come off before the model returns to the pool, or its later use elsewhere would
        // still switch this unit.
        StopListening();
        if (Currentship.OrNull is { } model)
            EventManager.ShipRecycle(model);
        Currentship = null;
    }

    protected override void OnStart() => GetInParents<Health>()?.OnDeath += () => isAlive = false;

    protected override void OnDeactivate() => StopListening();

    private void Swap()
    {
        if (!this.Exists)
            return;

        Recycle();
        if ((VisibilityState ? shipPrefab : placeholderPrefab) is not { } template)
            return;
        if (EventManager.RequestEnemy(template) is not { } model)
            return;

        Currentship = model.Transform;
        Currentship.SetParent(Transform);
        Currentship.SetPose(Transform.Position, Transform.Rotation);
        // The placeholder needs an IsShipVisible as well: without one, its coming into view
        // triggers nothing here.
        curShip = model.GetInChildren<IsShipVisible>();
        if (curShip is null)
            return;

        setLayer?.Invoke(Object);
        curShip.BecameVisible += Show;
        curShip.BecameInVisible += Hide;
    }

    private void StopListening()
    {
        curShip?.BecameVisible -= Show;
        curShip?.BecameInVisible -= Hide;
    }

    private void Show() => SetVisibility(true);

    private void Hide() => SetVisibility(false);
}
