/*
 * Fills a commander card from the database entry at index and refreshes it when the account
 * changes. While active, the card listens to Account.OnChanged and passes each change to
 * OnAccountChanged, which subclasses write. They build on SetCommanderUI for texts and bonuses and
 * on UnLocked for the portrait.
 */
namespace HullDown.Garage;

/// <summary>A card that shows a commander's portrait, rank and bonuses, and follows the profile.</summary>
public abstract class CommanderBase : Component
{
    /// <summary>The commander's place in the registry.</summary>
    public int index;

    public Text? PrimaryGunText;
    public SceneObject? PrimaryGunObject;
    public Text? AutomaticGunText;
    public SceneObject? AutomaticGunObject;
    public Text? ArmorText;
    public SceneObject? ArmorObject;
    public Text? Speed;
    public SceneObject? SpeedObject;
    public Text? Name;
    public Image? Avatar;
    public Text? Rank;

    public CommanderDataObject CommanderData => Database.Instance.Commanders[index];

    /// <summary>
    /// A commander whose data is not locked is open to everyone; otherwise the account must contain
    /// this index.
    /// </summary>
    protected bool IsUnlocked => !CommanderData.Locked || Account.Instance.ContainsCommandor(index);

    public abstract void OnAccountChanged();

    /// <summary>
    /// Sets the colour portrait whatever the lock state, so a card that shows locked commanders has
    /// to call UnLocked afterwards.
    /// </summary>
    public virtual void SetCommanderUI(CommanderDataObject commanderData)
    {
        ShowBonus(PrimaryGunObject, PrimaryGunText, commanderData.PointsFor(UpgradeSlotType.PrimairyGun));
        ShowBonus(AutomaticGunObject, AutomaticGunText, commanderData.PointsFor(UpgradeSlotType.SecondaryGun));
        ShowBonus(ArmorObject, ArmorText, commanderData.PointsFor(UpgradeSlotType.Armor));
        ShowBonus(SpeedObject, Speed, commanderData.PointsFor(UpgradeSlotType.Speed));
        Name?.Value = commanderData.Name;
        Avatar?.Sprite = commanderData.Avatar;
        Rank?.Value = Prices.Plain(commanderData.Rank);
    }

    public virtual void UnLocked(bool value, CommanderDataObject commanderData) =>
        Avatar?.Sprite = value ? commanderData.Avatar : commanderData.AvatarBW;

    protected override void OnActivate()
    {
        Account.Instance.OnChanged += OnAccountChanged;
        // Changes made while the card was inactive were not heard, so it catches up once here.
        OnAccountChanged();
    }

    protected override void OnDeactivate() => Account.UnSafeInstance?.OnChanged -= OnAccountChanged;

    private static void ShowBonus(SceneObject? row, Text? text, float points)
    {
        // A bonus of 0 hides its row. A stat of 0.6 gives 3 points from PointsFor.
        row?.Active = points != 0;
        text?.Value = "+ " + Prices.Plain(Scalar.RoundToInt(points));
    }
}
