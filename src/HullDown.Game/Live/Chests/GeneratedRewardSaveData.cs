namespace OstmereGames.DailyReward;

/// <summary>One chest of the row, as it is saved.</summary>
public sealed class GeneratedRewardSaveData
{
    /// <summary>The id of the reward it was made from.</summary>
    public string id = "";
    public int ItemAmount;

    /// <summary>Its worth, by which the random chests of a row are sorted.</summary>
    public float RewardPriority;
    public RewardState State = RewardState.Locked;
}
