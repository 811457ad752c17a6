using OstmereGames.GamerServices.DailyReward.Model;

namespace OstmereGames.GamerServices.DailyReward.View;

/// <summary>Something that shows the card calendar.</summary>
public interface IDailyRewardView
{
    /// <summary>Raised with a card's index to have it marked as claimed.</summary>
    event Action<int>? ClaimReward;

    IDailyRewardModel? Model { get; set; }

    void SetRewards(RewardModel[] rewards);

    void UpdateView();

    void ShowAvailable();
}
