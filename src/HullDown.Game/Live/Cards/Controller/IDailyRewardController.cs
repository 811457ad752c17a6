using OstmereGames.GamerServices.DailyReward.Model;
using OstmereGames.GamerServices.DailyReward.Service;
using OstmereGames.GamerServices.DailyReward.View;

namespace OstmereGames.GamerServices.DailyReward.Controller;

/// <summary>Decides when the card calendar has reached a new day.</summary>
public interface IDailyRewardController
{
    /// <summary>Told the answer of every check.</summary>
    event Action<bool>? OnRewardedResult;

    /// <summary>Told the number of each day that is granted.</summary>
    event Action<int>? OnRewarded;

    IDailyRewardModel Model { get; set; }

    IDailyRewardView View { get; set; }

    IDailyRewardService Service { get; set; }

    /// <summary>Whether a day was due when the calendar was set up.</summary>
    bool RewardAvailable { get; set; }

    void Init(int maxDays, bool resetAfterAbscence, bool resetAfterMaxDays);

    void CheckForReward();
}
