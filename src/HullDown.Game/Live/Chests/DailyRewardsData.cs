namespace OstmereGames.DailyReward;

/// <summary>The rewards of the chest calendar: fixed ones for the first days, and a pool to draw the rest from.</summary>
public class DailyRewardsData : Asset
{
    public List<RewardBase> Days = [];
    public List<RewardBase> RandomRewards = [];

    /// <summary>
    /// A row of chests: the fixed ones from that day on, then random ones in rising worth. Short if the pool is empty.
    /// </summary>
    public virtual GeneratedRewardSaveData[] GenerateRewards(int day, int total)
    {
        var row = Days.Take(total).Skip(day).Where(reward => reward.CanGenerateRewards())
            .Select(reward => reward.GenerateRewards()).ToList();
        int missing = RandomRewards.Count > 0 ? total - row.Count : 0;
        var drawn = Enumerable.Range(0, missing).Select(_ => Chance.Pick(RandomRewards).GenerateRewards());
        return [.. row, .. drawn.OrderBy(chest => chest.RewardPriority)];
    }

    public virtual RewardBase? GetReward(GeneratedRewardSaveData? data) => data is null ? null : GetReward(data.id);

    public virtual RewardBase? GetReward(string id) => Days.Concat(RandomRewards).FirstOrDefault(reward => reward.id == id);

    /// <summary>A chest whose reward is no longer known pays nothing, but its claim completes like any other.</summary>
    public virtual void ClaimReward(GeneratedRewardSaveData data, Vector3 UIWorldPos, Action callBack)
    {
        if (data.State == RewardState.Collected)
            return;

        data.State = RewardState.Collected;
        if (GetReward(data) is { } reward)
            reward.ClaimReward(data, UIWorldPos, callBack);
        else
            callBack();
    }
}
