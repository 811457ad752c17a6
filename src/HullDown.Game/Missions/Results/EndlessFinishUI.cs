using OstmereGames.UI;

namespace HullDown.Missions;

/// <summary>Endless mode's result screens: the one that pays a cleared wave, and the one that sums up the run.</summary>
public sealed class EndlessFinishUI : MissionFinishUI
{
    public UIButton? RepairVideo;
    public SceneObject? RepairPulse;

    /// <summary>A second balance, beside the special powers that are sold between waves.</summary>
    public StatsBar SpecialWeaponShopCurrency = new();

    private EndlessManager.WaveStats stats = new();

    private Earnings WaveReward => new(stats.WaveRewardsSoft, stats.WaveRewardsHard);
    private Earnings KillRewards => new(stats.KillRewards);

    public override void RewardVideoComplete()
    {
        if (FailType != eFailType.Complete)
            return;

        PayRewardAgain(WaveReward + KillRewards);
        EndlessManager.Instance?.Paid.Add(WaveReward, KillRewards);
    }

    public void RepairVideoComplete()
    {
        EventManager.SpecialUsed(SpecialType.Repair, 1);
        RepairVideo?.Interactable = false;
        RepairPulse?.Active = false;
    }

    protected override void OnActivate()
    {
        Account.Instance.OnChanged += OnAccountChanged;
        OnAccountChanged();
        if (EndlessManager.Instance is not { } run)
            return;

        // The screen also becomes active when a menu over it closes, and a wave is paid only once.
        if (FailType != eFailType.Complete || stats != run.CurrentWaveStats)
            Show(run);

        Time.Scale = 0;
        LoadInScenes.Instance.ShowAdvertisement = false;
    }

    protected override void OnDeactivate() => Account.UnSafeInstance?.OnChanged -= OnAccountChanged;

    protected override void SetEndScreenResult()
    {
        var paid = EndlessManager.Instance?.Paid ?? new RunEarnings();
        if (FailType == eFailType.Complete)
        {
            reward = WaveReward + KillRewards;
            bonus = reward.BonusAt(RewardMultiplier);
            ShowBars((MissionRewardBar, reward), (GoldenShipBonus, bonus), (TotalBar, Total));
            Pay(Total, 3 * Speed);
            paid.Add(WaveReward, KillRewards, bonus);
        }
        else
        {
            // Only a summary of what was paid: each wave as it was cleared, and every pickup as it was picked up. The wave
            // that was lost pays nothing, and endless mode charges no repairs. The kills have a bar of their own here.
            reward = paid.WaveRewards;
            bonus = paid.TankBonus;
            unitsDestroyed = paid.KillRewards;
            itemDrops = GameStats.Instance is { } battle
                ? Earnings.Rounded(battle.TotalPickedUpCash, battle.TotalPickedUpGold)
                : Earnings.Rounded(stats.ItemDropsSoft, stats.ItemDropsHard);
            repairCost = default;
            ShowAllBars();
        }

        Account.Instance.SaveSpecials();
    }

    private void Show(EndlessManager run)
    {
        RewardVideo?.Interactable = true;
        RepairVideo?.Interactable = true;
        RepairPulse?.Active = true;
        CurrentEpisodeText?.Value = $"{run.CurrentWave}";
        stats = FailType == eFailType.Complete ? run.CurrentWaveStats : run.TotalWaveStats;
        if (FailType == eFailType.Complete)
            run.ResetPlayer();

        SetEndScreenResult();
    }

    private void OnAccountChanged()
    {
        CurrentCurrency.ShowBalance(Earnings.Balance);
        SpecialWeaponShopCurrency.ShowBalance(Earnings.Balance);
    }
}
