namespace OstmereGames.GamerServices.DailyReward;

/// <summary>The face that a day card shows.</summary>
public enum RewardState
{
    Locked,

    /// <summary>Claimed.</summary>
    Unlocked,

    /// <summary>Granted, and waiting to be claimed.</summary>
    Current,
}
