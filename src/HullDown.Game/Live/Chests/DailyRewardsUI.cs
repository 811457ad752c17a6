/*
 * Keeps a saved row of chests, unlocks them by the protected clock and shows them on a row of
 * buttons. CheckRewardsState is the only place where a row is replaced or a chest unlocked; it
 * touches no buttons, so it can run before they are created. Activation and each finished claim go
 * through UpdateUI, which makes that check first and then draws the row. A click marks the chest
 * collected and saves at once, while its button changes only when the reward calls back through
 * FinishClaim.
 */
using System.Text.Json;
using OstmereGames.Serialize;
using OstmereGames.TimeTools;
using OstmereGames.UI;

namespace OstmereGames.DailyReward;

/// <summary>The chest calendar: a row in which one more chest unlocks each day, replaced when all have been collected.</summary>
public class DailyRewardsUI : Component
{
    private const string SavedEntry = "DailyRewardsUI";
    private const int NoButton = -1;
    private const float UnlockStagger = 0.8f;
    private const float FocusDelay = 0.3f;
    private const float ScrollSeconds = 0.4f;
    private const float CloseDelay = 1.5f;

    public required DailyRewardsData DailyRewardsData;
    public required Template CollectButtonPrefab;
    public required Transform SpawnParent;
    public required DailyRewardCollectButton FinalCollectButton;
    public Text? DaysCountDown;
    public SceneObject? DaysCountDownObject;
    public ScrollView? ScrollRect;
    public string DaysToGoLocalization = "Daily Rewards/DaysToGo";
    public string DayToGoLocalization = "Daily Rewards/DayToGo";

    /// <summary>The chests before the final one.</summary>
    public int MaxDays = 5;
    [MenuName]
    public string DailyRewardMenuName = "";
    public bool CloseWindowAfterClaim;

    private RewardsSaveData? _saveData;
    private DailyRewardCollectButton[] _collectButtons = [];
    private bool _showNewRewardsFx;

    /// <summary>The button whose claim is playing out, and which keeps its look until then.</summary>
    private int _effectWaitButton = NoButton;
    private bool _needsASave;
    private Tween? _closeWindow;

    private int RowLength => MaxDays + 1;

    /// <summary>
    /// Read from the preferences on first use, so callers need not call Load first.
    /// </summary>
    private RewardsSaveData Saved => _saveData ??= Read();

    /// <summary>
    /// A new record has no row yet, so the first access generates one.
    /// </summary>
    private GeneratedRewardSaveData[] Row => Saved.GenerateRewards ??= DailyRewardsData.GenerateRewards(Saved.Day, RowLength);

    private bool HasWaitingChest => Row.Any(chest => chest.State == RewardState.UnLocked);

    /// <summary>
    /// Brings the row up to date, and tells whether a chest is waiting. However long the absence, one unlocks at most.
    /// </summary>
    public bool CheckRewardsState()
    {
        var now = ProtectedTime.GetUTCTime();
        // A new record holds zero here, so its first chest is due at once.
        bool isDue = Saved.LastUnlockTime < now.Ticks;
        bool isRowDone = Row.All(chest => chest.State == RewardState.Collected);
        if (isRowDone)
        {
            Saved.GenerateRewards = DailyRewardsData.GenerateRewards(Saved.Day, RowLength);
            Saved.Day += RowLength;
            _showNewRewardsFx = true;
        }

        // This runs after the row is replaced, so a due unlock goes to the first chest of the new
        // row. If no chest is locked, nothing unlocks.
        if (isDue)
            Array.Find(Row, chest => chest.State == RewardState.Locked)?.State = RewardState.UnLocked;

        // The next date counts from now, not from the old date, so missed days do not add up. A
        // date too far ahead is pulled back to one day from now without unlocking anything.
        if (isDue || isRowDone || SavedDates.IsTooFarAhead(Saved.LastUnlockTime, now))
        {
            Saved.LastUnlockTime = SavedDates.DayAfter(now);
            _needsASave = true;
        }

        if (_needsASave)
            Save();
        return HasWaitingChest;
    }

    public void Load() => _saveData = Read();

    public void Save()
    {
        SecurePlayerPrefs.SetString(SavedEntry, SerializeToString.JsonSerializeToString(Saved));
        EncipheredPreferences.Save();
        _needsASave = false;
    }

    /// <summary>Scrolls the row, after a moment, to bring the chest as near to the middle as it goes.</summary>
    public void FocusScrollRect(DailyRewardCollectButton? item)
    {
        if (ScrollRect is { Content: { } content } view && item is not null)
            this.TweenDelay(FocusDelay, () => ScrollTo(view, content, item.Transform)).Unscaled();
    }

    public void OnCollectButtonClick(int index)
    {
        // Ignores an index outside the row and a chest that is locked or already collected, so a
        // second click during a claim pays nothing more.
        if (Row.ElementAtOrDefault(index) is not { State: RewardState.UnLocked } chest)
            return;

        // Set before the claim, because a chest with an unknown reward calls back immediately and
        // FinishClaim must find the index to clear it.
        _effectWaitButton = index;
        DailyRewardsData.ClaimReward(chest, _collectButtons[index].IconPosition, () => FinishClaim(index));
        // The chest is already marked collected, so quitting before the claim has played out does
        // not make it claimable again.
        Save();
    }

    protected override void OnCreate() => CreateButtons();

    protected override void OnActivate() => UpdateUI(focus: true);

    /// <summary>
    /// Otherwise a pending close could shut a calendar that was reopened in the meantime.
    /// </summary>
    protected override void OnDeactivate() => _closeWindow?.Kill();

    protected virtual void CreateButtons()
    {
        // The final button takes the last index, MaxDays, so with 5 it is button 5 in a row of 6.
        _collectButtons = [.. Enumerable.Range(0, MaxDays).Select(_ => SpawnButton()), FinalCollectButton];
        foreach (var (index, button) in _collectButtons.Index())
        {
            button.ButtonIndex = index;
            button.OnClick += () => OnCollectButtonClick(index);
        }
    }

    private static void ScrollTo(ScrollView view, RectTransform content, Transform item)
    {
        // The sizes and positions below are only right once the layout is up to date.
        UISystem.RefreshLayout();
        float window = view.RectTransform.Size.X;
        float travel = content.Size.X - window;
        // Content no wider than the window cannot scroll, and the division below needs a travel
        // above zero.
        if (travel <= 0)
            return;

        float fromLeft = content.InverseTransformPoint(item.Position).X - content.Rect.X;
        // With a window of 600 and content of 1000 the travel is 400: a chest 500 from the left
        // gives (500 - 300) / 400 = 0.5, and one at 100 gives -0.5, clamped to 0.
        float goal = Scalar.Clamp01((fromLeft - window / 2) / travel);
        view.TweenValue(view.NormalisedPosition.X, goal, ScrollSeconds, x => view.NormalisedPosition = new Vector2(x, 0))
            .Unscaled();
    }

    private DailyRewardCollectButton SpawnButton()
    {
        var button = CollectButtonPrefab.Instantiate(SpawnParent);
        button.Transform.LocalRotation = Quaternion.Identity;
        button.Transform.LocalScale = Vector3.One;
        return button.Get<DailyRewardCollectButton>()!;
    }

    private RewardsSaveData Read()
    {
        try
        {
            var saved = SerializeToString.JsonDeserializeFromString<RewardsSaveData>(SecurePlayerPrefs.GetString(SavedEntry));
            // Missing, unreadable or unsound data starts a new calendar from day zero.
            return saved is not null && saved.IsSound(RowLength) ? saved : new RewardsSaveData();
        }
        catch (JsonException)
        {
            return new RewardsSaveData();
        }
    }

    private void FinishClaim(int index)
    {
        // The reward can call back after a delay, by which time the calendar may have been
        // destroyed.
        if (!this.Exists)
            return;

        // A claim started later may have taken over the field; its button must keep waiting.
        if (_effectWaitButton == index)
            _effectWaitButton = NoButton;
        _collectButtons[index].Setstate(RewardState.Collected);
        UpdateUI(focus: false);
        TryToCloseWindow();
    }

    private void UpdateUI(bool focus)
    {
        CheckRewardsState();
        int uncollected = 0;
        foreach (var (button, chest) in _collectButtons.Zip(Row).Where(pair => pair.First.ButtonIndex != _effectWaitButton))
        {
            // Set before Show, which starts the animation that reads it. Collected chests add no
            // delay: in a row of collected, unlocked, unlocked, the two unlocked ones wait 0.8 and
            // 1.6 seconds.
            button.UnlockDelay = (uncollected + 1) * UnlockStagger;
            Show(button, chest);
            if (focus && chest.State == RewardState.UnLocked)
            {
                FocusScrollRect(button);
                focus = false;
            }

            if (chest.State != RewardState.Collected)
                uncollected++;
        }

        SetDaysCountDown(Row.Count(chest => chest.State == RewardState.Locked));
        // Cleared only after drawing, so a row replaced while the calendar was hidden still glows
        // once when it is next shown.
        _showNewRewardsFx = false;
    }

    private void Show(DailyRewardCollectButton button, GeneratedRewardSaveData chest)
    {
        var reward = DailyRewardsData.GetReward(chest);
        // With Saved.Day at 6, the button at index 2 shows day 9.
        button.SetDay(Saved.Day + button.ButtonIndex + 1);
        button.SetIcon(reward?.GetIcon(chest), reward?.ImageScale ?? 1);
        button.SetItemAmountText(reward?.GetItemAmount(chest) ?? "");
        button.SetName(reward?.GetName(chest) ?? "");
        button.Setstate(chest.State);
        if (_showNewRewardsFx)
            button.PlayGlowEffect();
    }

    private void SetDaysCountDown(int days)
    {
        DaysCountDown?.Value = $"{days} {Localiser.Get(days == 1 ? DayToGoLocalization : DaysToGoLocalization)}";
        DaysCountDownObject?.Active = days > 0;
    }

    private void TryToCloseWindow()
    {
        // Checked after UpdateUI, so a chest that has just unlocked keeps the window open.
        if (!CloseWindowAfterClaim || !IsRunning || HasWaitingChest)
            return;

        _closeWindow?.Kill();
        _closeWindow = this.TweenDelay(CloseDelay, () => MenuManager.Instance?.CloseMenu(DailyRewardMenuName)).Unscaled();
    }

    /// <summary>The saved record.</summary>
    public sealed class RewardsSaveData
    {
        /// <summary>Far more days than anyone lives, and far from where counting on would overflow.</summary>
        private const int MostDays = 1_000_000;

        public GeneratedRewardSaveData[]? GenerateRewards;

        /// <summary>The number of the day before the row's first.</summary>
        public int Day;

        /// <summary>When the next chest is due, in ticks of the protected clock.</summary>
        public long LastUnlockTime;

        /// <summary>
        /// The length must match, so changing MaxDays discards the saved row and its day count. The
        /// first pass over the chests also rejects null entries, which lets the second read
        /// RewardPriority.
        /// </summary>
        internal bool IsSound(int rowLength) =>
            Day is >= 0 and <= MostDays
            && GenerateRewards?.Length == rowLength
            && GenerateRewards.All(
                chest => chest is { ItemAmount: >= 0, State: >= RewardState.Locked and <= RewardState.Collected })
            && GenerateRewards.All(chest => float.IsFinite(chest.RewardPriority));
    }
}
