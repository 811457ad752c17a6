namespace HullDown.Missions;

/// <summary>Lends the special powers of a lesson, so that the lesson neither costs stock nor gives any away.</summary>
internal sealed class LentPowers
{
    private static readonly SpecialType[] Taught = [SpecialType.Flamethrower, SpecialType.Repair, SpecialType.Airstrike];

    private readonly Account account = Account.Instance;
    private readonly Dictionary<SpecialType, (int Owned, int PickedUp)> stocks = [];

    public LentPowers()
    {
        account.IgnoreSave = true;

        // Every power is kept, not only those that are taught: the player may press any of them during the lesson.
        foreach (var power in Enum.GetValues<SpecialType>())
        {
            stocks[power] = (Math.Max(account.SpecialPowerAmounts.GetValueOrDefault(power), 0), 0);
            Refill(power);
        }

        account.AccountChanged();
    }

    /// <summary>Whether the player had none of a power when the lesson began, so that one is lent.</summary>
    public bool WasEmpty(SpecialType power) =>
        Taught.Contains(power) && stocks.TryGetValue(power, out var stock) && stock.Owned == 0;

    public void NotePickup(PickupType pickup)
    {
        if (Enum.TryParse(pickup.ToString(), out SpecialType power) && stocks.TryGetValue(power, out var stock))
            stocks[power] = (stock.Owned, stock.PickedUp + 1);
    }

    /// <summary>Puts back what a use took: a taught power is lent when the player has none, any other is only kept.</summary>
    public void Refill(SpecialType power)
    {
        if (stocks.TryGetValue(power, out var stock))
        {
            account.SpecialPowerAmounts[power] = Taught.Contains(power) ? Math.Max(stock.Owned, 1) : stock.Owned;
            account.AddToStock(power, stock.PickedUp);
        }
    }

    /// <summary>Leaves the player with what they brought and what they picked up.</summary>
    public void TakeBack()
    {
        foreach (var (power, stock) in stocks)
        {
            account.SpecialPowerAmounts[power] = stock.Owned;
            account.AddToStock(power, stock.PickedUp);
        }

        account.IgnoreSave = false;
        account.Save();
    }
}
