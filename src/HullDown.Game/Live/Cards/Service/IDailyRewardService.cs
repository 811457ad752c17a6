using OstmereGames.Utility;

namespace OstmereGames.GamerServices.DailyReward.Service;

/// <summary>The card calendar's way to the saved game, the clock and the network.</summary>
public interface IDailyRewardService
{
    ILoadSave LoadSave { get; set; }

    DateTime GetSecureTime();

    bool CheckInternetConnectivity();

    int LoadCurrentDay();

    /// <summary>The minimum date when there is none, or it can't be read.</summary>
    DateTime LoadLastRewardedDay();

    void SaveCurrentDay(int day);

    void SaveLastRewardedDay(DateTime time);
}
