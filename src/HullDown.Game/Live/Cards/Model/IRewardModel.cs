namespace OstmereGames.GamerServices.DailyReward.Model;

/// <summary>A reward with a name and an amount.</summary>
public interface IRewardModel
{
    string Name { get; }

    int Amount { get; }
}
