/*
 * Buys what a mission calls for by clicking through the garage, within the money the account
 * holds. PrepareFor reads the recommended tank, upgrades and kit, then calls the buying methods in
 * order of importance. Each of them checks the price before it clicks, and leaves the purchase out
 * if it cannot be paid. The static properties read the live garage and account, so their values
 * change as purchases go through.
 */
using HullDown.Content.Missions;
using HullDown.Content.Tables;
using OstmereGames.Garage;

namespace HullDown.Playtest.Trials;

/// <summary>Spends a career's earnings in the garage: the tank meant for the next mission first, and on the rest what is left.</summary>
internal sealed class Shopper(TestGame game)
{
    private static readonly UpgradeSlotType[] SlotsByWorth =
        [UpgradeSlotType.PrimairyGun, UpgradeSlotType.Armor, UpgradeSlotType.SecondaryGun, UpgradeSlotType.Speed];

    private static GarageMenu Carousel => (GarageMenu)GarageMenu.GetInstance(GarageMenu.ShopID)!;
    private static GaragePlayer Tank => Carousel.CurrentItem!;
    private static Account Purse => Account.Instance;

    /// <returns>What the player now drives, and has left.</returns>
    public string PrepareFor(int mission)
    {
        var meant = Campaign.File(mission).Normal;
        var kit = Kit.For(mission, DifficultyType.Normal);
        // Repairs are restocked even when the tank is out of reach; everything else waits for it.
        var hasTank = BuyTank(VehicleTable.IndexOf(meant.Tank));
        Restock(SpecialType.Repair, kit.Repairs);

        // Whoever is short of the tank saves for it.
        if (hasTank)
        {
            Upgrade(meant.Upgrades);
            Hire(kit.Commander);
            Restock(SpecialType.Missile, kit.Missiles);
            Restock(SpecialType.Airstrike, kit.Airstrikes);
        }

        // The levels are joined in the order of SlotsByWorth, so 2110 means a main gun at 2,
        // armour and second gun at 1 and speed at 0.
        var tank = $"{Tank.PlayerShipData!.UIFriendlyName} {string.Concat(SlotsByWorth.Select(Tank.UpgradeLevel))}";
        return $"{tank,-18}{(hasTank ? "" : " (short)")} cash {Purse.SoftCurrency,5} gold {Purse.HardCurrency,3}";
    }

    public bool BuyTank(int index)
    {
        // Tanks are compared by their place in the carousel, so one at or before the current place
        // counts as already had.
        if (index <= Carousel.CurrentItemIndex)
            return true;

        var data = Carousel.Items[index].PlayerShipData!;
        if (WayToPay(data.SoftCurrency, data.HardCurrency) is not { } button)
            return false;

        // The distance is taken once, before the clicks move the carousel: from place 2 to place 5
        // takes three clicks.
        for (var left = index - Carousel.CurrentItemIndex; left > 0; left--)
            game.Click("Next Tank");
        game.Click($"Actions/{button}");
        return Tank.IsOwned ? true : throw new PlayFailure($"The {data.UIFriendlyName} was paid for and is not owned.");
    }

    public void Upgrade(int level)
    {
        game.Click("Upgrades Button");
        // Raises all slots by one level before any goes further, the most valued first. A slot
        // that could not be paid for stays behind and is not tried again in later rounds.
        for (var reached = 0; reached < level; reached++)
        {
            foreach (var slot in SlotsByWorth.Where(slot => Tank.UpgradeLevel(slot) == reached))
            {
                var price = Tank.PlayerShipData!.UpgradeItems.Single(item => item.UpgradeSlot == slot).UpgradeCurrencys[reached];
                if (!CanPay(price.Currency, price.CurrencyType))
                    continue;

                game.Click($"{slot} Upgrade");
                game.Click($"{slot} Upgrade/Buy");
            }
        }

        game.Click("Upgrades/Back");
    }

    /// <summary>
    /// Does nothing for a commander no higher than the current one, or one that cannot be paid for.
    /// </summary>
    public void Hire(int index)
    {
        var commander = Database.Instance.Commanders[index];
        if (index <= Purse.CurrentCommandorIndex || WayToPay(commander.SoftCurrency, commander.HardCurrency) is not { } button)
            return;

        game.Click("Main/Commander");
        game.Click($"Commander {index}/{button}");
        game.Click($"Commander {index}/Select Button");
        game.Click("Shop/Back");
    }

    public void Restock(SpecialType power, int stock)
    {
        var price = PowerTable.Current.Powers.Single(row => row.Power == power).Cash;
        // With 2 wanted, none held, a price of 300 and 500 in cash, this gives min(2, 1) = 1. A
        // stock already large enough gives zero or less, and the shop is not opened.
        var wanted = Math.Min(stock - Purse.SpecialPowerAmounts[power], Purse.SoftCurrency / price);
        if (wanted <= 0)
            return;

        game.Click("Shop Button");
        game.Click("Powers Tab");
        for (; wanted > 0; wanted--)
            game.Click($"{power} Card/Buy One");
        game.Click("Shop/Back");
    }

    /// <summary>
    /// A price of zero means not for sale in that currency, not free.
    /// </summary>
    private static bool CanPay(int price, CurrencyType currency) =>
        price > 0 && price <= (currency == CurrencyType.SoftCurrency ? Purse.SoftCurrency : Purse.HardCurrency);

    /// <summary>
    /// Gold is tried first, which spares the cash for powers, as those are bought with cash.
    /// </summary>
    private static string? WayToPay(int cash, int gold) =>
        CanPay(gold, CurrencyType.HardCurrency) ? "Buy With Gold" : CanPay(cash, CurrencyType.SoftCurrency) ? "Buy With Cash" : null;
}
