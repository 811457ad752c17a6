namespace OstmereGames.DailyReward;

/// <summary>Where a chest stands.</summary>
public enum RewardState
{
    None,
    Locked,
    UnLocked,
    Collected,
}
