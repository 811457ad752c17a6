/*
 * Clicks through the garage in one game, where each picture depends on the clicks and balances
 * before it. Money brings the offers, the second offer leads to a tank for sale, and the bought
 * tank is then upgraded before the shop is opened.
 */
namespace HullDown.Playtest.Stops;

/// <summary>The front page with an owned, a locked and a reward tank, both offers, the upgrades and each page of the shop.</summary>
internal sealed class GarageStop : ITourStop
{
    public string Name => "garage";

    public void Visit(Tour tour)
    {
        using var game = tour.NewGame().InMenus();
        game.Run(1);
        Photograph("front");

        Account.Instance.SoftCurrency = 12_400;
        Account.Instance.HardCurrency = 90;
        // The balances are set first, as the offers are to appear on coming back to the menus.
        game.InMenus().InMenus();
        Photograph("offers");

        game.Click("Supply Offer/Later Button");
        game.Click("Unlock Offer/Show Me Button");
        Photograph("for-sale");
        game.Click("Actions/Buy With Cash");
        game.Click("Next Tank");
        game.Click("Next Tank");
        Photograph("reward-tank");

        // Two steps back undo the two steps forward, returning to the tank just bought for its
        // upgrades.
        game.Click("Previous Tank");
        game.Click("Previous Tank");
        game.Click("Upgrades Button");
        game.Click("Armor Upgrade/Buy");
        game.Click("Armor Upgrade");
        Photograph("upgrades");

        game.Tap(Key.Escape);
        game.Click("Shop Button");
        foreach (string tab in new[] { "Packs", "Powers", "Commanders", "Flags" })
        {
            game.Click($"{tab} Tab");
            Photograph($"shop-{tab.ToLowerInvariant()}");
        }

        void Photograph(string name)
        {
            game.Run(1);
            tour.Photograph($"garage-{name}");
        }
    }
}
