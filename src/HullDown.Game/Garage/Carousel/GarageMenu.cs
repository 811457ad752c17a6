/*
 * Runs the tank shop: it spawns a stand for each shop tank, shows one at a time and sells it.
 * OnStart takes the saved index from the account, then lets ItemSelect spawn the items and set
 * CurrentItemIndex, which leads to ShowItem. ShowItem refreshes the name, lock state, prices and
 * camera, and stores the index in the account even if the tank is not owned. OnDestroy then falls
 * back to lastOwnedIndex, which LockedEvent keeps current.
 */
using OstmereGames.UI;
using OstmereGames.Utility;

namespace OstmereGames.Garage;

/// <summary>The carousel of shop tanks: the shown one is the selected one, and can be bought if it is not yet owned.</summary>
public class GarageMenu : ItemSelect<GaragePlayer>
{
    /// <summary>The <see cref="ItemSelect{T}.ID"/> under which the rest of the game looks for the garage.</summary>
    public const string ShopID = "Shop";

    public const string MissionsMenu = "Missions";

    private const int VisitsPerOffer = 3;

    /// <summary>An object with a <see cref="GaragePlayer"/> and a rigid body.</summary>
    public required Template TankTemplate;

    public Text? ItemName;
    public UpgradeItemUI[] UpgradeItemUI = [];
    public ShopCamera? ShopCamera;
    public UIButton? HardCurrencyButton;
    public UIButton? SoftCurrencyButton;
    public string ShopMenu = "";
    public Text? DailyRewardText;
    public BoolEvent ItemUnlocked = new();
    public BoolEvent Itemlocked = new();
    public BoolEvent DailyRewards = new();

    /// <summary>Shown on every third visit.</summary>
    public SceneObject? AdOffer;

    /// <summary>
    /// Static, so the count carries over from one garage instance to the next: visits 3, 6 and 9
    /// show the offer.
    /// </summary>
    private static int _menuLoadCount;

    private int lastOwnedIndex;

    public override bool ItemOwned(int index) => Items[index].IsOwned;

    public override void ShowItem(int index)
    {
        // The base call activates the tank and invokes OnItemChanged, so those listeners run
        // before the name, the buttons and the account's index are updated below.
        base.ShowItem(index);
        if (CurrentItem is not { PlayerShipData: { } data } tank)
            return;

        ItemName?.Value = data.UIFriendlyName;
        LockedEvent(!tank.IsOwned, data.DailyRewards, data.DailyRewardText);
        SetPurchaseButtons();
        tank.ResetAllMaterials();
        ShopCamera?.SetCameraSettings(data.ShopCameraSettings);
        Account.Instance.CurrentShipIndex = index;
    }

    public void LockedEvent(bool locked, bool dailyRewards, string dailyRewardText)
    {
        // The index already points at the shown tank, because the CurrentItemIndex setter stores
        // it before it calls ShowItem.
        if (!locked)
            lastOwnedIndex = CurrentItemIndex;

        ItemUnlocked.Raise(!locked);
        Itemlocked.Raise(locked);
        DailyRewards.Raise(dailyRewards);
        DailyRewardText?.Value = dailyRewardText;
    }

    public void SetPurchaseButtons()
    {
        if (CurrentItem is not { PlayerShipData: { } data } tank)
            return;

        Offer(HardCurrencyButton, CurrencyType.HardCurrency);
        Offer(SoftCurrencyButton, CurrencyType.SoftCurrency);

        void Offer(UIButton? button, CurrencyType currency)
        {
            button?.Object.Active = !tank.IsOwned && data.IsSoldFor(currency);
            button?.Text?.Value = UtilityFunctions.ConvertToMoney(data.PriceIn(currency));
        }
    }

    /// <summary>Buys the shown tank.</summary>
    public void BuyItemCurrency(CurrencyType currencyType)
    {
        // PurchaseItem stands last in the chain, so it is reached only for an unowned tank that is
        // sold for this currency, and the unlock depends on its returning true.
        if (CurrentItem is { IsOwned: false, PlayerShipData: { } data }
            && data.IsSoldFor(currencyType)
            && Account.Instance.PurchaseItem(data.PriceIn(currencyType), currencyType))
        {
            ItemPurchased(CurrentItemIndex);
        }
    }

    public void ItemPurchased(int index)
    {
        // Read again, because a tank that was granted has just had its record replaced.
        var tank = Items[index];
        tank.Load();
        tank.ShipStats!.Unlocked = true;
        tank.Save();
        tank.ResetAllMaterials();
        // The tank need not be the one on show; in that case its record is saved, but the labels
        // and buttons still belong to the shown tank.
        if (index != CurrentItemIndex)
            return;

        LockedEvent(locked: false, dailyRewards: false, "");
        SetPurchaseButtons();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HardCurrencyButton?.onClick.AddListener(() => BuyItemCurrency(CurrencyType.HardCurrency));
        SoftCurrencyButton?.onClick.AddListener(() => BuyItemCurrency(CurrencyType.SoftCurrency));
    }

    protected override void OnStart()
    {
        // Sets the field and not the property: Items is still empty here, so the setter would
        // clamp any saved index to 0.
        _currentItemIndex = Account.Instance.CurrentShipIndex;
        base.OnStart();

        if (LoadInScenes.Instance.ShowMissionScreen)
        {
            // Cleared once read, so that the next garage start does not open the missions again.
            LoadInScenes.Instance.ShowMissionScreen = false;
            MenuManager.Instance?.OpenMenu(MissionsMenu, closeParent: true, saveInHistory: true);
        }

        _menuLoadCount++;
        AdOffer?.Active = _menuLoadCount % VisitsPerOffer == 0;
    }

    /// <summary>However the player leaves the garage, it is in a tank they own.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (CurrentItem is not { IsOwned: false } || Account.UnSafeInstance is not { } account)
            return;

        account.CurrentShipIndex = lastOwnedIndex;
        account.SaveShipIndex();
    }

    /// <summary>
    /// Positions count shop tanks only: of tanks A, B and C, where B is no shop item, C gets index
    /// 1.
    /// </summary>
    protected override List<GaragePlayer> SpawnShopItems() =>
        [.. Database.Instance.Tanks.Where(tank => tank.ShopItem).Select(tank => Spawn(tank.ID))];

    private GaragePlayer Spawn(string id)
    {
        var stand = TankTemplate.Instantiate(ItemParent);
        stand.Name = id;
        stand.Get<RigidBody>()?.IsKinematic = true;

        var tank = stand.Require<GaragePlayer>();
        tank.SpawnShip(id);
        (stand.Transform.LocalPosition, stand.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // Stays hidden until ShowItem activates the tank at the chosen index.
        stand.Active = false;
        return tank;
    }
}
