using OstmereGames.GamerServices.DailyReward.Model;
using OstmereGames.UI;

namespace OstmereGames.GamerServices.DailyReward.View;

/// <summary>A view that shows nothing itself, but opens the reward menu after a while when the latest card is waiting.</summary>
public sealed class DailyRewardMessage : Component, IDailyRewardView
{
    public float DelayedCall = 2;
    [MenuName]
    public string RewardMenu = "";

    /// <summary>Never raised.</summary>
    public event Action<int>? ClaimReward { add { } remove { } }

    public static DailyRewardMessage? Instance { get => field.OrNull; private set; }

    public IDailyRewardModel? Model { get; set; }

    public void SetRewards(RewardModel[] rewards)
    {
    }

    public void UpdateView()
    {
    }

    public void ShowAvailable()
    {
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => this.TweenDelay(DelayedCall, OpenIfWaiting).Unscaled();

    private void OpenIfWaiting()
    {
        if (Model is not null && Model.IsWaiting(Model.CurrentDay - 1))
            MenuManager.Instance?.OpenMenu(RewardMenu, closeParent: false, saveInHistory: false);
    }
}
