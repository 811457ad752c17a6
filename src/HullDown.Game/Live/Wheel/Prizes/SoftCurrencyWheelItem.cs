/*
 * Adds Amount to the account's SoftCurrency as its reward, and puts that sum before the base
 * caption.
 */
using OstmereGames.Utility;

namespace OstmereGames.SpinTheWheel;

/// <summary>A sector that pays cash.</summary>
public sealed class SoftCurrencyWheelItem : WheelItemBase
{
    public int Amount = 50;

    protected override string Caption => $"{UtilityFunctions.ConvertToMoney(Amount)} {base.Caption}";

    public override void GetReward() => Account.Instance.SoftCurrency += Amount;
}
