using OstmereGames.UI;
using OstmereGames.Utility;

namespace HullDown.Missions;

/// <summary>The result screen of a mission: counts up each source of earnings in turn, and pays the total.</summary>
public class MissionFinishUI : Component
{
    protected const float VideoDelay = 0.2f;

    private const float FadeSeconds = 0.5f;
    private const float PunchSize = 0.4f;
    private const float PunchSeconds = 0.6f;
    private const int PunchVibrations = 5;

    /// <summary>Seconds for each bar.</summary>
    public float Speed = 1;

    public eFailType FailType;

    /// <summary>By difficulty value.</summary>
    public DifficultyInfo[] Difficultys = [];

    public Text? DifficultyText, CurrentEpisodeText, CurrentMissionText;
    public StatsBar MissionRewardBar = new(), GoldenShipBonus = new(), UnitsDestroyedBar = new();
    public StatsBar ItemDropsBar = new(), RepairBar = new(), TotalBar = new();
    public UIButton? RewardVideo;

    /// <summary>What a video pays after a defeat.</summary>
    public int GoldReward = 2;

    /// <summary>Shows the player's balance.</summary>
    public StatsBar CurrentCurrency = new();

    protected Earnings reward, bonus, unitsDestroyed, itemDrops, repairCost;

    private readonly List<Tween> tweenPool = [];
    private Mission.MissionData missionData = new();

    public enum eFailType
    {
        Failed,
        Complete,
    }

    protected static float RewardMultiplier =>
        Database.Instance.GetTankData(Account.Instance.CurrentShipIndex)?.RewardMultiplier ?? 1;

    protected Earnings Total => reward + bonus + unitsDestroyed + itemDrops - repairCost;

    private static int Difficulty => LoadInScenes.Instance.Difficulty;

    // The progress is saved before this screen is shown, so a first victory already counts as completed.
    private static bool WasWonBefore => LevelManager.IsLevelCompleted() && LevelManager.Instance?.DidJustComplete != true;

    /// <summary>The mission's own reward for this victory.</summary>
    private Earnings MissionReward
    {
        get
        {
            var full = missionData.GetDifficultyReward(Difficulty);
            var earned = new Earnings(full.SoftCurrencyReward, full.HardCurrencyReward);
            return WasWonBefore ? earned.ForReplay : earned;
        }
    }

    public void ShowMissionFinishScreen(Mission.MissionData data)
    {
        missionData = data;
        RewardVideo?.Interactable = true;
        CurrentEpisodeText?.Value = $"{LoadInScenes.Instance.CurrentCampaign}";
        CurrentMissionText?.Value = $"{LoadInScenes.Instance.CurrentMission}";
        if (Difficultys.ElementAtOrDefault(Difficulty) is { } difficulty)
        {
            DifficultyText?.Value = Localiser.Get(difficulty.LocalisedID, difficulty.Difficulty);
            DifficultyText?.Colour = difficulty.Color;
        }

        if (GameStats.Instance is { } stats)
        {
            unitsDestroyed = new Earnings(stats.UnitsDestroyed);
            itemDrops = Earnings.Rounded(stats.TotalPickedUpCash, stats.TotalPickedUpGold);
            repairCost = new Earnings(stats.DamageCost);
        }

        SetEndScreenResult();
        Time.Scale = 0;
    }

    /// <summary>The grant for this screen's rewarded video.</summary>
    public virtual void RewardVideoComplete()
    {
        if (FailType == eFailType.Complete)
            PayRewardAgain(MissionReward);
        else
            Pay(new Earnings(0, GoldReward), VideoDelay);
    }

    public void KillAllTweens() => tweenPool.KillAll();

    public bool isReplay(int mission) => true;

    protected virtual void SetEndScreenResult()
    {
        if (FailType == eFailType.Complete)
        {
            var skipped = WasWonBefore && MissionEvents.Skipped;
            MissionEvents.Skipped &= !skipped;
            reward = skipped ? default : MissionReward;
            bonus = reward.BonusAt(RewardMultiplier);
            ShowAllBars();
        }
        else
        {
            ShowBars((UnitsDestroyedBar, unitsDestroyed), (ItemDropsBar, itemDrops), (RepairBar, repairCost), (TotalBar, Total));
        }

        // What was picked up was paid there and then.
        Pay(Total - itemDrops, (FailType == eFailType.Complete ? 5 : 4) * Speed);
        Account.Instance.SaveSpecials();
    }

    protected void ShowAllBars() =>
        ShowBars((MissionRewardBar, reward), (GoldenShipBonus, bonus), (UnitsDestroyedBar, unitsDestroyed),
            (ItemDropsBar, itemDrops), (RepairBar, repairCost), (TotalBar, Total));

    /// <summary>Fades the bars in and counts them up, one after the other.</summary>
    protected void ShowBars(params ReadOnlySpan<(StatsBar Bar, Earnings Amount)> bars)
    {
        for (var i = 0; i < bars.Length; i++)
            SetBarStats(bars[i].Bar, i * Speed, bars[i].Amount, invert: bars[i].Bar == RepairBar, fade: true);
    }

    protected void PayRewardAgain(Earnings again)
    {
        reward += again;
        Pay(again, 2 * Speed);
        SetBarStats(MissionRewardBar, VideoDelay, reward);
        SetBarStats(TotalBar, Speed, Total);
        RewardVideo?.Interactable = false;
    }

    /// <summary>Pays at once, while the balance on screen follows with a pulse after a delay.</summary>
    protected void Pay(Earnings amount, float delay)
    {
        var before = Earnings.Balance;
        amount.PayOut();
        CurrentCurrency.ShowBalance(before);
        PulseEffect(CurrentCurrency, Earnings.Balance, delay);
    }

    private void SetBarStats(StatsBar bar, float delay, Earnings amount, bool invert = false, bool fade = false)
    {
        // An early video would otherwise be counted in first, and then undone by the bar's original count.
        bar.Playing.KillAll();
        if (bar.CashText is not null)
            Count(bar.CurrentCashCount, amount.Cash, value => bar.ShowCash(value, invert ? "- " : "+ "));
        if (bar.GoldText is not null)
            Count(bar.CurrentGoldCount, amount.Gold, value => bar.ShowGold(value, "+ "));

        if (fade && bar.CanvasGroup is { } group)
        {
            group.Alpha = 0;
            group.TweenFade(1, FadeSeconds).After(delay).Unscaled();
        }

        void Count(int from, int to, Action<int> show) =>
            Play(bar, this.TweenValue(0, 1, Speed, share => show(Blend(from, to, share))), delay);
    }

    // A float keeps no more than seven digits of a balance, so only the share of the way is one; the last figure is exact.
    private static int Blend(int from, int to, float share) => (int)Math.Round(from + ((long)to - from) * (double)share);

    private void Play(StatsBar bar, Tween tween, float delay)
    {
        bar.Playing.Add(tween.After(delay).Unscaled());
        tweenPool.Add(tween);
    }

    private void PulseEffect(StatsBar bar, Earnings balance, float delay)
    {
        // A punch that began in the middle of another would come to rest at the wrong size.
        bar.Playing.KillAll();
        bar.CashObject?.LocalScale = Vector3.One;
        bar.GoldObject?.LocalScale = Vector3.One;

        // Each pulse shows the balance of its own moment, which a video or a purchase may have changed meanwhile.
        if (bar.CurrentCashCount != balance.Cash)
            Pulse(bar.CashObject, () => bar.ShowCash(Earnings.Balance.Cash));
        if (bar.CurrentGoldCount != balance.Gold)
            Pulse(bar.GoldObject, () => bar.ShowGold(Earnings.Balance.Gold));

        void Pulse(Transform? figure, Action show)
        {
            if (figure?.TweenPunchScale(new Vector3(PunchSize), PunchSeconds, PunchVibrations) is { } punch)
                Play(bar, punch.OnStart(show), delay);
        }
    }

    public sealed class DifficultyInfo
    {
        public string Difficulty = "";
        public string LocalisedID = "";
        public Colour Color = Colour.White;
    }

    /// <summary>One row of cash and gold. Every part of it is optional.</summary>
    public sealed class StatsBar
    {
        public Text? CashText, GoldText;
        public Transform? CashObject, GoldObject;
        public FadeGroup? CanvasGroup;

        /// <summary>The colour of a figure below zero, in place of its text's own; without one a figure keeps its colour.</summary>
        public Colour? LossColour;

        /// <summary>The colour of a signed figure of zero, which is neither a gain nor a loss.</summary>
        public Colour? PlainColour;

        private Colour? cashColour, goldColour;

        public int CurrentCashCount { get; private set; }
        public int CurrentGoldCount { get; private set; }

        internal List<Tween> Playing { get; } = [];

        internal void ShowBalance(Earnings balance)
        {
            ShowCash(balance.Cash);
            ShowGold(balance.Gold);
        }

        internal void ShowCash(int amount, string sign = "") => Write(CashText, CurrentCashCount = amount, sign, ref cashColour);
        internal void ShowGold(int amount, string sign = "") => Write(GoldText, CurrentGoldCount = amount, sign, ref goldColour);

        private void Write(Text? text, int amount, string sign, ref Colour? own)
        {
            if (text is null)
                return;

            // Repairs can outweigh a defeat's earnings: "+ -60" would read badly, and in the colour of cash as a gain. A zero
            // is neither a gain nor a loss, and goes without a sign.
            var signed = sign.Length > 0 && amount != 0;
            own ??= text.Colour;
            text.Value = !signed ? UtilityFunctions.ConvertToMoney(amount)
                : amount > 0 ? sign + UtilityFunctions.ConvertToMoney(amount)
                : "- " + UtilityFunctions.ConvertToMoney(-amount);
            text.Colour = amount < 0 && LossColour is { } loss ? loss
                : amount == 0 && sign.Length > 0 && PlainColour is { } plain ? plain
                : own.Value;
        }
    }
}
