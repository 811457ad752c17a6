namespace OstmereGames.GamerServices.DailyReward.Model;

/// <summary>The reward of one day card.</summary>
public sealed class RewardModel
{
    public string Name = "";
    public int Amount;

    /// <summary>The tank's identifier, when the reward is a tank.</summary>
    public string ShipName = "";
    public RewardType RewardType;
}
