namespace HullDown.Core;

/// <summary>A tank that the player can own: its prices, and each stat's level at no upgrade and at the last.</summary>
public sealed class PlayerShipData : ShipDataObject
{
    /// <summary>The level that fills a stat bar in the garage.</summary>
    public const float MAX_RANGE = 1.2f;

    public int SoftCurrency;
    public int HardCurrency;

    /// <summary>The tank is won through the daily rewards, not bought.</summary>
    public bool DailyRewards;

    public string DailyRewardText = "";
    public bool Locked = true;
    public float RewardMultiplier = 1;
    public CameraSetting ShopCameraSettings = new();

    // The third of each row weighs the commander's bonus.
    public float PrimaryGunLvlMin, PrimaryGunLvlMax, CommanderPrimaryDamage;
    public float AutomaticGunLvlMin, AutomaticGunLvlMax, CommanderAutomaticDamage;
    public float ArmorLvlMin, ArmorLvlMax, CommanderArmor;
    public float SpeedLvlMin, SpeedLvlMax, CommanderSpeed;

    public GunSlotTypeModifier[] GunModifiers = [];
    public UpgradeInfo[] UpgradeItems = [];

    public float GetUpgradeLevel(UpgradeSlotType slot, bool getMax = false) => slot switch
    {
        UpgradeSlotType.PrimairyGun => getMax ? PrimaryGunLvlMax : PrimaryGunLvlMin,
        UpgradeSlotType.SecondaryGun => getMax ? AutomaticGunLvlMax : AutomaticGunLvlMin,
        UpgradeSlotType.Armor => getMax ? ArmorLvlMax : ArmorLvlMin,
        UpgradeSlotType.Speed => getMax ? SpeedLvlMax : SpeedLvlMin,
        _ => 0,
    };

    public GunSlotTypeModifier GetGunModifiers(SlotType slotType) =>
        Array.Find(GunModifiers, modifier => modifier.SlotType == slotType) ?? new GunSlotTypeModifier { SlotType = slotType };

    public sealed class UpgradeInfo
    {
        public UpgradeSlotType UpgradeSlot;

        /// <summary>The price of the next level, by the current level.</summary>
        public UpgradeCurrency[] UpgradeCurrencys = [];
    }

    public sealed class UpgradeCurrency
    {
        public CurrencyType CurrencyType = CurrencyType.SoftCurrency;
        public int Currency;
    }
}
