namespace OstmereGames.GamerServices.DailyReward.Model;

/// <summary>What the controller and the views ask of the calendar.</summary>
public static class CardQuestions
{
    /// <summary>Granted and not yet claimed.</summary>
    public static bool IsWaiting(this IDailyRewardModel model, int index) =>
        index >= 0 && index < model.CurrentDay && !model.RewardClaimed(index);

    public static bool HasClaimedFirst(this IDailyRewardModel model, int cards) =>
        Enumerable.Range(0, Math.Max(cards, 0)).All(model.RewardClaimed);
}
