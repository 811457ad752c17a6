using HullDown.Content.Tables;

namespace HullDown.Playtest.Endurance;

/// <summary>Sums of money by currency. Purse and goods together are worth the same after any whole purchase as before it.</summary>
internal readonly record struct Ledger(long Cash, long Gold)
{
    public static Ledger Purse => new(Account.Instance.SoftCurrency, Account.Instance.HardCurrency);

    /// <summary>What a shopper who prefers gold has paid for everything that the profile owns.</summary>
    public static Ledger Goods => Tanks().Concat(Commanders()).Concat(Powers()).Aggregate((sum, price) => sum + price);

    public static Ledger operator +(Ledger a, Ledger b) => new(a.Cash + b.Cash, a.Gold + b.Gold);

    private static Ledger Price(int cash, int gold) => gold > 0 ? new(0, gold) : new(cash, 0);

    private static IEnumerable<Ledger> Tanks()
    {
        foreach (var tank in Stage.FindAll<GaragePlayer>(includeInactive: true).Where(tank => tank.IsOwned))
        {
            var data = tank.PlayerShipData!;
            yield return Price(data.SoftCurrency, data.HardCurrency);
            foreach (var step in data.UpgradeItems.SelectMany(item => item.UpgradeCurrencys.Take(tank.UpgradeLevel(item.UpgradeSlot))))
                yield return step.CurrencyType == CurrencyType.HardCurrency ? new(0, step.Currency) : new(step.Currency, 0);
        }
    }

    private static IEnumerable<Ledger> Commanders() => Database.Instance.Commanders
        .Where((_, index) => Account.Instance.ContainsCommandor(index))
        .Select(commander => Price(commander.SoftCurrency, commander.HardCurrency));

    private static IEnumerable<Ledger> Powers() =>
        PowerTable.Current.Powers.Select(row => new Ledger((long)row.Cash * Account.Instance.SpecialPowerAmounts[row.Power], 0));
}
