using OstmereGames.Audio;

namespace HullDown.Combat;

/// <summary>An item on the battlefield, credited to the player who drives through it. Its first child is its model.</summary>
public sealed class Pickup : Component
{
    private const float GoldValue = 5;
    private const float CashValue = 200;
    private const float FlightSeconds = 0.35f;

    public PickupType Type;
    public AudioClip? PickupSound;

    /// <summary>The share that a damage or speed boost adds; the other kinds have fixed values.</summary>
    public float Value;

    private bool pickedUp;

    private SpecialType? Special => Type switch
    {
        PickupType.Repair => SpecialType.Repair,
        PickupType.Torpedo => SpecialType.Torpedo,
        PickupType.Missile => SpecialType.Missile,
        PickupType.Airstrike => SpecialType.Airstrike,
        PickupType.Flamethrower => SpecialType.Flamethrower,
        _ => null,
    };

    public void SetPickup(float value)
    {
        Value = value;
        pickedUp = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (pickedUp)
            return;

        pickedUp = true;
        Value = Type switch
        {
            PickupType.Gold => GoldValue,
            PickupType.Cash => CashValue,
            PickupType.DamageIncrease or PickupType.Speed => Value,
            _ => 1,
        };
        if (Special is { } special)
        {
            Account.Instance.AddToStock(special, 1);
            Account.Instance.AccountChanged();
        }

        EventManager.Pickup(Type, Value);
        Transform.Children[0].TweenPosition(other.Transform.Unit.Position, FlightSeconds).Eased(Ease.Linear).OnComplete(Vanish);
    }

    private void Vanish()
    {
        AudioManager.Instance.PlayOneShot(PickupSound, 1, SoundType.FX, 1);
        Object.Destroy();
    }
}
