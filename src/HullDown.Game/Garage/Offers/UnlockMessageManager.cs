using OstmereGames.Garage;

namespace HullDown.Garage;

/// <summary>Once a visit, as soon as the purse allows, points out the dearest locked tank that the player can afford.</summary>
public sealed class UnlockMessageManager : Component
{
    public required GarageMenu garageMenu;

    /// <summary>The parent of the garage tanks, whose children are in the carousel's order.</summary>
    public required SceneObject shopItems;

    public required UnlockMessageLayout messageTab;
    public bool useSoftCurreny = true;
    public bool useHardCurreny = true;

    private readonly List<GaragePlayer> garageList = [];
    private bool showedMessage;
    private int currentIndex;

    public void OnGoToUnlockedTank() => garageMenu.CurrentItemIndex = currentIndex;

    protected override void OnFrame()
    {
        if (garageList.Count == 0)
        {
            fillGarageList();
            return;
        }

        if (useSoftCurreny && !showedMessage)
            checkSoftCurreny();
        if (useHardCurreny && !showedMessage)
            checkHardCurrency();
    }

    private void fillGarageList()
    {
        foreach (var child in shopItems.Transform.Children)
        {
            if (child.Get<GaragePlayer>() is { IsOwned: false, PlayerShipData.DailyRewards: false } tank)
                garageList.Add(tank);
        }
    }

    private void checkSoftCurreny() => OfferDearest(CurrencyType.SoftCurrency, Account.Instance.SoftCurrency, "cash");

    private void checkHardCurrency() => OfferDearest(CurrencyType.HardCurrency, Account.Instance.HardCurrency, "gold");

    private void OfferDearest(CurrencyType currency, int balance, string currencyName)
    {
        GaragePlayer? dearest = null;
        var highest = int.MinValue;
        foreach (var tank in garageList)
        {
            // A tank may have been bought with the other currency since the list was made.
            var price = tank.PlayerShipData!.PriceIn(currency);
            if (!tank.IsOwned && tank.PlayerShipData!.IsSoldFor(currency) && price <= balance && price > highest)
                (dearest, highest) = (tank, price);
        }

        if (dearest is null)
            return;

        setCurrentIndex(dearest);
        acivateMessage(dearest.PlayerShipData!.UIFriendlyName, highest, currencyName);
    }

    private void setCurrentIndex(GaragePlayer search) => currentIndex = search.Transform.SiblingIndex;

    private void acivateMessage(string tank, int amount, string type)
    {
        showedMessage = true;
        messageTab.open(tank, amount, type, OnGoToUnlockedTank);
    }
}
