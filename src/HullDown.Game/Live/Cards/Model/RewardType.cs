namespace OstmereGames.GamerServices.DailyReward.Model;

/// <summary>What a day card pays.</summary>
public enum RewardType
{
    Money,
    Gold,

    /// <summary>A tank.</summary>
    Ship1,
}
