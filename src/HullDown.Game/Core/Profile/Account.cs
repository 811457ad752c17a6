/*
 * Keeps the profile in fields and mirrors it to two stores: controls and faction go to
 * Preferences, the rest to SecurePlayerPrefs. Load fills the fields and replaces bad entries; it
 * runs on creation, or earlier if a control setting is read first. Some setters store their entry
 * at once while others only change the field, and Save writes the profile and flushes. While
 * active, the component also answers events for controls, pickups and special powers. Listeners of
 * OnChanged are told through AccountChanged.
 */
using OstmereGames;
using OstmereGames.Serialize;

namespace HullDown.Core;

/// <summary>The player's profile: gold and cash, the chosen tank, commander and flag, special-power stock and controls.</summary>
public class Account : Singleton<Account>
{
    public const int MaxUpgradeLevel = 5;

    /// <summary>The flamethrower is built into this tank, which therefore needs no stock of it.</summary>
    private const string FlameTank = nameof(TankType.UK_Crocodile);

    private const string UnlockedCommandorsEntry = "UnlockedCommandors";

    /// <summary>The menu that the player is offered when gold is short.</summary>
    public string ShopMenu = "";

    public Action? OnChanged;

    /// <summary>
    /// Whoever changes a stock directly calls <see cref="AccountChanged"/> and saves. Amounts are added with
    /// <see cref="AddToStock"/>.
    /// </summary>
    public Dictionary<SpecialType, int> SpecialPowerAmounts = [];

    /// <summary>
    /// Set once Load has begun, not when it has ended.
    /// </summary>
    private bool _loaded;
    private int _hardCurrency;
    private int _softCurrency;
    private ControlType _rotateControls = ControlType.Touch;
    private ThrottleType _movementControls = ThrottleType.Joystick;
    private int _currentShipIndex;
    private int _currentFactionIndex;
    private int _currentCommandorIndex;
    private List<int> _unlockedCommandors = [];
    private string _currentFlag = Database.Flag.DefaultID;

    /// <summary>While set, <see cref="Save"/> does nothing.</summary>
    public bool IgnoreSave { get; set; }

    /// <summary>Gold.</summary>
    public int HardCurrency
    {
        get => _hardCurrency;
        set => SetBalance(ref _hardCurrency, nameof(HardCurrency), value);
    }

    /// <summary>Cash. Repairs can take it below zero.</summary>
    public int SoftCurrency
    {
        get => _softCurrency;
        set => SetBalance(ref _softCurrency, nameof(SoftCurrency), value);
    }

    /// <summary>
    /// Reading goes through Loaded, so another component may ask for the controls before this one
    /// has been created. The currency and index getters return their fields without that check.
    /// </summary>
    public ControlType RotateControls
    {
        get => Loaded._rotateControls;
        set
        {
            Preferences.SetInt(nameof(RotateControls), (int)value);
            _rotateControls = value;
            AccountChanged();
        }
    }

    public ThrottleType MovementControls
    {
        get => Loaded._movementControls;
        set
        {
            Preferences.SetInt(nameof(MovementControls), (int)value);
            _movementControls = value;
            AccountChanged();
        }
    }

    /// <summary>An index into the registry's tanks. It is kept by <see cref="SaveShipIndex"/> or <see cref="Save"/>.</summary>
    public int CurrentShipIndex
    {
        get => _currentShipIndex;
        set
        {
            _currentShipIndex = value;
            AccountChanged();
        }
    }

    /// <summary>
    /// Stored at once, but OnChanged is not raised, so a screen that shows the faction has to
    /// refresh itself.
    /// </summary>
    public int CurrentFactionIndex
    {
        get => _currentFactionIndex;
        set
        {
            _currentFactionIndex = value;
            Preferences.SetInt(nameof(CurrentFactionIndex), value);
        }
    }

    public int CurrentCommandorIndex
    {
        get => _currentCommandorIndex;
        set
        {
            // Choosing the same commander again neither writes the entry nor notifies listeners.
            if (_currentCommandorIndex == value)
                return;

            _currentCommandorIndex = value;
            SecurePlayerPrefs.SetInt(nameof(CurrentCommandorIndex), value);
            AccountChanged();
        }
    }

    public string CurrentFlag
    {
        get => _currentFlag;
        // Only the field changes here; the entry is written by Save, and OnChanged is not raised.
        set => _currentFlag = value;
    }

    private Account Loaded
    {
        get
        {
            if (!_loaded)
                Load();

            return this;
        }
    }

    public void AccountChanged() => OnChanged?.Invoke();

    /// <summary>Spends a price, or tells the player that the purse is short.</summary>
    public virtual bool PurchaseItem(int value, CurrencyType currencyType)
    {
        var inGold = currencyType == CurrencyType.HardCurrency;
        // A price equal to the balance can be paid: 500 gold buys an item of 500 and leaves 0.
        // With 499 the message is shown and nothing is taken.
        if ((inGold ? HardCurrency : SoftCurrency) < value)
        {
            InsufficientFunds.Show(currencyType, ShopMenu);
            return false;
        }

        // Paying through the properties also stores the new balance and notifies listeners. The
        // flush is left to a later Save.
        if (inGold)
            HardCurrency -= value;
        else
            SoftCurrency -= value;

        return true;
    }

    /// <summary>Adds to the stock of a special power. A saved game may hold the largest integer, so a stock stops there.</summary>
    public void AddToStock(SpecialType special, int amount) =>
        SpecialPowerAmounts[special] = int.CreateSaturating((long)SpecialPowerAmounts.GetValueOrDefault(special) + amount);

    public bool ContainsCommandor(int index) => _unlockedCommandors.Contains(index);

    public void UnlockCommandor(int index)
    {
        // Keeps the list free of duplicates. An index that is already unlocked still leads to a
        // notification and a save.
        if (!ContainsCommandor(index))
            _unlockedCommandors.Add(index);

        AccountChanged();
        Save();
    }

    /// <summary>Reads the profile. An entry that makes no sense gives its default.</summary>
    public void Load()
    {
        // Has to come first. The control setters below raise OnChanged, and a listener that reads
        // a control would otherwise find the profile unloaded and start Load again, without end.
        _loaded = true;
        // Assigned through the properties, so a default chosen for a bad entry is written back to
        // the store.
        RotateControls = SavedChoice(nameof(RotateControls), ControlType.Touch);
        MovementControls = SavedChoice(nameof(MovementControls), ThrottleType.Joystick);
        // Gold below zero is read as 0, while cash is taken as it is because a debt is allowed.
        _hardCurrency = Math.Max(SecurePlayerPrefs.GetInt(nameof(HardCurrency)), 0);
        _softCurrency = SecurePlayerPrefs.GetInt(nameof(SoftCurrency));
        _currentFactionIndex = Math.Max(Preferences.GetInt(nameof(CurrentFactionIndex)), 0);
        _unlockedCommandors =
            SerializeToString.XmlDeserializeFromString<List<int>>(SecurePlayerPrefs.GetString(UnlockedCommandorsEntry)) ?? [];
        // Gives each special power a key, with 0 for a missing or negative entry. The event
        // handlers below index the dictionary directly and would throw on a key that is absent.
        foreach (var special in Enum.GetValues<SpecialType>())
            SpecialPowerAmounts[special] = Math.Max(SecurePlayerPrefs.GetInt(special.ToString()), 0);

        var registry = Database.Instance;
        var tank = SecurePlayerPrefs.GetInt(nameof(CurrentShipIndex));
        var commander = SecurePlayerPrefs.GetInt(nameof(CurrentCommandorIndex));
        var flag = SecurePlayerPrefs.GetString(nameof(CurrentFlag), Database.Flag.DefaultID);
        // An index outside the list gives null and so falls back to 0, as does a tank of type
        // None. With 10 tanks, a saved 12 or -1 becomes 0.
        _currentShipIndex = registry.Tanks.ElementAtOrDefault(tank) is { TankType: not TankType.None } ? tank : 0;
        _currentCommandorIndex = registry.Commanders.ElementAtOrDefault(commander) is not null ? commander : 0;
        // The flag is kept by ID and not by position, so it is searched for in the registry and
        // replaced by the default ID when unknown.
        CurrentFlag = registry.Flags.Exists(known => known.ID == flag) ? flag : Database.Flag.DefaultID;
    }

    /// <summary>Writes the whole profile and flushes the store.</summary>
    public void Save()
    {
        if (IgnoreSave)
            return;

        // Reading the property first loads a profile that has not been loaded yet. The fields
        // written below then hold saved values, not their initial ones, which would otherwise
        // overwrite the player's balances.
        Preferences.SetInt(nameof(RotateControls), (int)RotateControls);
        Preferences.SetInt(nameof(MovementControls), (int)MovementControls);
        SecurePlayerPrefs.SetInt(nameof(HardCurrency), _hardCurrency);
        SecurePlayerPrefs.SetInt(nameof(SoftCurrency), _softCurrency);
        SaveShipIndex();
        SecurePlayerPrefs.SetInt(nameof(CurrentCommandorIndex), _currentCommandorIndex);
        SecurePlayerPrefs.SetString(UnlockedCommandorsEntry, SerializeToString.XmlSerializeToString(_unlockedCommandors));
        SecurePlayerPrefs.SetString(nameof(CurrentFlag), CurrentFlag);
        SaveSpecials();
        // Comes last so that the flush covers the entries set above.
        EncipheredPreferences.Save();
    }

    /// <summary>
    /// Stores the index without a flush, for callers that do not want to write the whole profile.
    /// </summary>
    public void SaveShipIndex() => SecurePlayerPrefs.SetInt(nameof(CurrentShipIndex), _currentShipIndex);

    public void SaveSpecials()
    {
        foreach (var (special, stock) in SpecialPowerAmounts)
            SecurePlayerPrefs.SetInt(special.ToString(), stock);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IgnoreSave = false;
        // Loads even if an early read of the controls has already done so, which replaces the
        // fields with the stored values.
        Load();
    }

    protected override void OnActivate()
    {
        EventManager.OnMovementControlSetup += EventManager_OnRequestMovementControls;
        EventManager.OnMovementSetupChanged += EventManager_OnMovementControlsChanged;
        EventManager.OnRequestRotateControlSetup += EventManager_OnRequestRotateControlSetup;
        EventManager.OnRotateControlSetupChanged += EventManager_OnRotateControlSetupChanged;
        EventManager.OnPickup += EventManager_OnPickup;
        EventManager.OnSpecialClick += EventManager_OnSpecialClicked;
        EventManager.OnRequestSpecialAmount += EventManager_OnRequestSpecialAmount;
    }

    /// <summary>
    /// Must mirror OnActivate. A handler left subscribed would run twice per event after the next
    /// activation, so that one click on a special power would be charged twice.
    /// </summary>
    protected override void OnDeactivate()
    {
        EventManager.OnMovementControlSetup -= EventManager_OnRequestMovementControls;
        EventManager.OnMovementSetupChanged -= EventManager_OnMovementControlsChanged;
        EventManager.OnRequestRotateControlSetup -= EventManager_OnRequestRotateControlSetup;
        EventManager.OnRotateControlSetupChanged -= EventManager_OnRotateControlSetupChanged;
        EventManager.OnPickup -= EventManager_OnPickup;
        EventManager.OnSpecialClick -= EventManager_OnSpecialClicked;
        EventManager.OnRequestSpecialAmount -= EventManager_OnRequestSpecialAmount;
    }

    private static T SavedChoice<T>(string entry, T defaultChoice) where T : struct, Enum
    {
        // A missing entry reads as -1. Enum.ToObject accepts numbers that have no member, so
        // IsDefined is what turns -1, or a stale value, into the default.
        var saved = (T)Enum.ToObject(typeof(T), Preferences.GetInt(entry, -1));
        return Enum.IsDefined(saved) ? saved : defaultChoice;
    }

    /// <summary>
    /// Changes the caller's field through the reference, stores it and notifies. Example:
    /// 2,147,483,000 plus 1,000 wraps to -2,147,483,296, a step of about -4.29 billion, which is
    /// below int.MinValue, so the balance becomes int.MaxValue. Spending 300 of 1,000 is a step of
    /// -300 and passes unchanged. The subtraction is done in long because it would itself overflow
    /// in int.
    /// </summary>
    private void SetBalance(ref int balance, string entry, int value)
    {
        // Rewards are paid with "+=", which wraps before it gets here. No honest step down is that large.
        balance = (long)value - balance < int.MinValue ? int.MaxValue : value;
        SecurePlayerPrefs.SetInt(entry, balance);
        AccountChanged();
    }

    private void EventManager_OnRequestMovementControls(Action<int> cb) => cb((int)MovementControls);
    private void EventManager_OnRequestRotateControlSetup(Action<int> cb) => cb((int)RotateControls);

    private void EventManager_OnMovementControlsChanged(int item)
    {
        // Sets the field and not the property, so OnChanged is not raised; Save stores the choice.
        _movementControls = (ThrottleType)item;
        Save();
    }

    private void EventManager_OnRotateControlSetupChanged(int item)
    {
        RotateControls = (ControlType)item;
        Save();
    }

    /// <summary>
    /// The cast drops the fraction, so a pickup of 12.9 adds 12. Other kinds of pickup leave the
    /// profile alone. The setters store the new balance, but no flush is made here.
    /// </summary>
    private void EventManager_OnPickup(PickupType pickup, float amount)
    {
        if (pickup == PickupType.Cash)
            SoftCurrency += (int)amount;
        else if (pickup == PickupType.Gold)
            HardCurrency += (int)amount;
    }

    private void EventManager_OnSpecialClicked(SpecialType item, int amount)
    {
        // The flame tank uses its built-in weapon without a look at the stock, and nothing is
        // deducted. An index without a tank gives null, which does not match, so the stock rule
        // below applies.
        if (item == SpecialType.Flamethrower && Database.Instance.Tanks.ElementAtOrDefault(_currentShipIndex)?.ID == FlameTank)
        {
            EventManager.SpecialUsed(item, amount);
        }
        else if (amount > 0 && SpecialPowerAmounts[item] > 0)
        {
            // A stock never goes below zero: 2 in stock less 3 gives 0. The new stock stays in
            // memory until SaveSpecials or Save writes it.
            SpecialPowerAmounts[item] = Math.Max(SpecialPowerAmounts[item] - amount, 0);
            EventManager.SpecialUsed(item, amount);
            AccountChanged();
        }
    }

    /// <summary>
    /// Calls back once for each special power, including those with a stock of 0, so the receiver
    /// can fill its whole display from one request.
    /// </summary>
    private void EventManager_OnRequestSpecialAmount(Action<SpecialType, int> item)
    {
        foreach (var special in Enum.GetValues<SpecialType>())
            item(special, SpecialPowerAmounts[special]);
    }
}
