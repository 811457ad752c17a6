/*
 * Shows one upgrade slot of the garage's current tank and sells its next level. Activation, start,
 * a change of tank, a choice in the toggle group and a purchase all lead to OnItemChanged, which
 * redraws the row from the tank's present level. On the chosen row it also asks the tank for the
 * next level's set as a preview, and remembers that tank so that EndPreview can put it back.
 * OnClick pays first, then raises and saves the level.
 */
using OstmereGames.Garage;
using OstmereGames.UI;
using OstmereGames.Utility;

namespace HullDown.Garage;

/// <summary>One row of the upgrade menu: a slot's level and the price of the next, which it previews while it is chosen.</summary>
public sealed class UpgradeItemUI : Component
{
    /// <summary>One segment for each level.</summary>
    public Image[] UpgradeBarImages = [];

    /// <summary>One description for each level.</summary>
    public Text[] UpgradeText = [];

    /// <summary>The colour of the previewed segment.</summary>
    public Colour LockedColor = Colour.Grey;

    public Colour UnlockedColor = Colour.White;
    public required UIButton UpradeButton;
    public SceneObject? GoldIcon;
    public SceneObject? MoneyIcon;
    public UpgradeSlotType SlotType;
    public GarageMenu? GarageMenu;
    public UIToggleGroup? UIToggleGroup;
    public int ToggleGroupIndex;
    public ShipStatsUI? ShipStatsUI;

    /// <summary>The tank that shows this row's preview, which need not be the shown one any more.</summary>
    private GaragePlayer? previewed;

    private GaragePlayer? Tank => GarageMenu?.CurrentItem;

    private PlayerShipData.UpgradeInfo? UpgradeInfo => Tank?.PlayerShipData?.UpgradeItems.FirstOrDefault(item => item.UpgradeSlot == SlotType);

    public void OnItemChanged()
    {
        if (Tank is not { PlayerShipData: { } data } tank)
            return;

        var level = tank.UpgradeLevel(SlotType);
        var selected = UIToggleGroup?.SelectedIndex == ToggleGroupIndex;
        SetUILevel(level, selected);
        if (UpgradeInfo is { } info)
            SetButtonInfomation(info, level);

        // When the menu has moved to another tank, the old one gets its own set back before the
        // new one is previewed. While the same tank stays chosen, the set made below just replaces
        // the last.
        if (!selected || previewed != tank)
            EndPreview();
        if (!selected)
            return;

        var next = Math.Min(level + 1, Account.MaxUpgradeLevel);
        ShipStatsUI?.SetUpgradeLevel(data.GetUpgradeLevel(SlotType, getMax: true), data.GetUpgradeLevel(SlotType), next);
        tank.CreateNewSet(SlotType, next, selected: true);
        previewed = tank;
    }

    public void SetUILevel(int level, bool active)
    {
        foreach (var (i, segment) in UpgradeBarImages.Index())
        {
            // Indices start at 0, so the segment at index level stands for the next level. At
            // level 2 a chosen row shows segments 0 and 1 as unlocked and 2 as locked, and hides
            // the rest.
            segment.Object.Active = i < level || (active && i == level);
            segment.Colour = i < level ? UnlockedColor : LockedColor;
        }

        foreach (var (i, description) in UpgradeText.Index())
            description.Object.Active = active && i == level;
        UpradeButton.Interactable = level != UpgradeBarImages.Length;
    }

    public void SetButtonInfomation(PlayerShipData.UpgradeInfo upgradeInfo, int level)
    {
        // Without a price, at the top level or with an empty price list, the button gets the full
        // label and both icons are hidden, since null equals neither currency.
        var price = level < Account.MaxUpgradeLevel ? PriceAt(upgradeInfo, level) : null;
        UpradeButton.Text?.Value = price is null ? Localiser.Get("Upgrade Menu/Full Label") : UtilityFunctions.ConvertToMoney(price.Currency);
        GoldIcon?.Active = price?.CurrencyType == CurrencyType.HardCurrency;
        MoneyIcon?.Active = price?.CurrencyType == CurrencyType.SoftCurrency;
    }

    /// <summary>The price of the shown tank's next level.</summary>
    public PlayerShipData.UpgradeCurrency? GetUpgradeInfo() => UpgradeInfo is { } info ? PriceAt(info, Tank!.UpgradeLevel(SlotType)) : null;

    /// <summary>Buys the next level. Only a tank that is owned can be upgraded.</summary>
    public void OnClick()
    {
        if (Tank is not { IsOwned: true } tank || tank.ShipStats?.GetUpgrade(SlotType) is not { Level: < Account.MaxUpgradeLevel } slot)
            return;
        // The purchase is tried last, so nothing is charged without a price, and a refusal leaves
        // the level as it was.
        if (GetUpgradeInfo() is not { } price || !Account.Instance.PurchaseItem(price.Currency, price.CurrencyType))
            return;

        slot.Level++;
        tank.Save();
        OnItemChanged();
    }

    protected override void OnCreate() => UpradeButton.onClick.AddListener(OnClick);

    protected override void OnActivate()
    {
        GarageMenu?.OnItemChanged += OnItemChanged;
        UIToggleGroup?.OnSelected += OnRowChosen;
        OnItemChanged();
    }

    protected override void OnStart() => OnItemChanged();

    protected override void OnDeactivate()
    {
        GarageMenu?.OnItemChanged -= OnItemChanged;
        UIToggleGroup?.OnSelected -= OnRowChosen;
        EndPreview();
    }

    /// <summary>
    /// A level past the end of the list costs the last price: with three prices, level 4 reads
    /// index 2. An empty list gives index -1, and so null.
    /// </summary>
    private static PlayerShipData.UpgradeCurrency? PriceAt(PlayerShipData.UpgradeInfo info, int level) =>
        info.UpgradeCurrencys.ElementAtOrDefault(Math.Min(level, info.UpgradeCurrencys.Length - 1));

    private void OnRowChosen(int index) => OnItemChanged();

    private void EndPreview()
    {
        if (!previewed.Exists)
            return;

        // The level is read from the remembered tank, since the menu may already show another.
        previewed.CreateNewSet(SlotType, previewed.UpgradeLevel(SlotType), selected: false);
        ShipStatsUI?.SetUpgradeLevel(0, 0, 0);
        previewed = null;
    }
}
