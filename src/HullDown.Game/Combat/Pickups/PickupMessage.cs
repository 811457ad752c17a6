/*
 * Shows one reused text object for each pickup event and moves it upwards until its tween
 * completes. Activation records the resting height and hides the text; each pickup then sets the
 * words, shows the text and starts the rise. Reset ends every showing, whether the rise completes,
 * another pickup interrupts it or the component is deactivated.
 */
using System.Globalization;

namespace HullDown.Combat;

/// <summary>Floats a line such as "+200 Cash" up the HUD for each pickup.</summary>
public sealed class PickupMessage : Component
{
    private const float RiseSeconds = 3;

    public required Text Message;

    private float tweenHeight;
    private float startY;
    private Tween? moveTween;

    protected override void OnActivate()
    {
        EventManager.OnPickup += EventManager_OnPickup;
        // Read while the text is at rest, which Reset ensures on deactivation; a height taken in
        // mid-rise would shift every later message.
        startY = Message.Transform.LocalPosition.Y;
        tweenHeight = Screen.Height / 10;
        Message.Object.Active = false;
    }

    protected override void OnDeactivate()
    {
        EventManager.OnPickup -= EventManager_OnPickup;
        Reset();
    }

    private static string NameOf(PickupType type) => type switch
    {
        PickupType.Repair => Localiser.Get("Special Powers/Repair Label", "Repair"),
        PickupType.Gold => Localiser.Get("Daily Spins/Gold Reward", "Gold"),
        PickupType.Cash => Localiser.Get("Daily Spins/Cash Reward", "Cash"),
        PickupType.Torpedo => Localiser.Get("Special Powers/Torpedo Label", "Torpedo"),
        PickupType.Airstrike => Localiser.Get("Special Powers/Airstrike Label", "Airstrike"),
        PickupType.Missile => Localiser.Get("Shop/Missile", "Missile"),
        PickupType.Flamethrower => Localiser.Get("Shop/Flamethrower", "Flamethrower"),
        PickupType.DamageIncrease => Localiser.Get("Special Powers/Damage Boost Label", "Damage boost"),
        PickupType.Speed => Localiser.Get("Special Powers/Speed Boost Label", "Speed boost"),
        _ => type.ToString(),
    };

    private void EventManager_OnPickup(PickupType type, float value)
    {
        // A second pickup during the rise starts again from the resting height, replacing the
        // first message.
        Reset();
        Message.Value = string.Create(CultureInfo.InvariantCulture, $"+{value} {NameOf(type)}");
        Message.Object.Active = true;
        moveTween = Message.Transform.TweenLocalY(startY + tweenHeight, RiseSeconds).OnComplete(Reset);
    }

    private void Reset()
    {
        // Killed before the height is restored, so that an unfinished rise cannot move the text
        // again.
        moveTween?.Kill();
        Message.Object.Active = false;
        Message.Transform.LocalPosition = Message.Transform.LocalPosition with { Y = startY };
    }
}
