using OstmereGames.UI;

namespace OstmereGames.DailyReward;

/// <summary>Opens the chest calendar, once in a run, shortly after the menu comes up with a chest waiting.</summary>
public sealed class DailyRewardInitialize : Component
{
    public const float DelayTime = 1;

    /// <summary>By default the one in the scene.</summary>
    public DailyRewardsUI? DailyRewardsUI;

    /// <summary>The calendar has had its one turn of this run.</summary>
    public static bool _showOnlyOnes;

    private Tween? _openMenuDelay;

    /// <summary>Closes the calendar, and lets it open by itself once more.</summary>
    public void Reset()
    {
        _openMenuDelay?.Kill();
        _showOnlyOnes = false;
        if (DailyRewardsUI is not null)
            MenuManager.Instance?.CloseMenu(DailyRewardsUI.DailyRewardMenuName);
    }

    protected override void OnCreate()
    {
        DailyRewardsUI ??= Stage.FindAll<DailyRewardsUI>(includeInactive: true).FirstOrDefault();
        if (DailyRewardsUI is not { } calendar || _showOnlyOnes || !calendar.CheckRewardsState())
            return;

        _showOnlyOnes = true;
        _openMenuDelay = this.TweenDelay(DelayTime, () => Open(calendar.DailyRewardMenuName)).Unscaled();
    }

    private static void Open(string menu) => MenuManager.Instance?.OpenMenu(menu, closeParent: true, saveInHistory: false);
}
