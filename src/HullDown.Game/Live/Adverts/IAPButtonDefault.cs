namespace HullDown.Live;

/// <summary>A shop button that pays its pack for a rewarded video.</summary>
public sealed class IAPButtonDefault : Component
{
    public BuyTpy tpy;

    public void BuyPack() => AdvertBridge.ShowRewardedVideo(Grant);

    private static void Stock(Account account, SpecialType special, int amount) =>
        account.SpecialPowerAmounts[special] = int.CreateSaturating((long)account.SpecialPowerAmounts[special] + amount);

    private void Grant()
    {
        var pack = Pack.Of(tpy);
        if (pack == default)
            return;

        if (tpy == BuyTpy.StarterPack1)
            Log.Info("111111111");

        // The stock comes first, so that the notice of the new balances shows it too.
        var account = Account.Instance;
        Stock(account, SpecialType.Flamethrower, pack.Flamethrowers);
        Stock(account, SpecialType.Repair, pack.Repairs);
        Stock(account, SpecialType.Airstrike, pack.Airstrikes);
        account.HardCurrency += pack.Gold;
        account.SoftCurrency += pack.Cash;
        account.Save();
    }
}
