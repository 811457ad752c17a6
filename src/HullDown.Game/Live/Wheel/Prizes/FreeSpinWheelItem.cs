namespace OstmereGames.SpinTheWheel;

/// <summary>A sector that pays more spins.</summary>
public sealed class FreeSpinWheelItem : WheelItemBase
{
    public SpinTheWheelBase? SpinTheWheelObject;

    /// <summary>Pay from 1 to <see cref="Amount"/> spins, the two ends half as often as those between.</summary>
    public bool UseRandomAmount = true;
    public int Amount = 3;

    /// <summary>What it paid last.</summary>
    public int randomItem { get; private set; }

    public override void GetReward()
    {
        randomItem = UseRandomAmount ? Scalar.RoundToInt(Chance.Range(1f, Amount)) : Amount;
        if (SpinTheWheelObject.OrNull is { } wheel)
            wheel.AddSpins(randomItem);
        else
            Log.Error("Spin The Wheel Object is NULL");
    }
}
