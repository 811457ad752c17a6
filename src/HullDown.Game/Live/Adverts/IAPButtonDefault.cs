namespace HullDown.Live;

/// <summary>A shop button that pays its pack for a rewarded video.</summary>
public sealed class IAPButtonDefault : Component
{
    public BuyTpy tpy;

    public void BuyPack() => AdvertBridge.ShowRewardedVideo(Grant);

    private void Grant()
    {
        var pack = Pack.Of(tpy);
        if (pack == default)
            return;

        if (tpy == BuyTpy.StarterPack1)
            Log.Info("111111111");

        // The stock comes first, so that the notice of the new balances shows it too.
        var account = Account.Instance;
        account.AddToStock(SpecialType.Flamethrower, pack.Flamethrowers);
        account.AddToStock(SpecialType.Repair, pack.Repairs);
        account.AddToStock(SpecialType.Airstrike, pack.Airstrikes);
        account.HardCurrency += pack.Gold;
        account.SoftCurrency += pack.Cash;
        account.Save();
    }
}
