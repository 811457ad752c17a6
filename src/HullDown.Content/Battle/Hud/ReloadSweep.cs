/*
 * Shows the reload as a ring that empties clockwise. Each shot's event brings the reload time in
 * seconds, and Sweep fills the ring and tweens it back to nothing over that time.
 */
namespace HullDown.Content.Battle;

/// <summary>Winds its image down while the main gun reloads.</summary>
public sealed class ReloadSweep : Component
{
    private Image ring = null!;
    private Tween? sweep;

    protected override void OnActivate()
    {
        ring = Require<Image>();
        ring.Fill = FillDirection.Clockwise;
        ring.FillAmount = 0;
        EventManager.OnGunsFired += Sweep;
    }

    protected override void OnDeactivate() => EventManager.OnGunsFired -= Sweep;

    private void Sweep(float reloadSeconds)
    {
        // Stops a sweep that is still running, or two tweens would write the same fill amount.
        // There is none before the first shot.
        sweep?.Kill();
        ring.FillAmount = 1;
        sweep = ring.TweenFill(0, reloadSeconds).Eased(Ease.Linear);
    }
}
