/*
 * Gathers the health of allies announced while the component is active, and refills the bar at
 * each hit with the mean of the shares they have left.
 */
namespace HullDown.Missions;

/// <summary>The mean health of the player's allies, shown once there are any.</summary>
public sealed class ConvoyUI : Component
{
    public required SceneObject ConvoySliderObj;
    public required Image ConvoySlider;

    private readonly List<Health> healths = [];

    public void RegisterEnemy(Transform ally)
    {
        if (ally.Get<Health>() is not { } health)
            return;

        healths.Add(health);
        health.OnHit += OnEnemyHit;
        ConvoySliderObj.Active = true;
    }

    public void OnEnemyHit()
    {
        healths.RemoveAll(static health => !health.Exists);
        // Each ally weighs the same: 50 of 100 and 300 of 300 give (0.5 + 1) / 2 = 0.75. The count
        // is tested first because Average throws on an empty list.
        ConvoySlider.FillAmount =
            healths.Count == 0 ? 0 : healths.Average(static health => health.CurrentHealth / health.StartHealth);
    }

    protected override void OnActivate()
    {
        EventManager.OnRegisterAlly += RegisterEnemy;
        ConvoySliderObj.Active = healths.Count > 0;
    }

    protected override void OnDeactivate() => EventManager.OnRegisterAlly -= RegisterEnemy;
}
