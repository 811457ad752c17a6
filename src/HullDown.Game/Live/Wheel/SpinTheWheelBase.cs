using System.Globalization;
using OstmereGames.TimeTools;

namespace OstmereGames.SpinTheWheel;

/// <summary>The prize wheel's books: the spins owned, the free spin of each day, and the prize drawn for the next spin.</summary>
public class SpinTheWheelBase : Component
{
    protected const int NoItem = -1;

    private const string LastItemEntry = "SpinTheWheel_LastGenerateItem";
    private const string ItemEntry = "SpinTheWheel_GenerateItem";
    private const string ChancesEntry = "SpinTheWheel_ChancesOfWinningCurrentItem";
    private const string SpinsEntry = "SpinTheWheel_SpinCount";
    private const string NextFreeSpinEntry = "SpinTheWheel_NextFreeSpin";
    private const int StartingSpins = 2;
    private const float SecondsBetweenChecks = 100;

    public Action? OnSpinChanged;

    /// <summary>In the order of their sectors.</summary>
    public WheelItemBase[] WheelItems = [];

    private int _spinCount = 3;

    /// <summary>The prize that has been drawn and not yet claimed.</summary>
    private int _generateItem = NoItem;
    private int _lastGenerateItem = NoItem;
    private int _chancesOfWinningCurrentItem;

    /// <summary>In ticks of the game clock.</summary>
    private long _NextFreeSpin;
    private Tween? freeSpinChecks;

    public virtual int SpinCount
    {
        get => _spinCount;
        set
        {
            _spinCount = value;
            SpinChanged();
        }
    }

    public void AddSpins(int spins) => SpinCount = int.CreateSaturating((long)SpinCount + spins);

    /// <summary>
    /// Loads the books and starts watching for the free spin. A badge calls it while the wheel's menu is still closed.
    /// </summary>
    public virtual void TryToAddFreeDailySpin()
    {
        Load();
        freeSpinChecks ??= this.TweenSequence().ThenWait(SecondsBetweenChecks).ThenCall(TryToAddFreeDailySpinUpdate).Looping();
        TryToAddFreeDailySpinUpdate();
    }

    public virtual void TryToAddFreeDailySpinUpdate()
    {
        var now = TimeEvents.CurrentUTCTime;
        if (_NextFreeSpin < now.Ticks)
        {
            _NextFreeSpin = SavedDates.DayAfter(now);
            AddSpins(1);
        }
        else if (SavedDates.IsTooFarAhead(_NextFreeSpin, now))
        {
            _NextFreeSpin = SavedDates.DayAfter(now);
            Save();
        }
    }

    /// <summary>
    /// The prize of the next spin. It stays drawn until it is claimed, so breaking a spin off is no second chance.
    /// </summary>
    public virtual int GetGenerateItem()
    {
        if (_generateItem == NoItem)
        {
            _generateItem = Draw();
            _chancesOfWinningCurrentItem = int.CreateSaturating(WheelItems[^1].ChancesOfWinning);
            Save();
        }

        return _generateItem;
    }

    public virtual void ItemClaimed(int item)
    {
        _generateItem = NoItem;
        SpinCount--;
    }

    public virtual void SpinChanged()
    {
        OnSpinChanged?.Invoke();
        Save();
    }

    public virtual void Save()
    {
        SecurePlayerPrefs.SetInt(LastItemEntry, _lastGenerateItem);
        SecurePlayerPrefs.SetInt(ItemEntry, _generateItem);
        SecurePlayerPrefs.SetInt(ChancesEntry, _chancesOfWinningCurrentItem);
        SecurePlayerPrefs.SetInt(SpinsEntry, _spinCount);
        SecurePlayerPrefs.SetString(NextFreeSpinEntry, _NextFreeSpin.ToString(CultureInfo.InvariantCulture));
        EncipheredPreferences.Save();
    }

    public virtual void Load()
    {
        int drawn = SecurePlayerPrefs.GetInt(ItemEntry, NoItem);
        _generateItem = drawn >= 0 && drawn < WheelItems.Length ? drawn : NoItem;
        _lastGenerateItem = SecurePlayerPrefs.GetInt(LastItemEntry, NoItem);
        _chancesOfWinningCurrentItem = SecurePlayerPrefs.GetInt(ChancesEntry);
        _spinCount = Math.Max(SecurePlayerPrefs.GetInt(SpinsEntry, StartingSpins), 0);
        _ = long.TryParse(SecurePlayerPrefs.GetString(NextFreeSpinEntry, "0"), CultureInfo.InvariantCulture, out _NextFreeSpin);
    }

    protected override void OnCreate() => TryToAddFreeDailySpin();

    /// <summary>Each item holds as many tickets as its weight; when nobody holds one, all have the same chance.</summary>
    private int Draw()
    {
        int tickets = int.CreateSaturating(WheelItems.Sum(item => item.ChancesOfWinning));
        if (tickets == 0)
            return Chance.Range(0, WheelItems.Length);

        long ticket = Chance.Range(0, tickets);
        return Array.FindIndex(WheelItems, item => (ticket -= item.ChancesOfWinning) < 0);
    }
}
